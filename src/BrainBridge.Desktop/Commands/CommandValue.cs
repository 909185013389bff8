using System.CommandLine;

namespace BrainBridge.Desktop.Commands;

/// <summary>
/// The number a developer command is about (<c>autoplay 5</c>, <c>showcase 60</c>, <c>bench 1200</c>), also read
/// from the option it was spelled as before the commands (<c>--autoplay 5</c>), which the help leaves out.
/// </summary>
internal sealed class CommandValue
{
    private readonly Argument<int?> argument;
    private readonly Option<int?> oldSpelling;
    private readonly string example;

    /// <param name="example">The command with a value, for the sentence that asks for one.</param>
    public CommandValue(string name, string oldOption, string description, string example)
    {
        argument = OptionParsers.WholeArgument(name, description, 1);
        oldSpelling = OptionParsers.WholeNumber(oldOption, description, 1);
        oldSpelling.Hidden = true;
        this.example = example;
    }

    public void AddTo(Command command)
    {
        command.Arguments.Add(argument);
        command.Options.Add(oldSpelling);
    }

    /// <summary>The value given, or null after saying that it is needed (with <paramref name="also"/>).</summary>
    public int? Read(ParseResult result, string what, string also = "")
    {
        if ((result.GetValue(argument) ?? result.GetValue(oldSpelling)) is { } value) return value;
        Console.Error.WriteLine($"{what}, as in: {example}{also}.");
        return null;
    }
}
