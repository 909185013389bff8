/*
 * Assembles the spell objects of a race scene in an order that matters. Build creates the
 * activator inactive, hangs a configured child under it for each spell, adds the SpellActivator
 * and only then switches the object on; the icon canvas and the hero's button follow. EffectIcon
 * stands apart from that path: it is a template whose copies BuildEffectIcon makes, one icon per
 * call.
 */
using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;
using BrainBridge.Engine.UI;
using BrainBridge.Spells;

namespace BrainBridge.Scenes;

/// <summary>
/// The spells in the game scene: the activator with one component per spell under it, the layer of spell icons
/// over the runners, and the hero's spell button.
/// </summary>
public static class SpellsBuilder
{
    private const float IconSize = 76f;
    private const float IconRing = 6f;

    public sealed record Spells(SpellActivator Activator, RunnerEffectsOverlay Overlay, SpellButtonView Button);

    /// <summary>One spell icon over a runner: the spell's picture in a white ring.</summary>
    public static readonly Template EffectIcon = new("SpellEffectIcon", BuildEffectIcon);

    public static Spells Build(GameEngine engine, Transform services)
    {
        var activatorObject = new SceneObject(engine, "SpellActivator", services);
        // The activator gathers its spells when it wakes: they are built first, under an inactive object.
        activatorObject.SetActive(false);
        var freeze = Spell<AutoFreezeQTimerSpell>(activatorObject, SpellSettings.FreezeSpellId);
        // The clips are read from SoundBank.Instance during the build, so the bank has to be
        // available before Build is called.
        freeze.freezeClip = SoundBank.Instance.FreezeTimer;
        var speedUp = Spell<SpeedUpSelfSpell>(activatorObject, SpellSettings.SpeedUpSpellId);
        speedUp.moveSpeedModifer = SpellSettings.SpeedUpModifer;
        speedUp.castClip = SoundBank.Instance.SpeedUp;
        var shield = Spell<AutoShieldSelfSpell>(activatorObject, SpellSettings.ShieldSpellId);
        shield.shieldClip = SoundBank.Instance.Shield;
        var slowdown = Spell<SlowdownOthersSpell>(activatorObject, SpellSettings.SlowdownSpellId);
        slowdown.moveSpeedModifer = SpellSettings.SlowdownModifer;
        slowdown.castClip = SoundBank.Instance.SlowDown;
        var activator = activatorObject.AddComponent<SpellActivator>();
        // Waking comes last, when every spell already has its id, clip and modifier; a spell added
        // below this line would miss the gathering.
        activatorObject.SetActive(true);

        var iconsCanvas = Ui.Canvas(engine, "RunnerEffectsCanvas", SpellSettings.IconsCanvasSortingOrder);
        var overlay = iconsCanvas.SceneObject.AddComponent<RunnerEffectsOverlay>();
        overlay.canvas = iconsCanvas;

        var button = SpellButtonBuilder.Build(engine);
        return new Spells(activator, overlay, button);
    }

    /// <summary>
    /// Puts the spell on its own child object, named after its type. The id is set after the
    /// component is added, which works because the inactive parent holds back its waking.
    /// </summary>
    private static T Spell<T>(SceneObject activator, int spellId) where T : SpellBase, new()
    {
        var spell = new SceneObject(activator.Engine, typeof(T).Name, activator.Transform).AddComponent<T>();
        spell.spellId = spellId;
        return spell;
    }

    private static SceneObject BuildEffectIcon(GameEngine engine)
    {
        var ring = RectTransform.Create(engine, "SpellEffectIcon");
        // The ring adds 6 on both sides of the 76 icon, giving 88.
        ring.Center(new Vector2(IconSize + 2 * IconRing, IconSize + 2 * IconRing));
        var back = ring.SceneObject.AddComponent<Image>();
        back.Color = Theme.InkLight;
        // Half of the 88 side, 38 + 6 = 44, which rounds the square into a full circle.
        back.CornerRadius = IconSize / 2f + IconRing;
        back.RaycastTarget = false;
        var icon = Ui.Panel(ring.Transform, "Icon", Color.White, IconSize / 2f);
        icon.RaycastTarget = false;
        // A picture that is not square keeps its proportions within the round icon.
        icon.PreserveAspect = true;
        icon.RectTransform.Center(new Vector2(IconSize, IconSize));
        // The cell gets the inner image, not the ring, so the white back stays as it is when the
        // picture changes.
        var cell = ring.SceneObject.AddComponent<CharacterActiveEffectsShowerCell>();
        cell.icon = icon;
        return ring.SceneObject;
    }
}
