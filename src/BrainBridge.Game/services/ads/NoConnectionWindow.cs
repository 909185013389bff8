using BrainBridge.Engine.Core;
using BrainBridge.Engine.UI;

namespace BrainBridge.Services;

/// <summary>The notice that a rewarded video needs the network; its button closes it.</summary>
public sealed class NoConnectionWindow : Behaviour
{
    public SceneObject visual = null!;
    public Button closeBtn = null!;

    protected override void Start() => Subscribe(() => closeBtn.OnClick += Hide, () => closeBtn.OnClick -= Hide);

    public void Show() => visual.SetActive(true);

    public void Hide() => visual.SetActive(false);
}
