using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Localization;
using BrainBridge.Engine.Rendering;
using BrainBridge.Engine.UI;
using BrainBridge.Presentation;
using BrainBridge.Spells;

namespace BrainBridge.Scenes;

/// <summary>
/// The hero's spell button: a round button at the right edge of the race screen, just above the answer buttons
/// and below the line where the runners' name tags stand while a question is asked, so it covers neither. Its
/// captions sit to its left. Charging, the spell's icon sits under a dark veil that shrinks with each correct
/// answer, with the answers still needed on it and a video badge; ready, it glows gold.
/// </summary>
public static class SpellButtonBuilder
{
    private const float ButtonSize = 210f;
    private const float IconSize = 156f;
    private const float IconRim = 7f;
    private const float RightMargin = 36f;

    /// <summary>
    /// From the top of the screen: under the name tags of the runners standing at a question (about 900 to 970)
    /// and above the answers (from 1200).
    /// </summary>
    private const float ButtonTop = 985f;

    /// <summary>A caption's gap to the button's left edge.</summary>
    private const float CaptionGap = 14f;

    private const float CountSize = 96f;
    private const float BadgeSize = 66f;


    public static SpellButtonView Build(GameEngine engine)
    {
        var canvas = Ui.Canvas(engine, "SpellButtonCanvas", SpellSettings.ButtonCanvasSortingOrder);
        var root = Ui.Group(canvas.Transform, "SpellButtonView");
        var visual = Ui.Group(root.Transform, "Visual");
        // Hidden before anything is built into it: the button first shows when a race starts.
        visual.SceneObject.SetActive(false);

        var background = Ui.Panel(visual.Transform, "SpellBtn", Theme.PanelDark, ButtonSize / 2f);
        background.RectTransform.Place(new Vector2(1f, 0f), new Vector2(-RightMargin, ButtonTop),
            new Vector2(ButtonSize, ButtonSize));
        var button = background.SceneObject.AddComponent<Button>();
        button.TargetGraphic = background;

        var ready = BuildReadyState(background.Transform);
        // A dark rim keeps the icon apart from the gold of the ready look, whatever the icon's colour.
        var rim = Ui.Panel(background.Transform, "IconRim", Theme.Ink, IconSize / 2f + IconRim);
        rim.RaycastTarget = false;
        rim.RectTransform.Center(new Vector2(IconSize + 2 * IconRim, IconSize + 2 * IconRim));
        var icon = Ui.Panel(background.Transform, "SpellIcon", Color.White, IconSize / 2f);
        icon.RaycastTarget = false;
        icon.PreserveAspect = true;
        icon.RectTransform.Center(new Vector2(IconSize, IconSize));
        var loading = BuildLoadingState(background.Transform, out var bar, out var count);
        var spent = BuildSpentState(background.Transform, out var spentText);

        var view = root.SceneObject.AddComponent<SpellButtonView>();
        view.visual = visual.SceneObject;
        view.spellButton = button;
        view.spellIcon = icon;
        view.spellCountDownBar = bar;
        view.spellCountDownText = count;
        view.spellReadyState = ready;
        view.spellLoadingState = loading;
        view.spellSpentState = spent;
        view.spellSpentText = spentText;
        BuildFirstHint(root.Transform, view);
        return view;
    }

    /// <summary>The first-run hint, left of the button on the same line.</summary>
    private static void BuildFirstHint(Transform root, SpellButtonView view)
    {
        var size = new Vector2(640f, 130f);
        var hint = Ui.Panel(view.visual.Transform, "FirstSpellHint", Theme.PanelDark, size.Y / 2f);
        hint.RaycastTarget = false;
        hint.RectTransform.Place(new Vector2(1f, 0f),
            new Vector2(-(RightMargin + ButtonSize + CaptionGap), ButtonTop + (ButtonSize - size.Y) / 2f), size);
        var text = Ui.Label(hint.Transform, "Text", "", 36f, Theme.InkLight);
        text.Bold = true;
        text.RectTransform.Stretch(24f, 6f, 24f, 6f);
        hint.SceneObject.SetActive(false);
        var component = root.SceneObject.AddComponent<FirstSpellHint>();
        component.button = view;
        component.hint = hint.SceneObject;
        component.text = text;
        component.hints = new Dictionary<int, string>
        {
            [SpellSettings.FreezeSpellId] = FirstSpellHint.HintFor("hint.spell.freeze"),
            [SpellSettings.SpeedUpSpellId] = FirstSpellHint.HintFor("hint.spell.speedup"),
            [SpellSettings.ShieldSpellId] = FirstSpellHint.HintFor("hint.spell.shield"),
            [SpellSettings.SlowdownSpellId] = FirstSpellHint.HintFor("hint.spell.slowdown"),
        };
    }

