/*
 * Runs the countdown as a coroutine, started when FallSaferGiverController raises CloseAction.
 * Each pass shows a number or the closing word, animates the label, plays a clip and waits.
 * CountDownEnd is raised after the last wait. If RaceScope reports that the race was left, the
 * label is cleared instead.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using BrainBridge.Core;
using BrainBridge.Engine.Audio;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;
using BrainBridge.Engine.Localization;
using BrainBridge.Engine.Timing;
using BrainBridge.Engine.Tweens;
using BrainBridge.Engine.UI;

namespace BrainBridge.Flow;

/// <summary>
/// The 3-2-1-"GO!" countdown that starts the race once the fall-protection offer has closed; each number stays
/// one second with a punch, and its end sets every runner off.
/// </summary>
public class StartCountDown : Behaviour
{
    public const int StartValue = 3;

    public Text countdownTxt = null!;
    public float countdownInterval = 1f;
    /// <summary>
    /// Looked up once, when the object is constructed; a later change of language does not alter
    /// the stored text.
    /// </summary>
    public string lastNumberReplacer = Strings.Get("countdown.go");
    public AudioClip? tickClip;
    public AudioClip? goClip;

    [Inject] private FallSaferGiverController fallSaferGiverController = null!;
    [Inject] private IAudioSystem audioSystem = null!;
    [Inject] private RaceScope raceScope = null!;

    public event Action? CountDownEnd;

    protected override void Start()
    {
        countdownTxt.SceneObject.SetActive(false);
        Subscribe(() => fallSaferGiverController.CloseAction += CloseActionHandler,
            () => fallSaferGiverController.CloseAction -= CloseActionHandler);
        raceScope.Join(this);
        Subscribe(() => raceScope.Left += RaceLeft, () => raceScope.Left -= RaceLeft);
    }

    public void CloseActionHandler() => StartCountdown(StartValue);

    public void StartCountdown(int timeInSec)
    {
        // Stops a countdown still running, so two loops never share the label or each raise
        // CountDownEnd.
        StopAllCoroutines();
        StartCoroutine(ShowCountdownCor(timeInSec));
    }

    public IEnumerator ShowCountdownCor(int timeInSec)
    {
        var label = countdownTxt.Transform;
        // Zero is included for the closing word, so a start of 3 makes four steps and ends after 4
        // seconds at the default interval. A start of 0 shows only the word, and a negative one
        // goes straight to CountDownEnd.
        for (var i = timeInSec; i >= 0; i--)
        {
            countdownTxt.SceneObject.SetActive(true);
            // Finishes the previous punch first, so a half-done shake does not become the starting
            // point of the next.
            Engine.Tweens.Kill(label, complete: true);
            if (i > 0)
            {
                countdownTxt.Value = i.ToString(CultureInfo.InvariantCulture);
                var offset = new Vector3(Engine.Random.Range(5f, 10f), Engine.Random.Range(5f, 10f), 0f);
                label.PunchPosition(offset, 1f, 4, 1f).SetRecyclable();
                Play(tickClip);
            }
            else
            {
                countdownTxt.Value = lastNumberReplacer;
                // This punch lasts 2 seconds, longer than the default interval, so it can still be
                // running when the label is hidden.
                label.PunchScale(new Vector3(0.2f), 2f, 1, 1f).SetRecyclable();
                Play(goClip);
            }
            yield return new WaitForSeconds(countdownInterval);
            countdownTxt.SceneObject.SetActive(false);
        }
        CountDownEnd?.Invoke();
    }

    private void RaceLeft()
    {
        // Drops a punch that may still be running on the label before hiding it; CountDownEnd is
        // not raised from here.
        Engine.Tweens.Kill(countdownTxt.Transform);
        countdownTxt.SceneObject.SetActive(false);
    }

    private void Play(AudioClip? clip)
    {
        // A clip that is not set leaves its step silent without affecting the timing.
        if (clip is not null) audioSystem.PlaySound(clip, 1f, false, false);
    }
}
