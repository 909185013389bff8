using BrainBridge.Engine.Core;
using Framework.Utility;

namespace BrainBridge.Race;

/// <summary>
/// Dresses a bot: half a second after it appears it draws a character from its weighted list, shows it and
/// tells the bot's logic, which then reads that character's rarity and spell. The hero's look is never drawn
/// while the list has another, and a look another bot wears only when the list has nothing else.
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
        var (worn, heroLook) = LooksOfOtherRunners();
        var choices = visualList.FindAll(v => !worn.Contains(v.charId));
        if (choices.Count == 0) choices = visualList.FindAll(v => v.charId != heroLook);
        currentVisualId = (choices.Count > 0 ? choices : visualList).Select().charId;
        (characterVisual ?? RequireComponent<CharacterVisualSetter>()).SetVisual(currentVisualId);
        OnVisualLoaded?.Invoke();
    }

    /// <summary>The looks the other runners of the race wear, and the hero's among them (0 before it is dressed).</summary>
    private (HashSet<int> Worn, int HeroLook) LooksOfOtherRunners()
    {
        var own = characterVisual ?? GetComponent<CharacterVisualSetter>();
        var worn = new HashSet<int>();
        var heroLook = 0;
        foreach (var setter in Engine.FindAll<CharacterVisualSetter>())
            if (setter != own && setter.characterController is { } runner && !runner.SceneObject.IsDestroying &&
                !runner.SceneObject.IsDestroyed && setter.visualId > 0)
            {
                worn.Add(setter.visualId);
                if (runner is HeroController) heroLook = setter.visualId;
            }
        return (worn, heroLook);
    }

    protected override void Start() => Invoke(nameof(SetRandomVisualWithDelay), VisualDelay);

    private void SetRandomVisualWithDelay() => SetRandomVisual();
}
