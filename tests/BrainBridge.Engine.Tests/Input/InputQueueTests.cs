/*
 * Feeds pointer and key changes to the engine's input between frames and records what each frame
 * reports. Scripts of single characters stand for changes and frames, and their results are
 * compared as text. A frame can take a press and the release that follows it, but a change after a
 * release waits for the next frame. Separate tests cover the pointer position during a quick click
 * and a key press claimed by one reader.
 */
using System.Numerics;
using BrainBridge.Engine.Input;

namespace BrainBridge.Engine.Tests.Input;

/// <summary>Presses and releases reported between frames wait their turn; none is lost or merged.</summary>
public class InputQueueTests
{
    // Each step: "d" pointer down, "u" pointer up, "|" a frame; the expected frames list what each frame saw:
    // P pressed, R released, H held afterwards, "-" nothing.
    [Theory]
    [InlineData("du|", "PR")]
    [InlineData("dudu|||", "PR,PR,-")]
    [InlineData("d|ud|u|", "PH,R,PR")]
    [InlineData("d|udu|||", "PH,R,PR,-")]
    [InlineData("d||u|", "PH,H,R")]
    public void PointerChangesReachTheFramesInTurn(string script, string expected)
    {
        var engine = TestEngine.Create();
        var input = engine.Input;
        var seen = new List<string>();
        // In "d|udu|||" the first frame sees the press. The second takes the release and stops
        // there, the third takes the waiting press and release together, and the fourth finds the
        // queue empty: PH, R, PR, -.
        foreach (var step in script)
        {
            if (step == '|')
            {
                engine.Step(0.01f);
                // Held is the state after the frame's changes, so a press and release in one frame
                // give PR without H.
                var frame = (input.PointerPressed ? "P" : "") + (input.PointerReleased ? "R" : "") +
                            (input.PointerHeld ? "H" : "");
                seen.Add(frame.Length == 0 ? "-" : frame);
                continue;
            }
            input.SetPointer(Vector2.Zero, step == 'd');
        }

        Assert.Equal(expected.Split(','), seen);
    }

    [Fact]
    public void AClickInsideOneFrameLandsWhereItWasPressed()
    {
        var engine = TestEngine.Create();
        engine.Input.SetPointer(new Vector2(100f, 200f), true);
        // Released elsewhere before any frame ran. The click's frame must keep the position of the
        // press, and the position of the release shows one frame later.
        engine.Input.SetPointer(new Vector2(300f, 400f), false);

        engine.Step(0.01f);

        Assert.Equal(new Vector2(100f, 200f), engine.Input.PointerPosition);
        engine.Step(0.01f);
        Assert.Equal(new Vector2(300f, 400f), engine.Input.PointerPosition);
    }

    [Theory]
    [InlineData("tt||", "PR,PR")]
    [InlineData("d|ud||", "PH,R,PH")]
    [InlineData("du|", "PR")]
    [InlineData("d||u|", "PH,H,R")]
    public void KeyChangesReachTheFramesInTurn(string script, string expected)
    {
        var engine = TestEngine.Create();
        var input = engine.Input;
        var seen = new List<string>();
        foreach (var step in script)
        {
            switch (step)
            {
                case '|':
                    engine.Step(0.01f);
                    var frame = (input.GetKeyDown(Key.Enter) ? "P" : "") + (input.GetKeyUp(Key.Enter) ? "R" : "") +
                                (input.GetKey(Key.Enter) ? "H" : "");
                    seen.Add(frame.Length == 0 ? "-" : frame);
                    break;
                case 't':
                    // A tap is a press and a release in one call, so "tt" needs two frames, each
                    // reading PR.
                    input.TapKey(Key.Enter);
                    break;
                default:
                    // Handles both "d" and "u"; anything but "d" releases the key.
                    input.SetKey(Key.Enter, step == 'd');
                    break;
            }
        }

        Assert.Equal(expected.Split(','), seen);
    }

    [Fact]
    public void A_key_press_taken_by_one_reader_is_not_seen_by_the_next_and_the_next_press_is_whole_again()
    {
        var engine = TestEngine.Create();
        var input = engine.Input;
        input.TapKey(Key.Escape);
        engine.Step(0.01f);

        // Taking the press hides it from later readers in this frame, whether they look with
        // GetKeyDown or try to take it.
        Assert.True(input.TakeKeyDown(Key.Escape));
        Assert.False(input.GetKeyDown(Key.Escape));
        Assert.False(input.TakeKeyDown(Key.Escape));

        // The earlier taking must not carry over and swallow a new press.
        input.TapKey(Key.Escape);
        engine.Step(0.01f);
        Assert.True(input.GetKeyDown(Key.Escape));
    }
}
