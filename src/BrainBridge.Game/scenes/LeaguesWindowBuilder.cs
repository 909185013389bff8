/*
 * Builds the leagues window once and supplies the recipe for its rows. Build lays out the dimmed
 * backdrop, the window, the close button and a masked scroll area, then hands the row container
 * and CellTemplate to LeageWindowCellList. BuildCell makes one blank row from that template, with
 * empty texts and plain images, and gives its parts to a LeageWindowCell. Positions are fixed
 * numbers measured from the edges, so moving one part of a row usually means adjusting its
 * neighbours.
 */
using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;
using BrainBridge.Engine.Localization;
using BrainBridge.Engine.UI;
using BrainBridge.Presentation;
using BrainBridge.Progression;

namespace BrainBridge.Scenes;

/// <summary>
/// The leagues window: a scrolling list of every league, the top one first, over a dimmed menu. Each row shows
/// the league's emblem, title and entry experience, and the character it unlocks with rarity and spell.
/// </summary>
public static class LeaguesWindowBuilder
{
    /// <summary>
    /// The row's height also enters the title's bottom inset, so the title keeps its 80 pixels if
    /// this changes.
    /// </summary>
    public const float CellHeight = 210f;
    private const float AvatarSize = 170f;

    public static LeagesWindowView Build(Transform canvas)
    {
        var root = Ui.Group(canvas, "LeagesWindowView");
        var view = root.SceneObject.AddComponent<LeagesWindowView>();
        // The backdrop is the parent of the window, so hiding this one object hides everything the
        // player sees.
        var visual = Ui.Panel(root.Transform, "Visual", Theme.Curtain.WithAlpha(0.7f), 0f);
        visual.RectTransform.Stretch();

        var window = Ui.Panel(visual.Transform, "Window", Theme.Panel, Theme.PanelRadius);
        window.RectTransform.Stretch(50f, 150f, 50f, 150f);
        var title = Ui.Label(window.Transform, "Title", Strings.Get("menu.leagues"), Theme.CaptionSize, Theme.Ink);
        title.Bold = true;
        title.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 30f), new Vector2(600f, 110f));
        var close = Ui.Button(window.Transform, "CloseBtn", "×", Theme.Danger, new Vector2(110f, 110f));
        Ui.Rect(close).Place(new Vector2(1f, 0f), new Vector2(-30f, 30f), new Vector2(110f, 110f));

        var viewport = Ui.Panel(window.Transform, "Viewport", Theme.Sky.WithAlpha(0.25f), 24f);
        // Insets go left, top, right, bottom; the 170 at the top clears the title, which ends at
        // 30 + 110 = 140.
        viewport.RectTransform.Stretch(30f, 170f, 30f, 30f);
        viewport.SceneObject.AddComponent<RectMask>();
        var scroll = viewport.SceneObject.AddComponent<ScrollRect>();
        var content = RectTransform.Create(canvas.SceneObject.Engine, "Content", viewport.Transform);
        // The height of 100 is only a start: ResizeToContent below fits it to the rows. Three rows
        // of 210 with gaps and padding of 16 come to 630 + 32 + 32 = 694.
        content.SizeDelta = new Vector2(0f, 100f);
        var layout = content.SceneObject.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 16f;
        layout.Padding = new Padding(16f, 16f, 16f, 16f);
        layout.ResizeToContent = true;
        scroll.Content = content;

        var list = root.SceneObject.AddComponent<LeageWindowCellList>();
        list.leageContainer = content.Transform;
        list.leageCellTemplate = CellTemplate;

        view.visual = visual.SceneObject;
        view.closeWindowBtn = close;
        close.SceneObject.AddComponent<EscapeButtonKey>();
        view.leageWindowCellList = list;
        view.scroll = scroll;
        // The window starts hidden, while the view and the cell list sit on the root, which stays
        // active.
        visual.SceneObject.SetActive(false);
        return view;
    }

    /// <summary>One league row of the list.</summary>
    public static readonly Template CellTemplate = new("LeageWindowCell", BuildCell);

    /// <summary>
    /// Runs for each row made from the template, on the engine passed in, and reads the lock and
    /// "here" captions at that time.
    /// </summary>
    private static SceneObject BuildCell(GameEngine engine)
    {
        var rect = RectTransform.Create(engine, "LeageWindowCell");
        rect.SizeDelta = new Vector2(900f, CellHeight);
        var back = rect.SceneObject.AddComponent<Image>();
        back.Color = Theme.Panel;
        back.CornerRadius = 32f;
        // The row's images are left out of hit testing, so a drag over them falls through to the
        // scrolling viewport.
        back.RaycastTarget = false;
        var cell = rect.SceneObject.AddComponent<LeageWindowCell>();

        var emblem = Ui.Panel(rect.Transform, "LeageIcon", Color.White, 65f);
        emblem.RaycastTarget = false;
        emblem.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(24f, 0f), new Vector2(130f));
        var title = Ui.Label(rect.Transform, "LeageTitle", "", Theme.BodySize, Theme.Ink, TextAlignment.Left);
        title.Bold = true;
        title.Wrap = false;
        title.AutoShrinkMinSize = Theme.MinTextSize;
        // The left inset of 176 clears the emblem, which ends at 24 + 130 = 154; the right one,
        // 170 + 44 = 214, clears the avatar, which begins 194 from the edge. Longer titles stay on
        // one line and shrink down to MinTextSize.
        title.RectTransform.Stretch(176f, 28f, AvatarSize + 44f, CellHeight - 28f - 80f);
        var exp = Ui.Label(rect.Transform, "MaxExpText", "", Theme.SmallSize, Theme.Secondary, TextAlignment.Left);
        exp.Bold = true;
        exp.Wrap = false;
        // The right inset is 430 because the pills below reach 24 + 170 + 24 + 190 = 408 from the
        // right edge, which leaves 22 between them and the text.
        exp.RectTransform.Stretch(176f, 116f, AvatarSize + 260f, 30f);

        var avatarBack = Ui.Panel(rect.Transform, "AvatarBack", Theme.Sky, 30f);
        avatarBack.RaycastTarget = false;
        avatarBack.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(-24f, 0f), new Vector2(AvatarSize));
        var avatar = Ui.Panel(rect.Transform, "CharAvatar", Color.White, 30f);
        avatar.RaycastTarget = false;
        avatar.PreserveAspect = true;
        // Same place and size as AvatarBack, so the back frames the picture and shows wherever its
        // kept proportions leave space.
        avatar.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(-24f, 0f), new Vector2(AvatarSize));
        var spell = Ui.Panel(rect.Transform, "SpellIcon", Color.White, 36f);
        spell.RaycastTarget = false;
        // The right edge lies at 24 + 170 - 34 = 160 from the row's edge, so the icon overlaps the
        // avatar's upper left corner by 34 pixels and sticks out by 30.
        spell.RectTransform.Place(new Vector2(1f, 0f), new Vector2(-24f - AvatarSize + 34f, 8f), new Vector2(64f));
        var rarity = RarityBadgeBuilder.Build(rect.Transform, "CharRareStatus", Theme.SmallSize * 0.6f);
        // Wide enough for the longest rarity at the smallest text size.
        const float rarityWidth = 210f;
        // Centres the badge under an avatar narrower than itself: -24 - (170 - 210) / 2 = -4,
        // which puts both centres 109 from the right edge.
        Ui.Rect(rarity).Place(new Vector2(1f, 1f), new Vector2(-24f - (AvatarSize - rarityWidth) / 2f, -4f),
            new Vector2(rarityWidth, 46f));

        // Stretched over the whole row and created after the emblem, texts and avatar, so it
        // shades them all; the lock pill is its child and appears and disappears with it.
        var lockState = Ui.Panel(rect.Transform, "LockState", Theme.Ink.WithAlpha(0.35f), 32f);
        lockState.RaycastTarget = false;
        lockState.RectTransform.Stretch();
        var lockPill = Ui.Panel(lockState.Transform, "Lock", Theme.Ink, 999f);
        lockPill.RaycastTarget = false;
        lockPill.RectTransform.Place(new Vector2(1f, 1f), new Vector2(-24f - AvatarSize - 24f, -30f),
            new Vector2(190f, 54f));
        var lockMark = Ui.Label(lockPill.Transform, "Text", Strings.Get("leagues.locked"), Theme.SmallSize * 0.75f, Theme.InkLight);
        lockMark.Bold = true;
        lockMark.RectTransform.Stretch();
        var current = Ui.Panel(rect.Transform, "CurrentState", Theme.Accent, 999f);
        current.RaycastTarget = false;
        // Takes exactly the lock pill's spot but belongs to the row, not to the lock state, so it
        // can be switched separately; showing both would stack them.
        current.RectTransform.Place(new Vector2(1f, 1f), new Vector2(-24f - AvatarSize - 24f, -30f),
            new Vector2(190f, 54f));
        var here = Ui.Label(current.Transform, "Text", Strings.Get("leagues.here"), Theme.SmallSize * 0.75f, Theme.InkLight);
        here.Bold = true;
        here.OutlineColor = Theme.Ink;
        here.OutlineWidth = 2f;
        here.RectTransform.Stretch();
        // Of the three states only this one starts off; a new row has its lock and unlock states
        // on until they are switched.
        current.SceneObject.SetActive(false);
        var unlockState = Ui.Group(rect.Transform, "UnlockState");
        var mark = Ui.Panel(unlockState.Transform, "Mark", Theme.Primary, 22f);
        mark.RaycastTarget = false;
        mark.RectTransform.Place(new Vector2(0f, 0f), new Vector2(14f, 14f), new Vector2(44f));
        var tick = Ui.Label(mark.Transform, "Tick", "✓", Theme.SmallSize * 0.8f, Theme.InkLight);
        tick.Bold = true;
        tick.RectTransform.Stretch();

        // The cell gets images and labels to fill in, but the frame and the three states as whole
        // objects, so that each can be turned on or off with its children.
        cell.charAvatar = avatar;
        cell.avatarFrame = avatarBack.SceneObject;
        cell.currentState = current.SceneObject;
        cell.leageIcon = emblem;
        cell.spellIcon = spell;
        cell.leageTitle = title;
        cell.maxExpText = exp;
        cell.charRareStatusShower = rarity;
        cell.lockState = lockState.SceneObject;
        cell.unlockState = unlockState.SceneObject;
        return rect.SceneObject;
    }
}
