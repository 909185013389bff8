/*
 * Turns a character id into one visible badge: the rarity level comes from the injected factory,
 * and of the three badge objects only the one matching it is left on.
 */
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;
using BrainBridge.Race;

namespace BrainBridge.Progression;

/// <summary>A character's rarity badge: ordinary, rare or epic (legendary); an unknown rarity shows none.</summary>
public sealed class CharRareStatusShower : Behaviour
{
    public SceneObject normal = null!;
    public SceneObject rare = null!;
    public SceneObject epic = null!;

    [Inject] private CharacterFactory characterFactory = null!;

    public void ShowCharRareStatus(int _charId)
    {
        // Clears the previous character's badge, since the code below only switches one on.
        HideAll();
        var shown = characterFactory.GetCharRarelevelById(_charId) switch
        {
            2 => epic,
            1 => rare,
            0 => normal,
            _ => null,
        };
        shown?.SetActive(true);
    }

    public void HideAll()
    {
        normal.SetActive(false);
        rare.SetActive(false);
        epic.SetActive(false);
    }
}
