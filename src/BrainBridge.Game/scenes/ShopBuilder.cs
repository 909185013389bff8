using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;
using BrainBridge.Engine.Localization;
using BrainBridge.Engine.UI;
using BrainBridge.Progression;

namespace BrainBridge.Scenes;

/// <summary>
/// The character shop: its controls on the menu (arrows either side of the character, spell icon and rarity,
/// and in the Play button's place the state of the character shown), and its stage on the hero's start cell,
/// where every character stands ready and one is shown at a time.
/// </summary>
public static class ShopBuilder
{
    /// <summary>A locked character is a dark silhouette of itself.</summary>

    /// <summary>Height on the reference canvas of the character's middle as the menu camera sees it.</summary>
    private const float FigureY = 940f;

    /// <summary>The Play button's place under the hero's feet; the locked states take the same place.</summary>
    public static readonly Vector2 PlaySize = new(640f, 180f);
    public static readonly Vector2 PlayPosition = new(0f, -360f);

    /// <summary>The shop's controls; the Play button becomes the "ready" state of the character shown.</summary>
    public static ShopView BuildView(Transform menu, Button playBtn)
    {
        var root = Ui.Group(menu, "ShopView");
        var view = root.SceneObject.AddComponent<ShopView>();

        view.prevBtn = Arrow(root.Transform, "PrevBtn", "←", -1f);
        view.nextBtn = Arrow(root.Transform, "NextBtn", "→", 1f);

        var spell = Ui.Panel(root.Transform, "SpellImg", Color.White, 60f);
        spell.RaycastTarget = false;
        spell.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(230f, FigureY - 90f), new Vector2(110f));
        view.spellImg = spell;

        var rarity = RarityBadgeBuilder.Build(root.Transform, "CharRareStatus", Theme.SmallSize * 0.75f);
        Ui.Rect(rarity).Place(new Vector2(0.5f, 0f), new Vector2(0f, FigureY + 195f), new Vector2(220f, 58f));
        var current = rarity.SceneObject.AddComponent<CurrentCharRareStatusShower>();
        current.charRareStatusShower = rarity;

        view.readyForPlayState = playBtn.SceneObject;
        view.reqLevelState = LevelState(root.Transform);
        view.reqRewardState = RewardState(root.Transform);
        return view;
    }

    /// <summary>
    /// The shop's stage at the hero's spawn point, facing the menu camera, with every character of the table.
    /// </summary>
    public static CharacterShop BuildStage(GameEngine engine, Transform parent, Transform heroSpawnPoint)
    {
        var root = new SceneObject(engine, "CharacterShop", parent);
        var stage = new SceneObject(engine, "ShopStage");
        stage.Transform.Position = heroSpawnPoint.Position;
        var looks = new SceneObject(engine, "Looks", stage.Transform);
        looks.Transform.LocalPosition = new Vector3(0f, RaceLayout.RunnerFeetY, 0f);
        looks.Transform.LocalRotation = FacingCamera;

        var list = root.AddComponent<CharacterListShower>();
        list.charContainer = looks.Transform;
        list.charShopItemTemplate = EntryTemplate;
        var shop = root.AddComponent<CharacterShop>();
        shop.characterListShower = list;
        shop.stage = stage;
        return shop;
    }

    /// <summary>Turned to look back down the lane, at the menu camera.</summary>
    public static readonly Quaternion FacingCamera = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);

    /// <summary>One character of the shop: a place for its look and a glowing ring for a rare or legendary one.</summary>
    public static readonly Template EntryTemplate = new("CharacterShopItem", engine =>
    {
        var entry = engine.CreateObject("CharacterShopItem");
        var container = new SceneObject(engine, "CharContainer", entry.Transform);
        var item = entry.AddComponent<CharacterShopItem>();
        item.charContainer = container.Transform;
        item.lockTextureColor = Theme.LockTint;
        item.charClip = LookClips.Idle;
        item.rareObject = Ring(entry.Transform, "Rare", Theme.RarityRare);
        item.legendaryObject = Ring(entry.Transform, "Legendary", Theme.CrownGold);
        return entry;
    });

    private static SceneObject Ring(Transform parent, string name, Color color)
    {
        var ring = new SceneObject(parent.SceneObject.Engine, name, parent);
        ring.Transform.LocalPosition = new Vector3(0f, 0.02f, 0f);
        ring.Transform.LocalScale = new Vector3(1.3f, 0.03f, 1.3f);
        var disc = ring.AddComponent<MeshRenderer>();
        disc.Shape = PrimitiveShape.Cylinder;
        disc.SharedMaterial = new Material(name + "Ring", color);
        ring.SetActive(false);
        return ring;
    }

    private static Button Arrow(Transform parent, string name, string caption, float side)
    {
        var arrow = Ui.Button(parent, name, caption, Theme.Secondary, new Vector2(130f, 150f), Theme.CaptionSize);
        Ui.Rect(arrow).Place(new Vector2(0.5f, 0f), new Vector2(side * 400f, FigureY - 75f), new Vector2(130f, 150f));
        return arrow;
    }

    private static ShopViewCharReqState LevelState(Transform parent)
    {
        var panel = Ui.Panel(parent, "ReqLevelState", Theme.PanelDark, Theme.ButtonRadius);
        panel.RectTransform.Place(new Vector2(0.5f, 1f), PlayPosition, PlaySize);
        var caption = Ui.Label(panel.Transform, "Caption", Strings.Get("shop.unlocksInLeague"), Theme.SmallSize, Theme.InkLight);
        caption.RectTransform.Stretch(20f, 16f, 20f, 100f);
        var league = Ui.Label(panel.Transform, "ReqLvlText", "", Theme.BodySize, Theme.Accent);
        league.Bold = true;
        league.Wrap = false;
        league.AutoShrinkMinSize = Theme.MinTextSize;
        league.RectTransform.Stretch(20f, 76f, 20f, 20f);
        var state = panel.SceneObject.AddComponent<ShopViewCharReqState>();
        state.reqLvlText = league;
        panel.SceneObject.SetActive(false);
        return state;
    }

    private static ShopViewGetForRewardState RewardState(Transform parent)
    {
        var button = Ui.Button(parent, "ReqRewardState", Strings.Get("shop.forVideo"), Theme.Accent,
            PlaySize, Theme.BodySize);
        Ui.Rect(button).Place(new Vector2(0.5f, 1f), PlayPosition, PlaySize);
        var state = button.SceneObject.AddComponent<ShopViewGetForRewardState>();
        state.rewardBtn = button;
        button.SceneObject.SetActive(false);
        return state;
    }
}
