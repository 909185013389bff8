/*
 * Copies the display form of the stored nickname to the hero's controller and optional 3D label,
 * at start and again when matchmaking ends or the nickname changes.
 */
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;
using BrainBridge.Engine.Rendering;
using BrainBridge.Flow;
using BrainBridge.Race;

namespace BrainBridge.Progression;

/// <summary>Puts the player's nickname on the hero runner and its name tag, again whenever either changes.</summary>
public sealed class HeroNicknameSetter : Behaviour
{
    [Inject] private UserNicknameModel userNicknameModel = null!;
    [Inject] private MatchmakingController matchmakingController = null!;

    public CharController characterController = null!;
    public TextLabel3D? heroTmp;

    protected override void Start()
    {
        Subscribe(() => matchmakingController.MatchmakingEndAction += UpdateNickname,
            () => matchmakingController.MatchmakingEndAction -= UpdateNickname);
        Subscribe(() => userNicknameModel.NicknameChangeAction += UpdateNickname,
            () => userNicknameModel.NicknameChangeAction -= UpdateNickname);
        // The events report only later changes, so the name already loaded is applied here once.
        UpdateNickname();
    }

    public void UpdateNickname()
    {
        // Shortened for display only: a 15-letter name shows as 12 letters and an ellipsis, and a
        // blank one as the default.
        var shown = NicknameDisplay.ForDisplay(userNicknameModel.Nickname, userNicknameModel.defNickname);
        characterController.SetNickname(shown);
        if (heroTmp is not null) heroTmp.Text = shown;
    }
}
