using BrainBridge.Data;
using BrainBridge.Engine.Core;

namespace BrainBridge.Quiz;

/// <summary>Turns a bot balance level into the strength record a bot plays with.</summary>
public sealed class BotAIDataFactory : Behaviour
{
    /// <summary>The first bot balance row of that level; a level the table lacks is a data error.</summary>
    public BotLogicData GetBotLogicDataByDifficultLevel(int botAiLevel)
    {
        var row = E_BOT_BALANCE.FindEntity(e => e.f_level == botAiLevel)
            ?? throw new InvalidOperationException($"The bot balance table has no row for level {botAiLevel}.");
        return new BotLogicData(botAiLevel, row.f_min_question_response_time, row.f_max_question_response_time,
            row.f_error_probability, row.f_spell_use_probability);
    }
}
