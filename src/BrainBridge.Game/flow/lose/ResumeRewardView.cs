/*
 * Shows the continue offer for ResumeRewardController and passes its button's clicks on as an
 * event. It keeps no time itself; the controller sends the bar's value.
 */
using BrainBridge.Core;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.UI;
using BrainBridge.Presentation;

namespace BrainBridge.Flow;

/// <summary>The continue offer's button and the bar that shows how much of the offer's time has gone.</summary>
public sealed class ResumeRewardView : Behaviour
{
    public SceneObject visual = null!;
    public Button resumeBtn = null!;
    public BaseFloatValueView baseFloatValueView = null!;

    public event Action? ResumeBtnClickedAction;

    protected override void Awake() =>
        Subscribe(() => resumeBtn.OnClick += ResumeClicked, () => resumeBtn.OnClick -= ResumeClicked);

    public void Show() => visual.SetActive(true);

    public void Hide() => visual.SetActive(false);

    public void ShowButton() => resumeBtn.SceneObject.SetActive(true);

    /// <summary>
    /// Switches the button apart from the whole visual, so Show alone does not bring it back; the
    /// controller calls ShowButton as well.
    /// </summary>
    public void HideButton() => resumeBtn.SceneObject.SetActive(false);

    public void UpdateWaitTimeProgressView(float value) => baseFloatValueView.SetNormalizedValue(value);

    private void ResumeClicked() => ResumeBtnClickedAction?.Invoke();
}
