using BrainBridge.Engine.Diagnostics;
using BrainBridge.Engine.Preferences;

// Writes preferences as fast as it can until it is killed; the engine tests kill it mid-write and check that
// the file it leaves behind is whole. Each pair of writes is the payload for n, then the counter n, so a
// reader always finds the payload of the counter or of the next one.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: PrefsCrashChild <preferences file>");
    return 2;
}

if (Console.IsInputRedirected)
{
    // The test holds our input open; when it goes away (killed test run), so do we.
    new Thread(() =>
    {
        Console.In.ReadToEnd();
        Environment.Exit(3);
    }) { IsBackground = true }.Start();
}

var store = new PreferencesStore(args[0], new GameLog());
var n = store.GetInt("counter");
var announced = false;
while (true)
{
    n++;
    store.SetString("payload", Payload(n));
    store.SetInt("counter", n);
    if (announced) continue;
    // Only after a first complete pair, so the test may rely on the counter having moved.
    Console.Out.WriteLine("ready");
    Console.Out.Flush();
    announced = true;
}

static string Payload(int n) => $"{n}:" + new string((char)('а' + n % 32), 1000);
