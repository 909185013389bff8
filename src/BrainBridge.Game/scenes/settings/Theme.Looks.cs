/*
 * Holds the colours of the character looks as nested palettes inside Theme, so short names such as
 * Red, Dark or Fur can recur without clashing and a caller picks one through its palette's name. A
 * nested class has its own static initialiser, so the runtime can set up one palette without
 * parsing the hex strings of the others. No field here is computed from another: a shade or a
 * repeated colour is written out again, so changing one value leaves its lookalikes as they were.
 * The palettes are internal although Theme is public, which keeps them within this assembly.
 */
using BrainBridge.Engine.Rendering;

namespace BrainBridge.Scenes;

// The character looks' colours: the few most looks share, then each look's own palette.
public static partial class Theme
{
    /// <summary>The few colours most looks share: skin, eyes, teeth, cheeks and the leader's crown.</summary>
    internal static class LookColors
    {
        public static readonly Color Skin = Color.FromHex("#FFD2A6");
        /// <summary>
        /// Not the interface's ink: Theme.Ink is #1B2A49. Inside this class the bare name means
        /// this colour, elsewhere in Theme the other one, so qualify it when moving code between
        /// them.
        /// </summary>
        public static readonly Color Ink = Color.FromHex("#1D2233");
        public static readonly Color White = Color.FromHex("#FFFFFF");
        public static readonly Color Cheek = Color.FromHex("#FF8FA3");
        /// <summary>
        /// One step away from Theme.CrownGold in green and in blue (200 and 61 here, 201 and 60
        /// there). The two are separate fields, so retuning the crown's gold in one place does not
        /// carry over.
        /// </summary>
        public static readonly Color Gold = Color.FromHex("#FFC83D");
        public static readonly Color Shoe = Color.FromHex("#3A3F55");
        /// <summary>
        /// Differs from Theme.CrownJewel, which is #E8384F; the class name decides which red a
        /// caller gets.
        /// </summary>
        public static readonly Color CrownJewel = Color.FromHex("#FF2D55");
    }

    internal static class AlienLookColors
    {
        public static readonly Color Lime = Color.FromHex("#8BE04E");
        /// <summary>
        /// Darker than Lime in each channel (108, 212, 58 against 139, 224, 78), which keeps the
        /// two greens apart.
        /// </summary>
        public static readonly Color Head = Color.FromHex("#6CD43A");
        public static readonly Color Silver = Color.FromHex("#C0C8D8");
        public static readonly Color Tip = Color.FromHex("#FFE23D");
        public static readonly Color EmblemGem = Color.FromHex("#FF4FD8");
        public static readonly Color Mouth = Color.FromHex("#2E6B1E");
    }

    internal static class AstronautLookColors
    {
        public static readonly Color Suit = Color.FromHex("#F2F4F8");
        public static readonly Color Grey = Color.FromHex("#9AA3B2");
        public static readonly Color Visor = Color.FromHex("#1C2E6B");
        public static readonly Color Orange = Color.FromHex("#FF7A1A");
        /// <summary>
        /// The robot's Red has the same value, and its ChargeLight equals ControlLight below; a
        /// change meant for both looks has to be made twice.
        /// </summary>
        public static readonly Color Red = Color.FromHex("#FF3B30");
        public static readonly Color ControlLight = Color.FromHex("#34C759");
        public static readonly Color Flag = Color.FromHex("#1E88FF");
    }

    internal static class BearLookColors
    {
        public static readonly Color Fur = Color.FromHex("#A0673A");
        /// <summary>
        /// A hand-set shade of Fur, 126, 77, 39 against 160, 103, 58. It does not follow when Fur
        /// changes, so adjust the two together to keep their contrast.
        /// </summary>
        public static readonly Color Dark = Color.FromHex("#7E4D27");
        public static readonly Color Light = Color.FromHex("#E6B67E");
        public static readonly Color Bow = Color.FromHex("#2F80ED");
    }

    internal static class CatLookColors
    {
        public static readonly Color Fur = Color.FromHex("#FF9A3C");
        /// <summary>
        /// Fur darkened by hand, from 255, 154, 60 to 224, 116, 28; a new Fur needs a new Stripe.
        /// </summary>
        public static readonly Color Stripe = Color.FromHex("#E0741C");
        public static readonly Color Cream = Color.FromHex("#FFF4E6");
        public static readonly Color Pink = Color.FromHex("#FF9FB5");
        public static readonly Color Green = Color.FromHex("#2FB14F");
    }

    internal static class DragonLookColors
    {
        public static readonly Color Scales = Color.FromHex("#E5403A");
        public static readonly Color Dark = Color.FromHex("#B82A2A");
        public static readonly Color Belly = Color.FromHex("#FFD45C");
        public static readonly Color Spike = Color.FromHex("#FF9A1F");
        public static readonly Color Horn = Color.FromHex("#FFF6E6");
    }

    internal static class FrogLookColors
    {
        public static readonly Color Green = Color.FromHex("#5ACB4A");
        public static readonly Color Light = Color.FromHex("#C2F27A");
        public static readonly Color Spot = Color.FromHex("#3A9E33");
        public static readonly Color Mouth = Color.FromHex("#2D5E2A");
    }

    internal static class GhostLookColors
    {
        /// <summary>
        /// The one look colour here that is not opaque. The six hex digits carry only red, green
        /// and blue, so the opacity is set afterwards; at 0.88, ordinary alpha blending lets about
        /// 12% of the background through.
        /// </summary>
        public static readonly Color Sheet = Color.FromHex("#F4F7FF").WithAlpha(0.88f);
    }

