using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;
using BrainBridge.Engine.UI;
using Framework.Utility;

namespace BrainBridge.Race;

/// <summary>One row of the win screen's race table: name, experience, and whether the runner made it.</summary>
public sealed class LBUICell : Behaviour
{
    public Text nameTxt = null!;
    public Text expTxp = null!;
    public Color defCharNameColor = Color.White;
    public Color userCharNameColor = Color.White;
    public SceneObject liveState = null!;
    public SceneObject dieState = null!;

    public void FillData(CheckPointLeaderboardData data, int exp)
    {
        nameTxt.Value = data.playerName;
        nameTxt.Color = data.playerId == 0 ? userCharNameColor : defCharNameColor;
        dieState.SetActive(data.isFall);
        liveState.SetActive(!data.isFall);
        expTxp.Value = NumberTexts.Of(exp);
    }
}
