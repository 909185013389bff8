using BrainBridge.Engine.Core;
using BrainBridge.Engine.Input;
using BrainBridge.Flow;
using BrainBridge.Presentation;
using BrainBridge.Quiz;

namespace BrainBridge.Desktop.Hosting;

/// <summary>
/// A developer's look at the quiz panel, reached the way a keyboard player reaches it: Enter past the welcome
/// window and on Play, Esc to turn the shield offer down, then the race runs to the first question, which is
/// answered right with its number key after a while so the verdict shows too.
/// </summary>
internal static class QuestionDemo
{
    /// <summary>Frames a screen waits before the demo presses its key, so each one can be seen.</summary>
    private const int KeyAfterFrames = 45;

    /// <summary>Frames the question stays unanswered.</summary>
    private const int AnswerAfterFrames = 150;

    public static void Attach(GameEngine engine)
    {
        var questionFrames = 0;
        ReachQuestion(engine, quiz =>
        {
            if (++questionFrames < AnswerAfterFrames) return false;
            engine.Input.TapKey(Key.Alpha1 + quiz.GetCorrectAnswerNumber());
            return true;
        });
    }

    /// <summary>
    /// Plays on to the first question, then calls <paramref name="atQuestion"/> every frame a question shows
    /// until it says it is done.
    /// </summary>
    public static void ReachQuestion(GameEngine engine, Func<QuizController, bool> atQuestion)
    {
        var waited = 0;
        var done = false;
        engine.FrameEnded += () =>
        {
            if (done || engine.FindFirst<QuizController>() is not { } quiz) return;
            if (quiz.questionView.visual.ActiveSelf && quiz.quizTimer.TimerIsWorks())
            {
                done = atQuestion(quiz);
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
        if (engine.FindFirst<LicensePopup>() is { visual.ActiveSelf: true }) return Key.Enter;
        if (engine.FindFirst<FallSaferGiverView>() is { visual.ActiveSelf: true }) return Key.Escape;
        if (engine.FindFirst<MenuView>() is { visual.ActiveSelf: true }) return Key.Enter;
        return null;
    }
}