    internal static class KingLookColors
    {
        public static readonly Color Royal = Color.FromHex("#2746C8");
        public static readonly Color Cape = Color.FromHex("#D62839");
        public static readonly Color Ermine = Color.FromHex("#FBFBF7");
        public static readonly Color Beard = Color.FromHex("#8A5A2B");
        /// <summary>
        /// Same value as LookColors.CrownJewel but a field of its own, so the two can drift apart
        /// if only one is edited.
        /// </summary>
        public static readonly Color Ruby = Color.FromHex("#FF2D55");
    }

    internal static class KnightLookColors
    {
        public static readonly Color Silver = Color.FromHex("#C9D1DB");
        /// <summary>
        /// The middle of three greys: Steel is darker than Silver and Blade is lighter than both,
        /// so parts in different metals stay distinct.
        /// </summary>
        public static readonly Color Steel = Color.FromHex("#7D8898");
        public static readonly Color Red = Color.FromHex("#E53935");
        public static readonly Color Blue = Color.FromHex("#2F6BFF");
        public static readonly Color Leather = Color.FromHex("#7A4A21");
        public static readonly Color Blade = Color.FromHex("#EEF2F7");
    }

    internal static class NinjaLookColors
    {
        public static readonly Color Black = Color.FromHex("#23252F");
        public static readonly Color Red = Color.FromHex("#E0262E");
        public static readonly Color Slit = Color.FromHex("#F2F2F2");
        public static readonly Color Blade = Color.FromHex("#8A93A6");
        /// <summary>
        /// Lighter than Black, 58, 60, 72 against 35, 37, 47, so the two dark tones can be told
        /// apart.
        /// </summary>
        public static readonly Color Feet = Color.FromHex("#3A3C48");
    }

    internal static class PenguinLookColors
    {
        public static readonly Color Black = Color.FromHex("#23262F");
        public static readonly Color Orange = Color.FromHex("#FF9F1C");
        public static readonly Color Scarf = Color.FromHex("#35C2FF");
    }

    internal static class PirateLookColors
    {
        public static readonly Color Shirt = Color.FromHex("#E53935");
        public static readonly Color Black = Color.FromHex("#22252E");
        public static readonly Color Pants = Color.FromHex("#2F4B8A");
        public static readonly Color Wood = Color.FromHex("#8B5A2B");
        public static readonly Color Beard = Color.FromHex("#5C3A1E");
        public static readonly Color Parrot = Color.FromHex("#2ECC71");
        public static readonly Color ParrotHead = Color.FromHex("#FF4D4D");
        public static readonly Color ParrotTail = Color.FromHex("#1E88FF");
    }

    internal static class RobotLookColors
    {
        public static readonly Color Steel = Color.FromHex("#AEB9C7");
        public static readonly Color Dark = Color.FromHex("#5B6577");
        public static readonly Color Glow = Color.FromHex("#3CF2FF");
        public static readonly Color Red = Color.FromHex("#FF3B30");
        public static readonly Color ChargeLight = Color.FromHex("#34C759");
    }

    internal static class SnowmanLookColors
    {
        public static readonly Color Snow = Color.FromHex("#F4F9FF");
        public static readonly Color Coal = Color.FromHex("#2A2A33");
        public static readonly Color Carrot = Color.FromHex("#FF8A1C");
        public static readonly Color Scarf = Color.FromHex("#E53935");
        public static readonly Color Stick = Color.FromHex("#7A4A21");
    }

    internal static class StudentLookColors
    {
        public static readonly Color Hoodie = Color.FromHex("#3D7BFF");
        /// <summary>
        /// Hoodie's darker partner, written out rather than derived, as BagDark is for Bag;
        /// recolouring either item means editing both of its values.
        /// </summary>
        public static readonly Color HoodieDark = Color.FromHex("#2A5FD6");
        public static readonly Color Jeans = Color.FromHex("#2E3F73");
        public static readonly Color Cap = Color.FromHex("#FF3B3B");
        public static readonly Color Bag = Color.FromHex("#FFC92E");
        public static readonly Color BagDark = Color.FromHex("#E9A514");
        public static readonly Color Hair = Color.FromHex("#6B4426");
        public static readonly Color Mouth = Color.FromHex("#B3404A");
    }

    internal static class UnicornLookColors
    {
        public static readonly Color Coat = Color.FromHex("#FDFBFF");
        public static readonly Color Pink = Color.FromHex("#FF8FC8");
        public static readonly Color Purple = Color.FromHex("#A66BFF");
        public static readonly Color Hoof = Color.FromHex("#C9B6F2");
        public static readonly Color HornRing = Color.FromHex("#FFE9A3");
    }

    internal static class WizardLookColors
    {
        public static readonly Color Robe = Color.FromHex("#7B3FE4");
        /// <summary>
        /// A lighter purple than Robe, while Trousers is a darker one; shift the three together to
        /// keep the steps between them.
        /// </summary>
        public static readonly Color Sleeve = Color.FromHex("#9C6BFF");
        public static readonly Color Star = Color.FromHex("#FFD93D");
        public static readonly Color Beard = Color.FromHex("#F5F5F5");
        public static readonly Color Wood = Color.FromHex("#8B5A2B");
        public static readonly Color Orb = Color.FromHex("#3DA5FF");
        public static readonly Color Trousers = Color.FromHex("#4B2A8F");
        public static readonly Color Nose = Color.FromHex("#F2A98A");
    }
}
