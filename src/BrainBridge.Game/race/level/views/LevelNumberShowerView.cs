using System.Globalization;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;
using BrainBridge.Engine.Localization;
using BrainBridge.Engine.UI;

namespace BrainBridge.Race;

/// <summary>The level caption ("Level 7") shown from each load on.</summary>
public sealed class LevelNumberShowerView : Behaviour
{
    [Inject] private GameLevelController gameLevelController = null!;

    public SceneObject visual = null!;
    public Text levelTxt = null!;

    /// <summary>Kept from the level design; nothing hides the caption on a timer.</summary>
    public float showTimeInSec = 2f;

    protected override void Start()
    {
        Show();
        Subscribe(() => gameLevelController.OnLoadStarted += Show, () => gameLevelController.OnLoadStarted -= Show);
    }

    public void Show()
    {
        levelTxt.Value = Strings.Format("level.caption", gameLevelController.FakeCurrentLevel);
        visual.SetActive(true);
    }

    public void Hide() => visual.SetActive(false);
}
