using System.Globalization;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.UI;

namespace BrainBridge.Presentation;

/// <summary>
/// Counts a number up to the one its label was given, one step a frame, then switches itself off. The label ends
/// on exactly the text it was given (a fractional target is never overshot to the next whole number).
/// </summary>
public class TextCounterAnim : Behaviour
{
    public Text? text;
    public float defNumb;
    public float currNumb;

    private string finalText = "";
    private bool captured;

    protected override void Start()
    {
        if (!captured) Capture();
    }

    /// <summary>Counts again from zero to <paramref name="value"/>: a reward screen shown a second time.</summary>
    public void Play(string value)
    {
        text ??= GetComponent<Text>();
        if (text is not null) text.Value = value;
        Capture();
        Enabled = true;
    }

    protected override void Update()
    {
        if (currNumb >= defNumb)
        {
            Enabled = false;
            return;
        }
        currNumb = MathF.Min(currNumb + 1f, defNumb);
        if (text is null) return;
        text.Value = currNumb >= defNumb
            ? finalText
            : MathF.Round(currNumb, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture);
    }

    private void Capture()
    {
        captured = true;
        text ??= GetComponent<Text>();
        finalText = text?.Value ?? "";
        defNumb = float.TryParse(finalText, NumberStyles.Float, CultureInfo.InvariantCulture, out var n) ? n : 0f;
        currNumb = 0f;
    }
}
