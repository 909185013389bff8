using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;

namespace BrainBridge.Spells;

/// <summary>
/// The spell icons over one runner: one per spell acting on it, side by side in a row that the race overlay
/// keeps over the runner's head. The row goes with the runner.
/// </summary>
public sealed class CharacterActiveEffectsShower : Behaviour
{
    /// <summary>Distance between the centres of neighbouring icons, in reference pixels.</summary>
    public const float IconSpacing = 84f;

    public Transform? cont;
    public Template iconTemplate = null!;
    public List<CharacterActiveEffectsShowerCell> characterActiveEffectsShowerCells = new();

    [Inject] private RunnerEffectsOverlay overlay = null!;

    protected override void OnDestroy()
    {
        if (cont is not null && !cont.SceneObject.IsDestroyed) Destroy(cont.SceneObject);
    }

    public void ShowSpellIcon(int spellId, string icon)
    {
        var cell = Engine.Instantiate<CharacterActiveEffectsShowerCell>(iconTemplate, Container());
        cell.FillData(spellId, icon);
        cell.Show();
        characterActiveEffectsShowerCells.Add(cell);
        LayOut();
    }

    public void HideSpellIconEffect(int spellId)
    {
        var index = -1;
        for (var i = 0; i < characterActiveEffectsShowerCells.Count && index < 0; i++)
            if (characterActiveEffectsShowerCells[i].spellId == spellId) index = i;
        if (index < 0) return;
        characterActiveEffectsShowerCells[index].Hide();
        characterActiveEffectsShowerCells.RemoveAt(index);
        LayOut();
    }

    /// <summary>Forgets the icons without hiding them.</summary>
    public void ClearList() => characterActiveEffectsShowerCells.Clear();

    private Transform Container()
    {
        if (cont is not null) return cont;
        cont = overlay.CreateContainer(Transform).Transform;
        return cont;
    }

    /// <summary>The icons shown form a row centred over the runner.</summary>
    private void LayOut()
    {
        var count = characterActiveEffectsShowerCells.Count;
        for (var i = 0; i < count; i++)
        {
            var cell = characterActiveEffectsShowerCells[i];
            if (cell.SceneObject.IsDestroyed) continue;
            cell.Transform.LocalPosition = new Vector3((i - (count - 1) / 2f) * IconSpacing, 0f, 0f);
        }
    }
}
