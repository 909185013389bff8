using System.Collections;
using BrainBridge.Core;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;
using BrainBridge.Engine.Timing;
using Framework.Interfaces;

namespace BrainBridge.Race;

/// <summary>
/// Keeps the three stored level numbers, decides which level comes next (with a replay pool after the last
/// authored level) and runs a level load as a short timed sequence with a started and a finished event.
/// </summary>
public sealed class GameLevelController : Behaviour, ILoader
{
    public const string CurrentLevelKey = "currentLevel";
    public const string FakeCurrentLevelKey = "fakeCurrentLevel";
    public const string MaxCompletedLevelKey = "maxCompletedLevel";

    /// <summary>The highest level number shown: a billion levels is beyond any play, and far from overflow.</summary>
    public const int MaxShownLevel = 999_999_999;

    [Inject] private ISaveLoadSystem saveLoadSystem = null!;

    public int maxLevel = 1;
    public int minAfterMaxLevel = 2;
    public int maxAfterMaxLevel = 3;
    public int[] notRepeatLevels = Array.Empty<int>();
    public List<int> randomLevelNumberList = new();
    public float loadingDelay = 0.1f;

    private Action? onLevelLoadFinished;
    private Action? onLevelLoadStarted;
    private Action? onLevelRestarted;
    private int loadedLevelNumber;
    private int fakeCurrentLevel;
    private int maxCompletedLevel;
    private int currentLevel;

    public Action? OnLoadFinished
    {
        get => onLevelLoadFinished;
        set => onLevelLoadFinished = value;
    }

    public Action? OnLoadStarted
    {
        get => onLevelLoadStarted;
        set => onLevelLoadStarted = value;
    }

    public Action? OnLevelRestarted
    {
        get => onLevelRestarted;
        set => onLevelRestarted = value;
    }

    public int LoadedLevelNumber => loadedLevelNumber;

    public int MaxCompletedLevel => maxCompletedLevel;

    public int MaxLevel => maxLevel;

    public int FakeCurrentLevel
    {
        get => fakeCurrentLevel;
        set => fakeCurrentLevel = value;
    }

    public int CurrentLevel
    {
        get => currentLevel;
        set => currentLevel = value;
    }

    /// <summary>The stored level numbers did not fit the shipped levels and were repaired at start.</summary>
    public bool ProgressRepaired { get; private set; }

    /// <summary>The stored numbers have been read (and repaired where needed).</summary>
    public bool ProgressChecked { get; private set; }

    protected override void Start()
    {
        // Stored numbers that are no number or lie past the shipped levels would leave no level to play.
        var repairs = new List<string>();
        currentLevel = SavedNumberRepair.Read(saveLoadSystem, CurrentLevelKey, 1, 1, maxLevel, repairs);
        maxCompletedLevel = SavedNumberRepair.Read(saveLoadSystem, MaxCompletedLevelKey, 0, 0, maxLevel, repairs);
        // A damaged shown number follows the level actually played.
        fakeCurrentLevel = SavedNumberRepair.Read(saveLoadSystem, FakeCurrentLevelKey, 1, 1, MaxShownLevel, repairs,
            damagedValue: currentLevel);
        if (repairs.Count > 0)
        {
            ProgressRepaired = true;
            Engine.Log.Warning($"Stored progress did not fit the {maxLevel} shipped levels and was repaired: " +
                               $"{string.Join("; ", repairs)}.");
        }
        ProgressChecked = true;
        randomLevelNumberList = GetRandomLevelNumberList();
        LoadCurrentLevel();
    }

    /// <summary>Normal path: started now, the level number after the loading delay, finished 0.1 s later.</summary>
    public void LoadCurrentLevel()
    {
        onLevelLoadStarted?.Invoke();
        Invoke(nameof(LoadCurrentLevelDelayed), loadingDelay);
    }

    /// <summary>Direct path: the number at once, then a whole-second wait, then finished 0.1 s later.</summary>
    public void LoadLevel(int _levelNumb)
    {
        loadedLevelNumber = _levelNumb;
        onLevelLoadStarted?.Invoke();
        StartCoroutine(LoadLevelRoutine());
    }

    public void SetCurrentLevel(int _currentLevel)
    {
        if (maxCompletedLevel < _currentLevel)
        {
            maxCompletedLevel = currentLevel;
            saveLoadSystem.SetInt(MaxCompletedLevelKey, maxCompletedLevel);
        }
        if (_currentLevel >= 1 && _currentLevel <= maxLevel)
        {
            currentLevel = _currentLevel;
            saveLoadSystem.SetInt(CurrentLevelKey, currentLevel);
        }
        else if (_currentLevel > maxLevel)
        {
            if (randomLevelNumberList.Count == 0)
            {
                // A configuration fault; replaying the last authored level keeps the game going.
                Engine.Log.Error($"The replay pool {minAfterMaxLevel}..{maxAfterMaxLevel} is empty; " +
                                 $"level {maxLevel} is played again.");
                currentLevel = maxLevel;
                return;
            }
            currentLevel = randomLevelNumberList[Engine.Random.Range(0, randomLevelNumberList.Count)];
        }
    }

    public void LoadNextLevel(bool _forced)
    {
        // The level played and the level shown reach the disk together, or a crash would set them apart for good.
        using (Engine.Preferences.Batch())
        {
            SetCurrentLevel(currentLevel + 1);
            // Past the cap the number stays: one more win must not wrap the shown level round to a negative one.
            if (fakeCurrentLevel < MaxShownLevel) fakeCurrentLevel++;
            saveLoadSystem.SetInt(FakeCurrentLevelKey, fakeCurrentLevel);
        }
        if (_forced) LoadLevel(currentLevel);
        else LoadCurrentLevel();
    }

    public void LoadPrevLevel(bool _forced)
    {
        using (Engine.Preferences.Batch())
        {
            SetCurrentLevel(currentLevel - 1);
            fakeCurrentLevel = Math.Max(fakeCurrentLevel - 1, 1);
            saveLoadSystem.SetInt(FakeCurrentLevelKey, fakeCurrentLevel);
        }
        if (_forced) LoadLevel(currentLevel);
        else LoadCurrentLevel();
    }

    public void Restart()
    {
        LoadLevel(loadedLevelNumber);
        onLevelRestarted?.Invoke();
    }

    public bool MaxLevelIsCompleted() => maxCompletedLevel == currentLevel;

    public List<int> GetRandomLevelNumberList()
    {
        var pool = new List<int>();
        for (var n = minAfterMaxLevel; n <= maxAfterMaxLevel; n++)
            if (Array.IndexOf(notRepeatLevels, n) < 0) pool.Add(n);
        return pool;
    }

    public void LoadCurrentLevelDelayed()
    {
        loadedLevelNumber = currentLevel;
        Invoke(nameof(LevelLoader_OnMapBuilded), 0.1f);
    }

    public void LevelLoader_OnMapBuilded() => onLevelLoadFinished?.Invoke();

    private IEnumerator LoadLevelRoutine()
    {
        yield return new WaitForSeconds(MathF.Round(loadingDelay));
        Invoke(nameof(LevelLoader_OnMapBuilded), 0.1f);
    }
}
