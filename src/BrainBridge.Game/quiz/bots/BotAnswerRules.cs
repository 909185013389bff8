using BrainBridge.Engine.Core;

namespace BrainBridge.Quiz;

/// <summary>
/// The draws behind a bot's play: thinking time, right or wrong, which wrong answer, and on which question its
/// spell goes off. Every draw comes from the generator handed in, so a seeded generator replays a bot exactly.
/// </summary>
public static class BotAnswerRules
{
    /// <summary>
    /// Taken off the error chance on the question right after a wrong verdict, so a bot rarely fails the same
    /// question twice in a row.
    /// </summary>
    public const float SecondChanceBonus = 0.4f;

    /// <summary>Uniform between the record's bounds.</summary>
    public static float DrawThinkingTime(BotLogicData data, GameRandom random) =>
        random.Range(data.minTimeToAnswer, data.maxTimeToAnswer);

    /// <summary>The error chance for this question; below 0 the bot is always right, from 1 on always wrong.</summary>
    public static float ErrorThreshold(float errorRation, bool secondChance) =>
        secondChance ? errorRation - SecondChanceBonus : errorRation;

    /// <summary>Draws r in [0, 1] and answers wrongly when r is at most the threshold.</summary>
    public static bool DrawWrong(float threshold, GameRandom random) => random.Value <= threshold;

    /// <summary>Every answer number but the right one, ascending.</summary>
    public static List<int> WrongAnswers(int numberOfAnswers, int correctAnswer)
    {
        var wrong = new List<int>(Math.Max(numberOfAnswers - 1, 0));
        for (var i = 0; i < numberOfAnswers; i++)
            if (i != correctAnswer) wrong.Add(i);
        return wrong;
    }

    /// <summary>
    /// One of <see cref="WrongAnswers"/> drawn uniformly, as a pick from that list would draw it, without making the
    /// list: bots draw one on every wrong answer.
    /// </summary>
    public static int DrawWrongAnswer(int numberOfAnswers, int correctAnswer, GameRandom random)
    {
        var rightIsAmongThem = correctAnswer >= 0 && correctAnswer < numberOfAnswers;
        var count = Math.Max(numberOfAnswers, 0) - (rightIsAmongThem ? 1 : 0);
        var pick = random.Range(0, count);
        if (pick < 0 || pick >= count)
            throw new ArgumentOutOfRangeException(nameof(numberOfAnswers), numberOfAnswers,
                "A question needs a wrong answer to draw one.");
        return rightIsAmongThem && pick >= correctAnswer ? pick + 1 : pick;
    }

    /// <summary>Whether the bot uses its spell on this level: r in [0, 1] at most the spell chance.</summary>
    public static bool DrawSpellUse(float useSpellRation, GameRandom random) => random.Value <= useSpellRation;

    /// <summary>
    /// The count of questions shown at which the spell goes off: 1 to <paramref name="maxQuestions"/> − 1, so never
    /// on the last question of the lane; 1 when the level has at most one question.
    /// </summary>
    public static int DrawSpellQuestion(int maxQuestions, GameRandom random) => random.Range(1, maxQuestions);
}
