using System.Text.RegularExpressions;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;
using BrainBridge.Engine.UI;

namespace BrainBridge.Game.Tests.Scenes.Language;

/// <summary>Every text the scene holds at the moments a walk looks, shown or not yet shown.</summary>
internal sealed partial class TextsSeen
{
    private readonly HashSet<string> texts = new();

    public IReadOnlyCollection<string> All => texts;

    public void Look(GameEngine engine)
    {
        foreach (var text in engine.FindAll<Text>(includeInactive: true)) Add(text.Value);
        foreach (var text in engine.FindAll<InputField>(includeInactive: true)) Add(text.Placeholder);
        foreach (var label in engine.FindAll<TextLabel3D>(includeInactive: true)) Add(label.Text);
    }

    public IEnumerable<string> WithCyrillic() => texts.Where(t => Cyrillic().IsMatch(t));

    /// <summary>Latin words (two letters or more) outside the allowed names.</summary>
    public IEnumerable<string> WithLatinWordsBeyond(IReadOnlySet<string> allowed) =>
        texts.Where(t => LatinWord().Matches(t).Any(m => !allowed.Contains(m.Value)));

    private void Add(string? text)
    {
        if (!string.IsNullOrWhiteSpace(text)) texts.Add(text);
    }

    [GeneratedRegex(@"[\u0400-\u04FF]")]
    private static partial Regex Cyrillic();

    [GeneratedRegex(@"[A-Za-z]{2,}")]
    private static partial Regex LatinWord();
}
