/*
 * Reads the stored progress into one immutable record, so LevelRecorder can keep the state from
 * before a level and ProgressAudit can compare it with the state after. Read fills the record
 * through its local Number function and ReadCharacters, which both write to one list of unreadable
 * values. That list becomes Unreadable, and ProgressAudit starts its list of problems from it, so
 * a bad value is reported instead of stopping the run.
 */
using System.Globalization;
using System.Text.Json;
using BrainBridge.Core;
using BrainBridge.Engine.Preferences;
using BrainBridge.Progression;
using BrainBridge.Race;

namespace BrainBridge.Scenes;

/// <summary>The stored progress as the preferences file holds it, read without touching the game.</summary>
public sealed record ProgressSnapshot
{
    public int CurrentLevel { get; init; }

    /// <summary>
    /// The number shown to the player, which the audit gives no upper limit, unlike CurrentLevel; a
    /// win or a skip must raise it by exactly one.
    /// </summary>
    public int FakeCurrentLevel { get; init; }

    /// <summary>
    /// Zero is valid here and is the fallback, while the two level numbers above start at 1.
    /// </summary>
    public int MaxCompletedLevel { get; init; }

    /// <summary>
    /// A running total, not a per-level gain: LevelRecorder subtracts two snapshots to get the
    /// reward, so 120 before and 150 after give 30.
    /// </summary>
    public float Experience { get; init; }

    public int League { get; init; }

    /// <summary>Null until the game has stored one.</summary>
    public string? Nickname { get; init; }

    /// <summary>The characters owned, in stored order.</summary>
    public IReadOnlyList<int> Characters { get; init; } = Array.Empty<int>();

    /// <summary>Values that could not be read as what they should hold.</summary>
    public IReadOnlyList<string> Unreadable { get; init; } = Array.Empty<string>();

    public static ProgressSnapshot Read(PreferencesStore store)
    {
        var unreadable = new List<string>();
        int Number(string key, int fallback)
        {
            // The fallback goes in as text and parses back to itself, so getting it back adds no
            // fault, while a stored "abc" is noted and then replaced by the fallback.
            var text = store.GetString(key, fallback.ToString(CultureInfo.InvariantCulture));
            if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)) return value;
            unreadable.Add($"{key} holds \"{text}\"");
            return fallback;
        }

        return new ProgressSnapshot
        {
            CurrentLevel = Number(GameLevelController.CurrentLevelKey, 1),
            FakeCurrentLevel = Number(GameLevelController.FakeCurrentLevelKey, 1),
            MaxCompletedLevel = Number(GameLevelController.MaxCompletedLevelKey, 0),
            Experience = store.GetFloat(LevelModel.UserExpKey, 0f),
            League = store.GetInt(LevelModel.CurrentUserLevelKey, 1),
            Nickname = store.HasKey(UserNicknameModel.NicknameKey)
                ? store.GetString(UserNicknameModel.NicknameKey, "")
                : null,
            Characters = ReadCharacters(store, unreadable),
            Unreadable = unreadable,
        };
    }

    private static IReadOnlyList<int> ReadCharacters(PreferencesStore store, List<string> unreadable)
    {
        if (!store.HasKey(UserCharsModel.UserCharDataKey)) return Array.Empty<int>();
        var text = store.GetString(UserCharsModel.UserCharDataKey, "");
        try
        {
            // A record without its list reads as no characters, as the game reads it.
            return RecordJson.FromJson<UserCharData>(text).charList?.ToArray() ?? Array.Empty<int>();
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException)
        {
            // The empty list returned next also affects the comparison between levels: with 1 and
            // 2 owned before, the audit reports both as lost besides this entry.
            unreadable.Add($"{UserCharsModel.UserCharDataKey} is no character record ({e.Message})");
            return Array.Empty<int>();
        }
    }
}
