/*
 * Builds one badge holding three overlapping pills, one per rarity, and gives them to a
 * CharRareStatusShower that decides which is seen. Each pill stretches over the whole badge, so
 * two shown at once would cover each other. Texts are looked up during the build, so the language
 * must be chosen before it.
 */
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;
using BrainBridge.Engine.Localization;
using BrainBridge.Engine.UI;
using BrainBridge.Progression;

namespace BrainBridge.Scenes;

/// <summary>A character's rarity as a coloured pill: "Обычный", "Редкий" or "Эпический" (in the language played).</summary>
public static class RarityBadgeBuilder
{
    /// <summary>The badge fills the rectangle it is given; place it with its rect transform.</summary>
    public static CharRareStatusShower Build(Transform parent, string name, float fontSize)
    {
        var root = Ui.Group(parent, name);
        var shower = root.SceneObject.AddComponent<CharRareStatusShower>();
        shower.normal = Pill(root.Transform, "Normal", Strings.Get("rarity.normal"), Theme.RarityNormal, fontSize);
        shower.rare = Pill(root.Transform, "Rare", Strings.Get("rarity.rare"), Theme.RarityRare, fontSize);
        shower.epic = Pill(root.Transform, "Epic", Strings.Get("rarity.epic"), Theme.RarityEpic, fontSize);
        // Runs only after all three pills are assigned, so the badge starts with none shown.
        shower.HideAll();
        return shower;
    }

    private static SceneObject Pill(Transform parent, string name, string text, Color color, float fontSize)
    {
        var pill = Ui.Panel(parent, name, color, 999f);
        pill.RaycastTarget = false;
        pill.RectTransform.Stretch();
        var label = Ui.Label(pill.Transform, "Text", text, fontSize, Theme.InkLight);
        label.Bold = true;
        label.Wrap = false;
        // The floor for shrinking is 60% of the font size but no less than Theme.MinTextSize: size
        // 50 may shrink to 30, unless the theme's minimum is larger.
        label.AutoShrinkMinSize = MathF.Max(fontSize * 0.6f, Theme.MinTextSize);
        label.RectTransform.Stretch(10f, 2f, 10f, 2f);
        return pill.SceneObject;
    }
}
