using BrainBridge.Engine.Rendering;

namespace BrainBridge;

/// <summary>The few colours most looks share: skin, eyes, teeth and cheeks.</summary>
internal static class LookColors
{
    public static readonly Color Skin = Color.FromHex("#FFD2A6");
    public static readonly Color Ink = Color.FromHex("#1D2233");
    public static readonly Color White = Color.FromHex("#FFFFFF");
    public static readonly Color Cheek = Color.FromHex("#FF8FA3");
    public static readonly Color Gold = Color.FromHex("#FFC83D");
    public static readonly Color Shoe = Color.FromHex("#3A3F55");
}
