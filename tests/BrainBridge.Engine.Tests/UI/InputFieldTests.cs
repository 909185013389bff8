/*
 * Checks a text field from focus to end of edit through simulated pointer, text and key input.
 * xUnit creates a new instance of the class for each test, so the constructor gives each one a
 * fresh screen, field and event lists. Input is queued on the engine, and the Move or Tap that
 * follows lets the field take it in.
 */
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Input;
using BrainBridge.Engine.UI;

namespace BrainBridge.Engine.Tests.UI;

public class InputFieldTests
{
    private readonly UiScreen screen = new();
    private readonly InputField field;
    private readonly List<string> changes = new();
    private readonly List<string> ends = new();

    public InputFieldTests()
    {
        var background = screen.Box("nickname", screen.Root, 0f, 0f, 600f, 120f);
        field = background.SceneObject.AddComponent<InputField>();
        field.Label = new SceneObject(screen.Engine, "text", background.Transform).AddComponent<Text>();
        field.PlaceholderLabel = new SceneObject(screen.Engine, "hint", background.Transform).AddComponent<Text>();
        field.Placeholder = "Ник";
        // Low enough for the typing test to run into it.
        field.CharacterLimit = 6;
        field.OnValueChanged += changes.Add;
        field.OnEndEdit += ends.Add;
        // Parks the pointer away from the field, which the tests tap at (100, 50).
        screen.Move(900f, 900f);
    }

    [Fact]
    public void ATapFocusesThenTypingBackspaceAndEnterEditTheText()
    {
        // Text that arrives without focus is dropped, not kept: after the tap the field starts out
        // empty.
        screen.Engine.Input.AddText("Ива");
        screen.Move(900f, 900f);
        Assert.Equal("", field.Text);

        screen.Tap(100f, 50f);
        Assert.True(field.IsFocused);
        // The carriage return is filtered out of the text and does not end the edit.
        screen.Engine.Input.AddText("Ива\r");
        screen.Move(100f, 50f);
        screen.Engine.Input.AddText("н");
        screen.Move(100f, 50f);
        // The trailing bar is a caret that appears in the label during the edit; once focus is
        // gone the label equals the text.
        Assert.Equal("Иван|", field.Label!.Value);
        Assert.False(field.PlaceholderLabel!.Enabled);

        screen.Engine.Input.TapKey(Key.Backspace);
        screen.Move(100f, 50f);
        // Backspace left three characters, so three of these six fit under the limit, giving
        // "Иваушк". The event fires once for the whole batch, not per character.
        screen.Engine.Input.AddText("ушка!!");
        screen.Move(100f, 50f);
        screen.Engine.Input.TapKey(Key.Enter);
        screen.Move(100f, 50f);

        Assert.False(field.IsFocused);
        Assert.Equal("Иваушк", field.Text);
        Assert.Equal("Иваушк", field.Label.Value);
        Assert.Equal(new[] { "Ива", "Иван", "Ива", "Иваушк" }, changes);
        Assert.Equal(new[] { "Иваушк" }, ends);
    }

    [Fact]
    public void APressElsewhereEndsTheEditAndAnEmptyFieldShowsItsPlaceholder()
    {
        Assert.True(field.PlaceholderLabel!.Enabled);
        Assert.Equal("Ник", field.PlaceholderLabel.Value);

        screen.Tap(100f, 50f);
        // Backspace on an empty field changes nothing, so no change event is raised and focus
        // stays.
        screen.Engine.Input.TapKey(Key.Backspace);
        screen.Move(100f, 50f);
        Assert.True(field.IsFocused);
        screen.Tap(500f, 900f);

        Assert.False(field.IsFocused);
        // The end event fires even though the text was not changed.
        Assert.Equal(new[] { "" }, ends);
        Assert.Empty(changes);
        Assert.True(field.PlaceholderLabel.Enabled);
    }
}
