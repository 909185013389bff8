using BrainBridge.Engine.Core;

namespace BrainBridge.Engine.UI;

/// <summary>
/// Base of the controls: hover and press state from the pointer events, the interactable switch (its own and
/// that of every canvas group above), and the state tint on its target graphic, refreshed in LateUpdate so it is
/// right when the frame is drawn.
/// </summary>
public abstract class Selectable : Behaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler,
    IPointerUpHandler
{
    private Graphic? targetGraphic;

    public bool Interactable { get; set; } = true;

    public SelectableColors Colors { get; set; } = SelectableColors.Default;

    /// <summary>The graphic that shows the state; the first graphic on the control's own object unless set.</summary>
    public Graphic? TargetGraphic
    {
        get => targetGraphic ??= UiComponents.Get<Graphic>(SceneObject);
        set => targetGraphic = value;
    }

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    public SelectionState State =>
        !IsInteractable() ? SelectionState.Disabled
        : IsPressed ? SelectionState.Pressed
        : IsHovered ? SelectionState.Highlighted
        : SelectionState.Normal;

    /// <summary>
    /// Whether a tap would operate the control now: it is active, its switch is on and no group locks it.
    /// </summary>
    public bool IsInteractable() => Interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(SceneObject);

    /// <summary>
    /// Whether a real tap at the control's centre would reach it: nothing that takes taps covers it, and no shield
    /// inside it stops the tap first. Keyboard shortcuts use it so they cannot press what the player could not tap.
    /// </summary>
    public bool IsReachable()
    {
        var hit = Engine.Pointer.Raycast(RectTransform.Of(SceneObject).GetCanvasRect().Center);
        return PointerEventSystem.FindHandler<IPointerDownHandler>(hit) == SceneObject;
    }

    public virtual void OnPointerEnter(PointerEventData eventData)
    {
        IsHovered = true;
        ApplyTint();
    }

    public virtual void OnPointerExit(PointerEventData eventData)
    {
        IsHovered = false;
        ApplyTint();
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (!IsInteractable()) return;
        IsPressed = true;
        ApplyTint();
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        IsPressed = false;
        ApplyTint();
    }

    protected internal override void LateUpdate() => ApplyTint();

    protected override void OnDisable()
    {
        IsHovered = false;
        IsPressed = false;
        ApplyTint();
    }

    protected void ApplyTint()
    {
        var graphic = TargetGraphic;
        if (graphic is null || graphic.IsDestroyed) return;
        graphic.Tint = State switch
        {
            SelectionState.Disabled => Colors.Disabled,
            SelectionState.Pressed => Colors.Pressed,
            SelectionState.Highlighted => Colors.Highlighted,
            _ => Colors.Normal,
        };
    }

    /// <summary>Runs a listener so that an error in game code is reported and the other listeners still run.</summary>
    protected void RunListeners(Delegate? listeners, Action<Delegate> call, string what)
    {
        if (listeners is null) return;
        // Enumerated in place: the list form makes an array on every click.
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                call(listener);
            }
            catch (Exception e)
            {
                ReportListenerError(e, what);
            }
        }
    }

    /// <summary>
    /// Runs listeners that take the new value, without a closure: a slider or field that game code sets every
    /// frame costs nothing while nobody listens.
    /// </summary>
    protected void RunListeners<T>(Delegate? listeners, T argument, string what)
    {
        if (listeners is null) return;
        // Enumerated in place: the list form makes an array on every click.
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                ((Action<T>)listener)(argument);
            }
            catch (Exception e)
            {
                ReportListenerError(e, what);
            }
        }
    }

    private void ReportListenerError(Exception e, string what) =>
        Engine.ReportComponentError(e, $"{GetType().Name} '{Name}' {what}");
}
