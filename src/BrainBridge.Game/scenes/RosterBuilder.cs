/*
 * Puts the roster's four components on one scene object, fills the colour table and the bots'
 * names from RosterContent, and returns them together for the caller to wire further.
 */
using BrainBridge.Engine.Core;
using BrainBridge.Race;

namespace BrainBridge.Scenes;

/// <summary>The roster's scene objects: colour table, character factory, the bots' names and the roster.</summary>
public static class RosterBuilder
{
    public sealed record Roster(PlayerColorGiver Colors, CharacterFactory Characters, BotNameGiver BotNames,
        PlayersControllers Players);

    public static Roster Build(GameEngine engine, GameContent content, Transform parent)
    {
        var root = new SceneObject(engine, "Roster", parent);
        var colors = root.AddComponent<PlayerColorGiver>();
        // A ContentLoadException from here or from the bots' names passes through, so bad content
        // ends the build without a Roster.
        colors.playerColorDatas = RosterContent.LoadPlayerColors(content.Directory);
        var characters = root.AddComponent<CharacterFactory>();
        var botNames = root.AddComponent<BotNameGiver>();
        botNames.botNameList = RosterContent.BotNames(engine.Texts);
        var players = root.AddComponent<PlayersControllers>();
        return new Roster(colors, characters, botNames, players);
    }
}
