namespace BrainBridge.Data;

/// <summary>The value of a relation field: the id of the row pointed to, and its name for messages.</summary>
public readonly record struct RowReference(Guid Id, string Name);
