using BrainBridge.Engine.Core;
using BrainBridge.Scenes;

namespace BrainBridge.Game.Tests.Autoplay;

/// <summary>
/// A game with the local ad network whose game scene gets the automatic player and the level recorder when it
/// opens, as the desktop's autoplay run seats them; the levels and the problems found are collected.
/// </summary>
internal sealed class AutoplaySeat
{
    public AutoplaySeat(int seed, string? settings, Action<AutoPlayer> configure)
    {
        Game = new GameHarness(seed: seed, offlineAds: false);
        if (settings is not null) File.WriteAllText(Path.Combine(Game.DataDirectory, "settings.json"), settings);
        Game.Engine.Scenes.ActiveSceneChanged += (_, scene) =>
        {
            if (scene.Name != SceneSettings.GameSceneName) return;
            var seat = new SceneObject(Game.Engine, "AutoPlayer");
            Player = seat.AddComponent<AutoPlayer>();
            configure(Player);
            var recorder = seat.AddComponent<LevelRecorder>();
            recorder.ProgressRead += (_, found) => Problems.AddRange(found);
            recorder.LevelEnded += (record, found) =>
            {
                Records.Add(record);
                Problems.AddRange(found.Select(p => $"level {record.Level}: {p}"));
            };
        };
    }

    public GameHarness Game { get; }

    public AutoPlayer? Player { get; private set; }

    public List<LevelRecord> Records { get; } = new();

    public List<string> Problems { get; } = new();
}
