/*
 * Checks vibration from two sides: as a camera shake in a running game and as calls to a vibrator
 * service. The first test samples the camera twice over, through a probe during the updates and
 * through a handler at the frame's end, and measures both lists against one resting position. The
 * second test needs no game: it drives a VibrationSystem directly and compares the ordered log of
 * its fake service.
 */
using System.Numerics;
using BrainBridge.Core;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;
using BrainBridge.Presentation;
using BrainBridge.Sdk.Haptics;
using BrainBridge.Services;

namespace BrainBridge.Game.Tests.Services.Vibration;

public class VibrationTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pulse_shakes_the_drawn_camera_briefly_and_never_the_camera_the_game_moves(bool vibrationOn)
    {
        var game = new GameHarness().StartInGameScene();
        game.RunUntil(() => game.Find<MenuView>().visual.ActiveSelf, 5f, "the menu");
        if (!vibrationOn) game.Find<VibroSwitchButton>().Disable();
        var camera = Camera.Main(game.Engine)!;
        var probe = new SceneObject(game.Engine, "Probe").AddComponent<CameraProbe>();
        probe.camera = camera;
        var drawn = new List<Vector3>();
        // One sample a frame, taken when the updates are over, so a shake added after them shows
        // here but not in the probe's list.
        game.Engine.FrameEnded += () => drawn.Add(camera.Transform.Position);
        game.Step(2);
        var still = camera.Transform.Position;

        game.Resolve<IVibrationSystem>().HardVibrate();
        game.StepSeconds(0.6f);

        var offsets = drawn.Select(p => Vector3.Distance(p, still)).ToList();
        if (vibrationOn)
        {
            Assert.InRange(offsets.Max(), 0.02f, 0.2f);
            // Exactly zero, not nearly: the shake must be over within the 0.6 seconds and leave no
            // drift behind.
            Assert.Equal(0f, offsets[^1]);
            Assert.False(game.Find<CameraPulseShake>().IsShaking);
        }
        else
        {
            Assert.All(offsets, o => Assert.Equal(0f, o));
        }
        Assert.All(probe.seen, p => Assert.Equal(still, p));
    }

    [Fact]
    public void The_vibrator_service_is_not_touched_before_vibration_is_switched_on()
    {
        var service = new FakeVibrator();
        var vibration = new VibrationSystem(service);
        vibration.LightVibrate();
        vibration.HardVibrate();
        vibration.Cancel();
        vibration.VibrationOff();
        // Vibration starts switched off, so even Cancel and VibrationOff must not reach the
        // service.
        Assert.Empty(service.Calls);

        vibration.VibrationOn();
        vibration.LightVibrate();
        vibration.MediumVibrate();
        vibration.HardVibrate();
        vibration.VibrationOff();
        vibration.HardVibrate();
        // Each call asks "has" before it acts, switching off also cancels, and the last
        // HardVibrate adds nothing.
        Assert.Equal(new[]
        {
            "has", "vibrate 50", "has", "vibrate 100", "has", "vibrate 200", "has", "cancel",
        }, service.Calls);
        Assert.False(new VibrationSystem().HasVibrator());
    }

    /// <summary>Where the game's own code sees the camera: in its frame's updates.</summary>
    private sealed class CameraProbe : Behaviour
    {
        public Camera camera = null!;
        public readonly List<Vector3> seen = new();

        protected override void Update() => seen.Add(camera.Transform.Position);

        protected override void LateUpdate() => seen.Add(camera.Transform.Position);
    }

    private sealed class FakeVibrator : IVibratorService
    {
        public List<string> Calls { get; } = new();

        public bool HasVibrator()
        {
            Calls.Add("has");
            return true;
        }

        public void Vibrate(long milliseconds) => Calls.Add($"vibrate {milliseconds}");

        public void Cancel() => Calls.Add("cancel");
    }
}
