namespace Framework.Interfaces;

/// <summary>An item of a weighted pick; its weight is a non-negative chance.</summary>
public interface IRandom
{
    float returnChance { get; }
}
