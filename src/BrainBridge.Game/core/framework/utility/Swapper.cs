/*
 * Exchanges two caller-owned variables in place; the tuple reads both before writing either.
 */
namespace Framework.Utility;

public static class Swapper
{
    public static void Swap(ref int x, ref int y) => (x, y) = (y, x);

    public static void Swap(ref float x, ref float y) => (x, y) = (y, x);

    public static void Swap<T>(ref T x, ref T y) => (x, y) = (y, x);
}
