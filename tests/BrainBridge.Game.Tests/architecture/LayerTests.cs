/*
 * Checks by reflection which way the game's types depend on each other. The first test asks
 * TypeReferences.UsedBy what each outermost type of the lower namespaces uses, and fails on a use
 * of a higher namespace that Allowed does not list. The second walks the same list the other way,
 * so an entry whose reference has gone fails too. Adding or dropping an upward reference therefore
 * means editing Allowed in the same change. The third test compares whole assemblies instead of
 * types.
 */
using System.Reflection;
using BrainBridge.Core;
using BrainBridge.Engine.Core;
using BrainBridge.Sdk;

namespace BrainBridge.Game.Tests.Architecture;

/// <summary>
/// The folders of the game point one way: the race, the quiz and the data raise events, and the flow, the
/// progression, the screens and the scene content listen. The few upward references the game's own rules make
/// (listening to the lobby's start and end, reading a league's reward for the race table…) are listed here with
/// the reason; anything else is a mistake.
/// </summary>
public sealed class LayerTests
{
    /// <summary>
    /// Compared with a type's whole namespace, so a new nested namespace needs its own entry to be
    /// checked.
    /// </summary>
    private static readonly string[] Lower = { "BrainBridge.Race", "BrainBridge.Quiz", "BrainBridge.Data" };

    private static readonly string[] Higher =
        { "BrainBridge.Flow", "BrainBridge.Progression", "BrainBridge.Presentation", "BrainBridge.Scenes" };

    /// <summary>User type, used type, and why the game's rules send this reference upward.</summary>
    private static readonly (string User, string Used, string Why)[] Allowed =
    {
        ("GameFieldLineController", "MatchmakingController",
            "a lane builds its cells and runner when the lobby starts"),
        ("PlayersControllers", "MatchmakingController",
            "the roster registers the runners when the lobby ends"),
        ("CheckPointsInitializator", "MatchmakingController",
            "the checkpoints are numbered when the lobby ends"),
        ("CharReachFinishTrigger", "MatchmakingController",
            "the finish zones are gathered when the lobby ends"),
        ("HeroController", "MatchmakingController",
            "the hero idles and waves when the lobby ends"),
        ("BotController", "MatchmakingController",
            "a bot waves when the lobby ends"),
        ("LevelStarter", "MatchmakingController",
            "the level starter waits for the lobby's end before the countdown"),
        ("LevelStarter", "StartCountDown",
            "the countdown's end is the race's start signal"),
        ("LevelStarter", "MenuController",
            "a loaded level opens on the menu; the level starter shows it"),
        ("BotController", "GameWinController",
            "bots stop and cheer when the level is won"),
        ("HeroController", "GameLooseController",
            "the hero listens to the lost level (its handler is the game's named hook)"),
        ("HeroController", "ResumeRewardController",
            "a watched continue video revives the hero past the failed question"),
        ("GameProgressView", "GameWinController",
            "the race screen's level label hides when the level is won"),
        ("GameProgressView", "GameLooseController",
            "the race screen's level label hides when the level is lost"),
        ("GameProgressView", "ResumeRewardController",
            "the race screen's level label returns after a continue"),
        ("UIWinLeaderboard", "WinExpGiver",
            "the race table shows each place's reward from the league's table"),
    };

    /// <summary>
    /// The type is only an anchor: it picks out the assembly whose types are scanned.
    /// </summary>
    private static Assembly GameAssembly => typeof(GameSceneContext).Assembly;

    [Fact]
    public void Race_quiz_and_data_use_no_higher_folder_beyond_the_listed_rules()
    {
        // Wrong pairs are gathered first and asserted once, so a single failing run names them
        // together.
        var wrong = new List<string>();
        foreach (var type in GameAssembly.GetTypes().Where(t => t.DeclaringType is null))
        {
            if (!Lower.Contains(type.Namespace)) continue;
            foreach (var used in TypeReferences.UsedBy(type, GameAssembly))
            {
                if (!Higher.Contains(used.Namespace)) continue;
                // Both sides match by simple name, so a listed type may change namespace without
                // an edit here, but a rename needs one.
                if (Allowed.Any(a => a.User == type.Name && a.Used == used.Name)) continue;
                wrong.Add($"{type.FullName} uses {used.FullName}");
            }
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    [Fact]
    public void Every_listed_upward_reference_is_still_made()
    {
        // An entry is stale when its user type is gone or no longer uses the named type; a
        // BotController that dropped GameWinController would show as "BotController ->
        // GameWinController". SingleOrDefault throws when two outermost types share the user's
        // name, as the entry would then be ambiguous.
        var stale = Allowed.Where(a =>
        {
            var user = GameAssembly.GetTypes().SingleOrDefault(t => t.DeclaringType is null && t.Name == a.User);
            return user is null || TypeReferences.UsedBy(user, GameAssembly).All(u => u.Name != a.Used);
        }).Select(a => $"{a.User} -> {a.Used}");
        Assert.Empty(stale);
    }

    [Theory]
    [InlineData(typeof(Behaviour))]
    [InlineData(typeof(MainThreadQueue))]
    public void The_engine_and_the_sdk_know_nothing_of_the_game(Type layerType)
    {
        // Only direct references are listed here, and they are compared by simple assembly name,
        // without version.
        var references = layerType.Assembly.GetReferencedAssemblies().Select(a => a.Name);
        Assert.DoesNotContain(GameAssembly.GetName().Name, references);
    }
}
