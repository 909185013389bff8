using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;
using BrainBridge.Race;

namespace BrainBridge.Progression;

/// <summary>Dresses the hero runner in the player's current character half a second after it is chosen.</summary>
public sealed class UserHeroVisualSwitcher : Behaviour
{
    public const float VisualDelay = 0.5f;

    [Inject] private UserCharsModel userCharsModel = null!;

    public CharacterVisualSetter characterVisualSetter = null!;

    /// <summary>The runner's first look; set to the current character so the hero never shows up in another.</summary>
    public DefaultCharacterVisual? defaultCharacterVisual;

    protected override void Awake()
    {
        Subscribe(() => userCharsModel.CurrentCharChangeAction += CurrentCharChangeActionHandler,
            () => userCharsModel.CurrentCharChangeAction -= CurrentCharChangeActionHandler);
        if (defaultCharacterVisual is not null && userCharsModel.CurrentCharTypeId > 0)
            defaultCharacterVisual.charId = userCharsModel.CurrentCharTypeId;
    }

    public void CurrentCharChangeActionHandler(int _charId)
    {
        CancelInvoke(nameof(SetVisualWithDelay));
        Invoke(nameof(SetVisualWithDelay), VisualDelay);
    }

    public void SetVisualWithDelay()
    {
        var id = userCharsModel.CurrentCharTypeId;
        if (id > 0) characterVisualSetter.SetVisual(id);
    }
}
