using BrainBridge.Engine.Core;
using BrainBridge.Engine.UI;

namespace BrainBridge.Presentation;

/// <summary>
/// A short message over everything for a few seconds, on a canvas of its own so any screen can show it without
/// knowing of it. It takes no taps: the game under it stays playable.
/// </summary>
public sealed class NoticeView : Behaviour
{
    public SceneObject visual = null!;
    public Text messageText = null!;

    private double hideAt;

    public bool IsShown => visual.ActiveSelf;

    public string Message => messageText.Value;

    /// <summary>Shows the message for <paramref name="seconds"/> of real time (pauses do not hold it).</summary>
    public void Show(string message, float seconds)
    {
        messageText.Value = message;
        hideAt = Engine.Time.UnscaledTime + seconds;
        visual.SetActive(true);
    }

    public void Hide() => visual.SetActive(false);

    protected override void Awake() => visual.SetActive(false);

    protected override void Update()
    {
        if (visual.ActiveSelf && Engine.Time.UnscaledTime >= hideAt) Hide();
    }
}
