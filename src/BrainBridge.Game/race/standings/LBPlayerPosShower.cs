using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;
using BrainBridge.Engine.UI;

namespace BrainBridge.Race;

/// <summary>The hero's place in the race, as "2 - й", refreshed on every standings update.</summary>
public sealed class LBPlayerPosShower : Behaviour
{
    public const string NoPlaceText = " - - ";
    public const string PlaceSuffix = " - й";

    [Inject] private CheckPointLeaderboard checkPointLeaderboard = null!;
    [Inject] private GameLevelController gameLevelController = null!;

    public Text playerPosTxt = null!;
    public SceneObject? visual;

    // "0 - й" to "9 - й", made once: the place is shown again on every standings update, by every runner's pin.
    private static readonly string[] PlaceTexts = Enumerable.Range(0, 10).Select(p => p + PlaceSuffix).ToArray();

    // A screen may show the place on the very frame it first appears, before this label's first frame.
    protected override void Awake()
    {
        playerPosTxt.Value = NoPlaceText;
        Subscribe(() => checkPointLeaderboard.LeaderBoardDataUpdated += LeaderBoardDataUpdatedHandler,
            () => checkPointLeaderboard.LeaderBoardDataUpdated -= LeaderBoardDataUpdatedHandler);
        Subscribe(() => gameLevelController.OnLoadFinished += LoadFinisedHandler,
            () => gameLevelController.OnLoadFinished -= LoadFinisedHandler);
    }

    public void Show()
    {
        visual?.SetActive(true);
        LeaderBoardDataUpdatedHandler();
    }

    public void Hide() => visual?.SetActive(false);

    public void LeaderBoardDataUpdatedHandler() =>
        playerPosTxt.Value = PlaceText(checkPointLeaderboard.GetCharLBPosById(0));

    public void LoadFinisedHandler() => playerPosTxt.Value = "";

    private static string PlaceText(int place) =>
        place >= 0 && place < PlaceTexts.Length ? PlaceTexts[place] : place + PlaceSuffix;
}
