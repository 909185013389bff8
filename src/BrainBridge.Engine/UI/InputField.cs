using BrainBridge.Engine.Input;

namespace BrainBridge.Engine.UI;

/// <summary>
/// A one-line text entry. A tap focuses it; while focused, each frame's Update takes the typed characters,
/// Backspace removes the last one and Enter ends the edit, as does a press anywhere else. The text shows in
/// <see cref="Label"/> (with a caret while focused) and <see cref="PlaceholderLabel"/> shows while it is empty.
/// </summary>
public sealed class InputField : Selectable, IPointerClickHandler
{
    private const string Caret = "|";

    private string text = "";
    private string placeholder = "";
    private string? shownText;
    private bool shownFocused;
    private int pressedOnFieldFrame = -1;
    private Text? label;
    private Text? placeholderLabel;

    public event Action<string>? OnValueChanged;

    public event Action<string>? OnEndEdit;

    /// <summary>The text as typed; setting it trims to the limit and notifies like typing does.</summary>
    public string Text
    {
        get => text;
        set => Apply(value ?? "", notify: true);
    }

    public string Placeholder
    {
        get => placeholder;
        set
        {
            placeholder = value ?? "";
            if (PlaceholderLabel is not null) PlaceholderLabel.Value = placeholder;
        }
    }

    /// <summary>Most characters the field takes; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public Text? Label
    {
        get => label;
        set
        {
            label = value;
            shownText = null;
            Refresh();
        }
    }

    public Text? PlaceholderLabel
    {
        get => placeholderLabel;
        set
        {
            placeholderLabel = value;
            if (value is not null) value.Value = placeholder;
            Refresh();
        }
    }

    public bool IsFocused { get; private set; }

    public void SetTextWithoutNotify(string value) => Apply(value ?? "", notify: false);

    public void Focus()
    {
        if (!IsInteractable()) return;
        IsFocused = true;
        Refresh();
    }

    /// <summary>Leaves editing and reports the final text once.</summary>
    public void EndEdit()
    {
        if (!IsFocused) return;
        IsFocused = false;
        Refresh();
        var value = text;
        RunListeners(OnEndEdit, value, "end edit");
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        pressedOnFieldFrame = Engine.Time.FrameCount;
    }

    public void OnPointerClick(PointerEventData eventData) => Focus();

    protected internal override void Update()
    {
        if (!IsFocused) return;
        var input = Engine.Input;
        if (!IsInteractable() || (input.PointerPressed && pressedOnFieldFrame != Engine.Time.FrameCount))
        {
            EndEdit();
            return;
        }
        var typed = input.TextTyped;
        if (typed.Length > 0) Type(typed);
        if (input.GetKeyDown(Key.Backspace) && text.Length > 0)
        {
            var cut = text.Length >= 2 && char.IsSurrogatePair(text[^2], text[^1]) ? 2 : 1;
            Apply(text[..^cut], notify: true);
        }
        // Enter confirms the text and nothing more: the press is spent here, not on the screen's main button.
        if (input.TakeKeyDown(Key.Enter)) EndEdit();
    }

    protected internal override void LateUpdate()
    {
        base.LateUpdate();
        Refresh();
    }

    protected override void OnDisable()
    {
        EndEdit();
        base.OnDisable();
    }

    private void Type(string typed)
    {
        var added = new System.Text.StringBuilder(text, text.Length + typed.Length);
        foreach (var c in typed)
            if (!char.IsControl(c)) added.Append(c);
        Apply(added.ToString(), notify: true);
    }

    private void Apply(string value, bool notify)
    {
        if (CharacterLimit > 0 && value.Length > CharacterLimit)
        {
            var cut = CharacterLimit;
            if (char.IsHighSurrogate(value[cut - 1])) cut--;
            value = value[..cut];
        }
        if (value == text) return;
        text = value;
        Refresh();
        if (notify) RunListeners(OnValueChanged, value, "value change");
    }

    /// <summary>Rewrites the labels only when what they show changes, so an idle field costs nothing.</summary>
    private void Refresh()
    {
        if (shownText != text || shownFocused != IsFocused)
        {
            shownText = text;
            shownFocused = IsFocused;
            if (Label is not null) Label.Value = IsFocused ? text + Caret : text;
        }
        if (PlaceholderLabel is not null) PlaceholderLabel.Enabled = text.Length == 0 && !IsFocused;
    }
}
