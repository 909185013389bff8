using BrainBridge.Data;
using BrainBridge.Desktop.Hosting;
using BrainBridge.Engine.Core;
using BrainBridge.Presentation;
using BrainBridge.Quiz;
using BrainBridge.Scenes;

namespace BrainBridge.Desktop.Developer;

/// <summary>
/// A developer's look at the whole question bank in the quiz panel: the race is played to its first question,
/// the game's clock stops once the panel has come in, and every question of the language shown is put in the
/// panel's labels, one a frame, so the window's report of cut texts names each question or answer that does not
/// fit. The game quits after the last one.
/// </summary>
internal sealed class QuestionBankDemo : IGameDriver
{
    /// <summary>Frames the first question shows before the clock stops, so the panel has come in whole.</summary>
    private const int StopAfterFrames = 90;

    public void Started(GameEngine engine)
    {
        // The first question's hint lies over the answers; the bank is looked at without it.
        engine.Preferences.SetInt(FirstAnswerHint.ShownKey, 1);
        var questionFrames = 0;
        List<QuestionData>? bank = null;
        var shown = 0;
        QuestionDemo.ReachQuestion(engine, () =>
        {
            if (GameScreens.QuestionOnScreen(engine) is not { } view) return false;
            if (bank is null)
            {
                if (++questionFrames < StopAfterFrames) return false;
                engine.Time.TimeScale = 0f;
                bank = Bank(engine.Texts.Language == GameLanguage.English);
            }
            if (shown < bank.Count)
            {
                Fill(view, bank[shown++]);
                return false;
            }
            engine.Log.Info($"The quiz panel showed all {bank.Count} questions of the bank.");
            GameExit.Request(engine);
            return true;
        });
    }

    /// <summary>
    /// Puts the question's texts in the panel's labels. Showing it the panel's own way would start the answers'
    /// entrance again, and on the stopped clock they would stay small.
    /// </summary>
    private static void Fill(QuestionView view, QuestionData question)
    {
        view.questText.Value = question.ShownText;
        var cells = view.answerListView.answerCellViews;
        for (var i = 0; i < cells.Length && i < question.questionAnswers.Count; i++)
            cells[i].FillText(question.questionAnswers[i].text);
    }

    private static List<QuestionData> Bank(bool english)
    {
        var loader = new QuestionDataLoader();
        return english
            ? loader.LoadQuestionENG(Ids<E_ENG_QUESTIONS>())
            : loader.LoadQuestionRU(Ids<E_RU_QUESTIONS>());
    }

    private static List<int> Ids<T>() where T : TableEntity<T>, ITableEntity<T>, IQuestionRow =>
        TableEntity<T>.FindEntities().Select(row => row.f_id).ToList();
}
