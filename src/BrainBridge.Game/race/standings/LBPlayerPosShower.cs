using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;
using BrainBridge.Engine.Localization;
using BrainBridge.Engine.UI;

namespace BrainBridge.Race;

/// <summary>The hero's place in the race, as "2 - й" or "2nd", refreshed on every standings update.</summary>
public sealed class LBPlayerPosShower : Behaviour
{
    public const string NoPlaceText = " - - ";

    [Inject] private CheckPointLeaderboard checkPointLeaderboard = null!;
    [Inject] private GameLevelController gameLevelController = null!;

    public Text playerPosTxt = null!;
    public SceneObject? visual;

    // Places 0 to 9 in the language played, made once: the place is shown again on every standings update, by
    // every runner's pin, and must make no garbage.
    private readonly string[] placeTexts = Enumerable.Range(0, 10).Select(p => Strings.Ordinal(p)).ToArray();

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

    private string PlaceText(int place) =>
        place >= 0 && place < placeTexts.Length ? placeTexts[place] : Strings.Ordinal(place);
}
