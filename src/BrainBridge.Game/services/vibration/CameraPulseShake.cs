using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;
using BrainBridge.Sdk;
using BrainBridge.Sdk.Haptics;

namespace BrainBridge.Services;

/// <summary>
/// The desktop's vibration: each haptic pulse shakes the main camera briefly, stronger pulses harder and longer.
/// The offset is put on only for drawing (after the frame's last step) and taken off again before anything of the
/// next frame runs, so the camera controllers never see it; a controller that moved the camera in between wins.
/// Put it in the scene before the cameras and their controllers, so its first-of-frame calls come first.
/// </summary>
public sealed class CameraPulseShake : Behaviour
{
    /// <summary>Largest offset of a light, medium and heavy pulse, in world units.</summary>
    public Vector3 amplitudes = new(0.04f, 0.08f, 0.16f);

    /// <summary>Length of a light, medium and heavy pulse, in real seconds.</summary>
    public Vector3 durations = new(0.12f, 0.2f, 0.32f);

    public float frequency = 28f;

    private HapticsPlugin? haptics;
    private float amplitude;
    private float duration;
    private float elapsed;
    private Camera? shaken;
    private Vector3 truePosition;
    private Vector3 shakenPosition;

    public bool IsShaking => duration > 0f;

    protected override void Awake()
    {
        haptics = PlatformSdks.For(Engine).Haptics;
        Subscribe(() => haptics.Pulsed += OnPulse, () => haptics.Pulsed -= OnPulse);
        Subscribe(() => Engine.FrameEnded += ApplyForDrawing, () => Engine.FrameEnded -= ApplyForDrawing);
    }

    protected override void OnDestroy()
    {
        Restore();
    }

    protected override void FixedUpdate() => Restore();

    protected override void Update() => Restore();

    private void OnPulse(HapticStrength strength)
    {
        var index = (int)strength;
        var newAmplitude = index switch { 0 => amplitudes.X, 1 => amplitudes.Y, _ => amplitudes.Z };
        // A weaker pulse during a stronger shake does not cut it short.
        if (IsShaking && CurrentAmplitude() > newAmplitude) return;
        amplitude = newAmplitude;
        duration = index switch { 0 => durations.X, 1 => durations.Y, _ => durations.Z };
        elapsed = 0f;
    }

    private float CurrentAmplitude() => duration <= 0f ? 0f : amplitude * (1f - elapsed / duration);

    private void ApplyForDrawing()
    {
        Restore();
        if (!IsShaking) return;
        elapsed += Engine.Time.UnscaledDeltaTime;
        if (elapsed >= duration)
        {
            duration = 0f;
            return;
        }
        if (Camera.Main(Engine) is not { } camera) return;
        var strength = CurrentAmplitude();
        var phase = elapsed * frequency * 2f * MathF.PI;
        var transform = camera.Transform;
        var offset = transform.Right * (MathF.Sin(phase) * strength) +
                     transform.Up * (MathF.Sin(phase * 1.37f + 1.1f) * strength * 0.6f);
        truePosition = transform.Position;
        transform.Position = truePosition + offset;
        shakenPosition = transform.Position;
        shaken = camera;
    }

    private void Restore()
    {
        if (shaken is null) return;
        var untouched = !shaken.IsDestroyed && shaken.Transform.Position == shakenPosition;
        if (untouched) shaken.Transform.Position = truePosition;
        shaken = null;
    }
}
