using BrainBridge.Core;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;
using BrainBridge.Presentation;
using BrainBridge.Race;

namespace BrainBridge.Flow;

/// <summary>
/// The lobby before a race: the camera flies to the lobby, rival figures pop up as if players were being found,
/// and the lobby ends once its time has passed and every lane is built. The lanes start building when it begins.
/// </summary>
public class MatchmakingController : Behaviour
{
    public const float MinMatchmakingTime = 1.5f;
    public const float MaxMatchmakingTime = 2.5f;

    [Inject] private MatchmakingView matchmakingView = null!;
    [Inject] private MatchmakingPplShower matchmakingPplShower = null!;
    [Inject] private CameraTransitions cameraTransitions = null!;
    [Inject] private GameFieldGenerationEndNotifer gameFieldGenerationEndNotifer = null!;
    [Inject] private RaceScope raceScope = null!;

    public float matchmakingTime = MinMatchmakingTime;
    public float moveCamToMatchmakingStateTime = 1f;
    public float matchmakingEndDelay = 2f;
    public bool mapGenFinished;
    public bool mapGenFinishedWaitMode;

    public event Action? MatchmakingStartAction;

    public event Action? MatchmakingEndAction;

    protected override void Start()
    {
        Subscribe(
            () => gameFieldGenerationEndNotifer.GameFieldGenerationEndAction += GameFieldGenerationEndActionHandler,
            () => gameFieldGenerationEndNotifer.GameFieldGenerationEndAction -= GameFieldGenerationEndActionHandler);
        raceScope.Join(this);
        Subscribe(() => raceScope.Left += RaceLeft, () => raceScope.Left -= RaceLeft);
        matchmakingPplShower.HideAll();
    }

    public virtual void Show()
    {
        Engine.Log.Info("Поиск соперников...");
        SetRandomMatchmakingTime();
        mapGenFinished = false;
        mapGenFinishedWaitMode = false;
        CancelInvoke(nameof(MatchmakingEnd));
        MatchmakingStartAction?.Invoke();
        cameraTransitions.MoveCamToMatchmakingState(moveCamToMatchmakingStateTime, StartMatchmaking);
    }

    public void SetRandomMatchmakingTime() =>
        matchmakingTime = Engine.Random.Range(MinMatchmakingTime, MaxMatchmakingTime);

    public void StartMatchmaking()
    {
        matchmakingView.Show(matchmakingTime);
        matchmakingPplShower.ShowPpl(matchmakingTime);
        // Counted from the camera callback, not from Show: a drawn time of 1.5 to 2.5 seconds plus
        // the default delay of 2 fires after 3.5 to 4.5 seconds.
        Invoke(nameof(MatchmakingEnd), matchmakingTime + matchmakingEndDelay);
    }

    public void MatchmakingEnd()
    {
        if (!mapGenFinished)
        {
            // Time is up but the field is not built, so the lobby stays open and
            // GameFieldGenerationEndActionHandler calls this method again.
            mapGenFinishedWaitMode = true;
            return;
        }
        Hide();
        RaiseMatchmakingEnd();
    }

    public void GameFieldGenerationEndActionHandler()
    {
        mapGenFinished = true;
        if (!mapGenFinishedWaitMode) return;
        mapGenFinishedWaitMode = false;
        MatchmakingEnd();
    }

    public void Hide()
    {
        matchmakingPplShower.HideAll();
        cameraTransitions.HideCam();
        matchmakingView.Hide();
    }

    /// <summary>The lobby of a race that was left ends without its end call; the camera goes back at once.</summary>
    private void RaceLeft()
    {
        mapGenFinishedWaitMode = false;
        matchmakingPplShower.HideAll();
        matchmakingView.Hide();
        cameraTransitions.CamMenuDefPos();
    }

    /// <summary>
    /// C# lets only the declaring class raise an event, so derived classes end the lobby through
    /// this method.
    /// </summary>
    protected void RaiseMatchmakingEnd() => MatchmakingEndAction?.Invoke();
}
