using BrainBridge.Engine.Core;

namespace BrainBridge.Core;

/// <summary>
/// A gate bought once with a long counter; the purchase is kept under "gateIdUnlockStatus" plus the gate id.
/// A concrete gate supplies the look: available, unavailable and the price text.
/// </summary>
public abstract class PayGateBase : Behaviour, IGate
{
    public const string UnlockKeyPrefix = "gateIdUnlockStatus";

    public string gateId = "";

    protected ValueModelBaseLong? valueModel;
    private long reqValue;

    public event Action OnUnlocked = delegate { };

    public long ReqValue
    {
        get => reqValue;
        set
        {
            reqValue = value;
            ShowReqValueText(value);
        }
    }

    private string UnlockKey => UnlockKeyPrefix + gateId;

    public virtual bool IsUnlocked() => Engine.Preferences.GetInt(UnlockKey, 0) == 1;

    /// <summary>Buys the gate when it is shown, not yet bought and the counter covers the price.</summary>
    public virtual void TryUnlock()
    {
        if (valueModel is null || !SceneObject.ActiveInHierarchy || IsUnlocked() || !IsAvaible()) return;
        valueModel.DecValue(reqValue);
        Engine.Preferences.SetInt(UnlockKey, 1);
        SceneObject.SetActive(false);
        OnUnlocked();
    }

    /// <summary>Binds the counter; a gate already bought does not listen to it.</summary>
    public virtual void Init(ValueModelBaseLong model)
    {
        Unsubscribe();
        valueModel = model;
        if (IsUnlocked()) return;
        model.OnValueChanged += ValueModel_OnValueChanged;
        ShowReqValueText(reqValue);
    }

    public bool IsAvaible() => valueModel is not null && valueModel.CurrentValue >= reqValue;

    public void ValueModel_OnValueChanged()
    {
        if (!IsAvaible()) ShowUnAvaibleStatus();
        else ShowAvaibleStatus();
    }

    public abstract void ShowAvaibleStatus();

    public abstract void ShowUnAvaibleStatus();

    public abstract void ShowReqValueText(long value);

    protected override void OnDestroy() => Unsubscribe();

    private void Unsubscribe()
    {
        if (valueModel is not null) valueModel.OnValueChanged -= ValueModel_OnValueChanged;
    }
}
