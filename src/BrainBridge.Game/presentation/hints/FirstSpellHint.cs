using BrainBridge.Engine.Core;
using BrainBridge.Engine.Localization;
using BrainBridge.Engine.UI;
using BrainBridge.Spells;

namespace BrainBridge.Presentation;

/// <summary>
/// The first time the spell button appears, a one-line hint beside it says what the spell does and that a tap
/// before it is charged offers a video. It goes after a few seconds, when the button goes or is pressed, and is
/// remembered as seen.
/// </summary>
public sealed class FirstSpellHint : Behaviour
{
    public const string ShownKey = "spellHintShown";
    public const float ShowSeconds = 7f;
    public const string VideoKey = "hint.spell.video";

    public SpellButtonView button = null!;
    public SceneObject hint = null!;
    public Text text = null!;

    /// <summary>The hint of each spell by spell table id: what it does, in a few words, and the video.</summary>
    public Dictionary<int, string> hints = new();

    private double hideAt;
    private int textFor;

    /// <summary>Seen, but not yet stored: the store is written once the button has gone, not mid-race.</summary>
    private bool seenUnstored;

    public bool IsShown => hint.ActiveSelf;

    /// <summary>A spell's hint: what it does (its text's key), then that a tap before it is charged offers a video.</summary>
    public static string HintFor(string whatItDoesKey) => Strings.Get(whatItDoesKey) + Strings.Get(VideoKey);

    protected override void Start() => button.SpellButtonClickAction += Seen;

    protected override void OnDestroy() => button.SpellButtonClickAction -= Seen;

    protected override void LateUpdate()
    {
        // The text is set as soon as a spell is loaded (on the menu), not in the race frame that shows it.
        if (textFor != button.spellId && !IsShown)
        {
            textFor = button.spellId;
            text.Value = hints.TryGetValue(textFor, out var spellHint) ? spellHint : HintFor("hint.spell.default");
        }
        var buttonShown = button.visual.ActiveInHierarchy;
        if (seenUnstored && !buttonShown)
        {
            seenUnstored = false;
            Engine.Preferences.SetInt(ShownKey, 1);
        }
        if (IsShown)
        {
            if (!buttonShown || Engine.Time.UnscaledTime >= hideAt) Seen();
            return;
        }
        if (!buttonShown || seenUnstored || Engine.Preferences.GetInt(ShownKey) != 0) return;
        hideAt = Engine.Time.UnscaledTime + ShowSeconds;
        hint.SetActive(true);
    }

    private void Seen()
    {
        if (!IsShown) return;
        hint.SetActive(false);
        seenUnstored = true;
    }
}
