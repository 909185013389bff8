using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace BrainBridge.Desktop.Commands;

/// <summary>Number options and arguments whose bad values are named in one sentence.</summary>
internal static class OptionParsers
{
    /// <summary>A decimal option with its default; a value that is no number is named.</summary>
    public static Option<float> Decimal(string name, string description, float defaultValue,
        params string[] aliases) => new(name, aliases)
    {
        Description = description,
        DefaultValueFactory = _ => defaultValue,
        CustomParser = result =>
        {
            var text = TextOf(result);
            if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) &&
                float.IsFinite(value))
                return value;
            result.AddError($"{Named(result, name)} needs a number such as 0.5, not \"{text}\".");
            return defaultValue;
        },
    };

    /// <summary>An optional whole-number option; a value that is no number or below the minimum is named.</summary>
    public static Option<int?> WholeNumber(string name, string description, int minimum, params string[] aliases) =>
        new(name, aliases)
        {
            Description = description,
            CustomParser = result => ParseWhole(result, name, minimum),
        };

    /// <summary>An optional whole-number argument of a command, such as the levels of <c>autoplay 5</c>.</summary>
    public static Argument<int?> WholeArgument(string name, string description, int minimum) => new(name)
    {
        Description = description,
        Arity = ArgumentArity.ZeroOrOne,
        CustomParser = result => ParseWhole(result, name, minimum),
    };

    private static int? ParseWhole(ArgumentResult result, string name, int minimum)
    {
        var text = TextOf(result);
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) &&
            value >= minimum)
            return value;
        var wanted = minimum == int.MinValue ? "a whole number" : $"a whole number from {minimum}";
        result.AddError($"{Named(result, name)} needs {wanted}, not \"{text}\".");
        return null;
    }

    private static string TextOf(ArgumentResult result) => result.Tokens.Count > 0 ? result.Tokens[0].Value : "";

    /// <summary>The option as it was typed (one of its spellings), or the argument by its name.</summary>
    private static string Named(ArgumentResult result, string name) => result.Parent switch
    {
        OptionResult option => $"The option {option.IdentifierToken?.Value ?? name}",
        CommandResult command => $"{command.Command.Name} {name}",
        _ => name,
    };
}
