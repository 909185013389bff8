namespace BrainBridge.Quiz;

/// <summary>How strong a bot plays a race: its thinking time range, its chance of a mistake and of a spell.</summary>
public sealed class BotLogicData
{
    /// <summary>The bot balance level this record was made from.</summary>
    public int botAILevel;

    public float minTimeToAnswer;

    public float maxTimeToAnswer;

    /// <summary>Chance, 0..1, that an answer is wrong.</summary>
    public float errorRation;

    /// <summary>Chance, 0..1, that the bot plans its character's spell on a level.</summary>
    public float useSpellRation;

    public BotLogicData(int botAILevel, float minTimeToAnswer, float maxTimeToAnswer, float errorRation,
        float useSpellRation)
    {
        this.botAILevel = botAILevel;
        this.minTimeToAnswer = minTimeToAnswer;
        this.maxTimeToAnswer = maxTimeToAnswer;
        this.errorRation = errorRation;
        this.useSpellRation = useSpellRation;
    }
}
