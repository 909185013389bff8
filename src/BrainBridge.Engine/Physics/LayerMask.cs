namespace BrainBridge.Engine.Physics;

/// <summary>
/// A set of the 32 object layers as bits (bit n = layer n). Queries take it as an int so scene settings can hold
/// plain numbers; this type converts both ways.
/// </summary>
public readonly record struct LayerMask(int Value)
{
    public const int LayerCount = 32;

    public static readonly LayerMask Everything = new(~0);

    public static readonly LayerMask Nothing = new(0);

    public static implicit operator int(LayerMask mask) => mask.Value;

    public static implicit operator LayerMask(int value) => new(value);

    /// <summary>The mask holding exactly the given layers; a layer outside 0..31 is an error.</summary>
    public static int GetMask(params int[] layers)
    {
        ArgumentNullException.ThrowIfNull(layers);
        var mask = 0;
        foreach (var layer in layers)
        {
            if (layer < 0 || layer >= LayerCount)
                throw new ArgumentOutOfRangeException(nameof(layers), layer, "Layers are numbered 0..31.");
            mask |= 1 << layer;
        }
        return mask;
    }

    /// <summary>An object on a layer outside 0..31 is in no mask (C# would otherwise wrap the shift).</summary>
    public static bool Contains(int mask, int layer) =>
        layer >= 0 && layer < LayerCount && (mask & (1 << layer)) != 0;

    public bool Contains(int layer) => Contains(Value, layer);
}
