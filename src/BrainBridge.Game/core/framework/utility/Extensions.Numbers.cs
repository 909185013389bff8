using System.Numerics;
using BrainBridge.Engine.Core;

namespace Framework.Utility;

/// <summary>Small number helpers: clamped steps, periodic checks and chance picks.</summary>
public static partial class Extensions
{
    /// <summary>True when <paramref name="step"/> is an exact multiple of <paramref name="time"/>.</summary>
    public static bool Every(this float step, float time) => step % time == 0f;

    public static bool Every(this int step, float time) => step % time == 0f;

    public static int Plus(this int arg0, int val, int clamp) => Math.Min(clamp, arg0 + val);

    public static float Plus(this float arg0, float val, float clamp) => Math.Min(clamp, arg0 + val);

    public static int Minus(this int arg0, int val, int clamp) => Math.Max(clamp, arg0 - val);

    public static float Minus(this float arg0, float val, float clamp) => Math.Max(clamp, arg0 - val);

    /// <summary>One of the vector's two components, each with an even chance.</summary>
    public static float Between(this Vector2 v) => Draw01() > 0.5f ? v.X : v.Y;

    /// <summary>Gives <paramref name="b"/> with the probability <paramref name="chance"/>, else a.</summary>
    public static int Between(this int value, int a, int b, float chance) => Draw01() <= chance ? b : a;

    public static float Between(this float value, float a, float b, float chance) => Draw01() <= chance ? b : a;

    private static float Draw01() => GameEngine.Current.Random.Range(0f, 1f);
}
