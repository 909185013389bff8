using System.Numerics;
using BrainBridge.Core;
using BrainBridge.Engine.Audio;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;
using BrainBridge.Engine.Rendering;
using BrainBridge.Engine.Tweens;
using BrainBridge.Engine.UI;
using BrainBridge.Quiz;
using Framework.Utility;

namespace BrainBridge.Presentation;

/// <summary>
/// The whole seconds left of the answer countdown, beside its bar. In the last seconds every new second ticks and
/// the number gives a small pulse, so a player reading the question still notices time running out.
/// </summary>
public sealed class CountdownSecondsView : Behaviour
{
    public QuizTimer quizTimer = null!;
    public Text secondsTxt = null!;
    public Image badge = null!;
    public AudioClip tickClip = null!;
    public int warningSeconds = 3;
    public float pulseScale = 0.28f;
    public float pulseTime = 0.35f;
    public Color calmColor;
    public Color warningColor;

    [Inject] private IAudioSystem audioSystem = null!;
    private int shownSeconds = -1;

    /// <summary>Seconds ticked since the scene began: what a player hears, counted.</summary>
    public int TickCount { get; private set; }

    protected override void Start()
    {
        Subscribe(() => quizTimer.TimerStartAction += TimerStarted, () => quizTimer.TimerStartAction -= TimerStarted);
    }

    protected override void LateUpdate()
    {
        var seconds = SecondsLeft();
        if (seconds == shownSeconds) return;
        var counting = quizTimer.TimerIsWorks();
        if (counting && seconds <= warningSeconds && seconds > 0 && shownSeconds > seconds) Tick();
        shownSeconds = seconds;
        secondsTxt.Value = NumberTexts.Of(seconds);
        badge.Color = seconds <= warningSeconds ? warningColor : calmColor;
    }

    private int SecondsLeft() =>
        (int)MathF.Ceiling(MathF.Max(0f, quizTimer.targetTime - quizTimer.currentTime) - 1e-4f);

    private void TimerStarted() => shownSeconds = -1;

    private void Tick()
    {
        TickCount++;
        audioSystem.PlaySound(tickClip, 0.8f, false, false);
        Engine.Tweens.Kill(badge.Transform, complete: true);
        badge.Transform.PunchScale(new Vector3(pulseScale, pulseScale, 0f), pulseTime, vibrato: 2).SetRecyclable();
    }
}
