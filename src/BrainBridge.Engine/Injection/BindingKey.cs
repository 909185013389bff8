namespace BrainBridge.Engine.Injection;

/// <summary>What a requester asks for: a type, and an identifier when the request is tagged.</summary>
internal readonly record struct BindingKey(Type Type, string? Id);
