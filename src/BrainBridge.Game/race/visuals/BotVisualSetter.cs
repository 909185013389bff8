using BrainBridge.Engine.Core;
using Framework.Utility;

namespace BrainBridge.Race;

/// <summary>
/// Dresses a bot: half a second after it appears it draws a character from its weighted list, shows it and
/// tells the bot's logic, which then reads that character's rarity and spell.
/// </summary>
public sealed class BotVisualSetter : Behaviour
{
    public const float VisualDelay = 0.5f;

    private int currentVisualId;

    public List<BotVisualData> visualList = new();
    public CharacterVisualSetter? characterVisual;

    public event Action? OnVisualLoaded;

    /// <summary>The character id of the look chosen; 0 until it is chosen.</summary>
    public int GetVisualId => currentVisualId;

    public void SetRandomVisual()
    {
        currentVisualId = visualList.Select().charId;
        (characterVisual ?? RequireComponent<CharacterVisualSetter>()).SetVisual(currentVisualId);
        OnVisualLoaded?.Invoke();
    }

    protected override void Start() => Invoke(nameof(SetRandomVisualWithDelay), VisualDelay);

    private void SetRandomVisualWithDelay() => SetRandomVisual();
}
