namespace BrainBridge.Engine.Timing;

/// <summary>The engine's clocks. Game time stops when <see cref="TimeScale"/> is 0; real time never does.</summary>
public sealed class GameTime
{
    private float timeScale = 1f;

    private float deltaTime;

    /// <summary>Scaled seconds of the current frame; inside a physics step, the step length.</summary>
    public float DeltaTime => InFixedStep ? FixedDeltaTime : deltaTime;

    public float UnscaledDeltaTime { get; private set; }

    /// <summary>
    /// Scaled seconds since start. The clocks add up in double: a float sum drifts by half a frame after about
    /// 18 hours of play, while each frame's delta is small enough for float.
    /// </summary>
    public double Time { get; private set; }

    public double UnscaledTime { get; private set; }

    public double RealtimeSinceStartup => UnscaledTime;

    public float FixedDeltaTime { get; set; } = 0.02f;

    /// <summary>Set while a physics step runs so FixedUpdate code reads the step length as its delta.</summary>
    public bool InFixedStep { get; internal set; }

    public int FrameCount { get; private set; }

    public float TimeScale
    {
        get => timeScale;
        set
        {
            if (value < 0f || float.IsNaN(value))
                throw new ArgumentOutOfRangeException(nameof(value), value, "Time scale must be zero or positive.");
            timeScale = value;
        }
    }

    internal void Advance(float unscaledDelta)
    {
        FrameCount++;
        UnscaledDeltaTime = unscaledDelta;
        deltaTime = unscaledDelta * timeScale;
        Time += deltaTime;
        UnscaledTime += unscaledDelta;
    }
}
