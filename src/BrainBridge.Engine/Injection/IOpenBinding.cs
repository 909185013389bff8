namespace BrainBridge.Engine.Injection;

/// <summary>A binding started with Bind but not finished by a provider call yet.</summary>
internal interface IOpenBinding
{
    /// <summary>Finishes the binding as a shared instance, the default when no provider was named.</summary>
    void CompleteAsSingle();
}
