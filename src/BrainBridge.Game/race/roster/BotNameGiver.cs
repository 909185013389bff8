using BrainBridge.Engine.Core;
using Framework.Utility;

namespace BrainBridge.Race;

/// <summary>Nicknames for the bots, drawn at random; two bots of a race may draw the same one.</summary>
public sealed class BotNameGiver : Behaviour
{
    public List<string> botNameList = new();

    public string GetBotName() => botNameList.Random();
}
