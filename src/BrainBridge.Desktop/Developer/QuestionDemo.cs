using BrainBridge.Desktop.Hosting;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Input;

namespace BrainBridge.Desktop.Developer;

/// <summary>
/// A developer's look at the quiz panel, reached the way a keyboard player reaches it: Enter past the welcome
/// window and on Play, Esc to turn the shield offer down, then the race runs to the first question, which is
/// answered right with its number key after a while so the verdict shows too.
/// </summary>
internal sealed class QuestionDemo : IGameDriver
{
    /// <summary>Frames a screen waits before the demo presses its key, so each one can be seen.</summary>
    private const int KeyAfterFrames = 45;

    /// <summary>Frames the question stays unanswered.</summary>
    private const int AnswerAfterFrames = 150;

    public void Started(GameEngine engine)
    {
        var questionFrames = 0;
        ReachQuestion(engine, () =>
        {
            if (++questionFrames < AnswerAfterFrames || GameScreens.RightAnswerOnScreen(engine) is not { } right)
                return false;
            engine.Input.TapKey(Key.Alpha1 + right);
            return true;
        });
    }

    /// <summary>
    /// Plays on to the first question, then calls <paramref name="atQuestion"/> every frame a question counts
    /// down until it says it is done.
    /// </summary>
    public static void ReachQuestion(GameEngine engine, Func<bool> atQuestion)
    {
        var waited = 0;
        var done = false;
        engine.FrameEnded += () =>
        {
            if (done) return;
            if (GameScreens.QuestionOnScreen(engine) is not null)
            {
                done = atQuestion();
                return;
            }
            var key = WaitingKey(engine);
            if (key is null || ++waited < KeyAfterFrames) return;
            waited = 0;
            engine.Input.TapKey(key.Value);
        };
    }

    /// <summary>The key a player presses on the screen that waits before the race, if one does.</summary>
    private static Key? WaitingKey(GameEngine engine)
    {
        if (GameScreens.PolicyShown(engine)) return Key.Enter;
        if (GameScreens.ShieldOfferShown(engine)) return Key.Escape;
        if (GameScreens.MenuShown(engine)) return Key.Enter;
        return null;
    }
}
