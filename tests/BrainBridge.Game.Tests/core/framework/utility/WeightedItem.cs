/*
 * Supplies Select with named items, reporting Chance as their weight.
 */
using Framework.Interfaces;

namespace BrainBridge.Game.Tests.Core.Framework.Utility;

internal sealed record WeightedItem(string Name, float Chance) : IRandom
{
    public float returnChance => Chance;
}
