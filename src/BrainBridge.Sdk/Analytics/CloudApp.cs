namespace BrainBridge.Sdk.Analytics;

/// <summary>The cloud services' default application object, handed out once their dependencies check out.</summary>
public sealed class CloudApp
{
    internal CloudApp(string name) => Name = name;

    public string Name { get; }
}
