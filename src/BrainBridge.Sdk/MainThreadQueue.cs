using System.Collections.Concurrent;
using BrainBridge.Engine.Core;

namespace BrainBridge.Sdk;

/// <summary>
/// Hands work from the services' worker threads back to the engine's thread: what is posted runs at the end of
/// the next frame, in the order it was posted.
/// </summary>
public sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<(Action Work, string What)> queue = new();
    private readonly GameEngine engine;

    public MainThreadQueue(GameEngine engine)
    {
        this.engine = engine;
        engine.FrameEnded += RunPosted;
    }

    public void Post(Action work, string what) => queue.Enqueue((work, what));

    private void RunPosted()
    {
        while (queue.TryDequeue(out var item)) engine.Guard(item.Work, item.What);
    }
}
