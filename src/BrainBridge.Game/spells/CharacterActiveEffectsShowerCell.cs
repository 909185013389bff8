/*
 * Pairs a picture with the spell id by which the row finds it again; hiding only deactivates the
 * object.
 */
using BrainBridge.Engine.Core;
using BrainBridge.Engine.UI;

namespace BrainBridge.Spells;

/// <summary>One spell icon over a runner.</summary>
public sealed class CharacterActiveEffectsShowerCell : Behaviour
{
    public int spellId;
    public Image icon = null!;

    public void FillData(int _spellId, string picture)
    {
        spellId = _spellId;
        icon.Sprite = picture;
    }

    public void Show() => SceneObject.SetActive(true);

    public void Hide()
    {
        // The icon may already have been destroyed together with its runner's row.
        if (!SceneObject.IsDestroyed) SceneObject.SetActive(false);
    }
}
