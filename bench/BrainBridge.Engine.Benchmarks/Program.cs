using BrainBridge.Benchmarks;

// The engine's frame cost (a flat tween scene, a real race) and the headless game's speed. Run in Release:
// dotnet run -c Release --project bench/BrainBridge.Engine.Benchmarks [-- tweens|race|headless|race-allocations]
// "headless --program PATH" times another build of the desktop program (a published folder's program or .dll).
var which = args.Length > 0 ? args[0] : "all";
var program = args.Length > 2 && args[1] == "--program" ? Path.GetFullPath(args[2]) : null;
if (which is "all" or "tweens") TweenSceneBenchmark.Run();
if (which is "all" or "race") RaceSceneBenchmark.Run();
if (which is "all" or "headless") HeadlessSpeedBenchmark.Run(program);
// What a race frame allocates, by type (sampled); slower than the plain run.
if (which == "race-allocations") RaceSceneBenchmark.Run(sampleAllocations: true);
