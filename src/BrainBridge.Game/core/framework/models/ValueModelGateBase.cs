using BrainBridge.Engine.Core;

namespace BrainBridge.Core;

/// <summary>
/// A free gate that opens whenever it is shown while an int counter is at or above the threshold. Nothing is
/// spent or stored, so it opens again by itself the next time it is shown with the counter high enough.
/// </summary>
public abstract class ValueModelGateBase : Behaviour, IGate
{
    protected ValueModelBaseInt? valueModel;
    private int reqValue;

    public event Action OnUnlocked = delegate { };

    public int ReqValue
    {
        get => reqValue;
        set
        {
            reqValue = value;
            ShowReqValueText(value);
        }
    }

    public virtual bool IsUnlocked() => valueModel is not null && valueModel.CurrentValue >= reqValue;

    public virtual void TryUnlock()
    {
        if (!SceneObject.ActiveInHierarchy || !IsUnlocked()) return;
        SceneObject.SetActive(false);
        OnUnlocked();
    }

    public virtual void Init(ValueModelBaseInt model)
    {
        Unsubscribe();
        valueModel = model;
        model.OnValueChanged += StarModel_OnValueChanged;
        TryUnlock();
        ShowReqValueText(reqValue);
    }

    public void StarModel_OnValueChanged() => TryUnlock();

    public abstract void ShowReqValueText(int value);

    protected override void OnDestroy() => Unsubscribe();

    private void Unsubscribe()
    {
        if (valueModel is not null) valueModel.OnValueChanged -= StarModel_OnValueChanged;
    }
}
