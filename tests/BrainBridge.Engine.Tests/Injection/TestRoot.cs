using BrainBridge.Engine.Injection;

namespace BrainBridge.Engine.Tests.Injection;

/// <summary>A scene root that binds whatever the test hands it before it wakes.</summary>
internal sealed class TestRoot : SceneContextRoot
{
    public Action<DiContainer>? Install { get; set; }

    protected override void InstallBindings(DiContainer container) => Install?.Invoke(container);
}
