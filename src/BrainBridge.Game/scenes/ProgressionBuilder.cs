/*
 * Assembles the league, shop and popup objects around one hero spawn point. The point is looked up
 * in the finished world, then given to both the shop stage and the popup, so both present
 * characters at the same cell.
 */
using BrainBridge.Engine.Core;
using BrainBridge.Presentation;
using BrainBridge.Progression;

namespace BrainBridge.Scenes;

/// <summary>
/// The progression's scene objects: the player's league, the character shop's stage, the leagues window and the
/// new-character popup.
/// </summary>
public static class ProgressionBuilder
{
    public sealed record Progression(LeagePresenter Leagues, LeagesWindowView LeaguesWindow,
        NewHeroPopupView NewHeroPopup, CharacterShop Shop);

    /// <summary>
    /// The world's lanes must already be built, since the spawn point is taken from them.
    /// </summary>
    public static Progression Build(GameEngine engine, Transform parent, WorldBuilder.World world, MenuView menu)
    {
        var root = new SceneObject(engine, "Progression", parent);
        var leagues = root.AddComponent<LeagePresenter>();
        leagues.newLeageClip = SoundBank.Instance.NewLeage;

        var spawn = HeroSpawnPoint(world);
        var shop = ShopBuilder.BuildStage(engine, root.Transform, spawn);

        var canvas = Ui.Canvas(engine, "ProgressionCanvas", 10);
        var popup = NewHeroPopupBuilder.Build(engine, canvas.Transform, spawn);
        // What the popup puts away while it is up; the shop's stage joins the list only when there
        // is one.
        popup.coveredWhileShown.Add(menu.visual);
        if (shop.stage is { } stage) popup.coveredWhileShown.Add(stage);
        var window = LeaguesWindowBuilder.Build(canvas.Transform);
        return new Progression(leagues, window, popup, shop);
    }

    /// <summary>
    /// Picks the first lane whose runner template is the hero's; First throws if no lane matches.
    /// </summary>
    private static Transform HeroSpawnPoint(WorldBuilder.World world) =>
        world.Lanes.First(lane => lane.gameFieldBuilder.charObject == RunnerTemplates.Hero).gameFieldBuilder
            .charSpawnPoint;
}
