/*
 * Extends the integer label with an optional button whose clicks reach the subclass's BtnClicked
 * from Init until Dispose.
 */
using BrainBridge.Core;
using BrainBridge.Engine.UI;

namespace BrainBridge.Presentation;

/// <summary>A counter label with a button beside it (a "+" that opens the shop).</summary>
public abstract class ValueTextIndicatorUIWithButtonBase : ValueTextIndicatorIntUIBase, IDisposable
{
    public Button? actionBtnClicked;

    public override void Init(ValueModelBaseInt _valueModel)
    {
        base.Init(_valueModel);
        if (actionBtnClicked is null) return;
        // Removing before adding keeps one handler when Init runs again; removing an absent
        // handler does nothing.
        actionBtnClicked.OnClick -= BtnClicked;
        actionBtnClicked.OnClick += BtnClicked;
    }

    public abstract void BtnClicked();

    public virtual void Dispose()
    {
        if (actionBtnClicked is not null) actionBtnClicked.OnClick -= BtnClicked;
    }
}