    /// <summary>A grey veil with a cross over the whole button and, under it, why the spell cannot be cast now.</summary>
    private static SceneObject BuildSpentState(Transform button, out Text reason)
    {
        var group = Ui.Group(button, "SpentState");
        var veil = Ui.Panel(group.Transform, "Veil", Theme.SpellChargeVeil, ButtonSize / 2f);
        veil.RaycastTarget = false;
        veil.RectTransform.Stretch();
        var cross = Ui.Label(veil.Transform, "Cross", "✗", CountSize, Theme.InkLight);
        cross.RectTransform.Stretch();
        var caption = Ui.Panel(group.Transform, "Caption", Theme.PanelDark, 24f);
        caption.RaycastTarget = false;
        caption.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(-(430f + CaptionGap), 0f),
            new Vector2(430f, 92f));
        reason = Ui.Label(caption.Transform, "Text", "", 30f, Theme.InkLight);
        reason.RectTransform.Stretch(10f, 4f, 10f, 4f);
        group.SceneObject.SetActive(false);
        return group.SceneObject;
    }

    /// <summary>A gold ring behind the icon and a caption under the button.</summary>
    private static SceneObject BuildReadyState(Transform button)
    {
        var group = Ui.Group(button, "ReadyState");
        var glow = Ui.Panel(group.Transform, "Glow", Theme.SpellReadyGlow, ButtonSize / 2f + 14f);
        glow.RaycastTarget = false;
        glow.RectTransform.Stretch(-14f, -14f, -14f, -14f);
        var ring = Ui.Panel(group.Transform, "Ring", Theme.Accent, ButtonSize / 2f);
        ring.RaycastTarget = false;
        ring.RectTransform.Stretch();
        var caption = Ui.Panel(group.Transform, "Caption", Theme.Accent, 26f);
        caption.RaycastTarget = false;
        caption.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(-(200f + CaptionGap), 0f),
            new Vector2(200f, 56f));
        var text = Ui.Label(caption.Transform, "Text", Strings.Get("spell.ready"), 40f, Theme.Ink);
        text.Bold = true;
        text.RectTransform.Stretch();
        group.SceneObject.SetActive(false);
        return group.SceneObject;
    }

    /// <summary>The veil over the icon (a pie of the answers still needed), their number and a video badge.</summary>
    private static SceneObject BuildLoadingState(Transform button, out Image bar, out Text count)
    {
        var group = Ui.Group(button, "LoadingState");
        bar = Ui.Panel(group.Transform, "ChargeVeil", Theme.SpellChargeVeil, IconSize / 2f);
        bar.RaycastTarget = false;
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Radial360;
        bar.FillAmount = 1f;
        bar.RectTransform.Center(new Vector2(IconSize + 8f, IconSize + 8f));
        count = Ui.Label(group.Transform, "Count", "", CountSize, Theme.InkLight);
        count.Bold = true;
        // Readable over the bright icon once the veil has shrunk.
        count.OutlineColor = Theme.Ink;
        count.OutlineWidth = 4f;
        count.RectTransform.Stretch();

        var badge = Ui.Panel(group.Transform, "VideoBadge", Theme.Secondary, BadgeSize / 2f);
        badge.RaycastTarget = false;
        badge.RectTransform.Place(new Vector2(1f, 1f), new Vector2(8f, 8f), new Vector2(BadgeSize, BadgeSize));
        var play = Ui.Label(badge.Transform, "Play", "▶", 34f, Theme.InkLight);
        play.Bold = true;
        play.RectTransform.Stretch(6f, 0f, 0f, 0f);
        return group.SceneObject;
    }
}
