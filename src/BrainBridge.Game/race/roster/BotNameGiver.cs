using BrainBridge.Engine.Core;
using Framework.Utility;

namespace BrainBridge.Race;

/// <summary>Nicknames for the bots, drawn at random.</summary>
public sealed class BotNameGiver : Behaviour
{
    public List<string> botNameList = new();

    public string GetBotName() => botNameList.Random();

    /// <summary>A name no other runner of the race wears; only when every name is taken may one repeat.</summary>
    public string GetBotName(ICollection<string> taken)
    {
        var free = botNameList.FindAll(name => !taken.Contains(name));
        return free.Count > 0 ? free.Random() : GetBotName();
    }
}
