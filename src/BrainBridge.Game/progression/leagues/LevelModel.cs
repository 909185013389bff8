using BrainBridge.Engine.Core;

namespace BrainBridge.Progression;

/// <summary>
/// The player's experience and level. The total is never reset by a level-up: each level is complete when the
/// total reaches that level's threshold (<see cref="GetMaxExpValue"/>).
/// </summary>
public abstract class LevelModel : Behaviour, IDisposable
{
    public const string UserExpKey = "userExp";
    public const string CurrentUserLevelKey = "currentUserLevel";

    public float exp;
    public float maxExp;
    public int currentLevel = 1;
    public int maxLevel = 20;

#pragma warning disable CS0067 // Kept for listeners that wait for the model; nothing raises it.
    public event Action? OnInitEnd;
#pragma warning restore CS0067

    public event Action? OnExpGrow;

    public event Action? OnExpFall;

    /// <summary>Raised once for every level gained, after the level and its threshold moved on.</summary>
    public event Action? OnLevelUp;

    public float Exp => exp;

    public float MaxExp => maxExp;

    public int CurrentLevel => currentLevel;

    public int MaxLevel => maxLevel;

    public virtual void Dispose()
    {
    }

    public void Load()
    {
        exp = Engine.Preferences.GetFloat(UserExpKey, 0f);
        currentLevel = Engine.Preferences.GetInt(CurrentUserLevelKey, 1);
        maxExp = GetMaxExpValue();
    }

    public void Save()
    {
        // Level and experience reach the disk together: a crash between them would leave the two disagreeing.
        using var _ = Engine.Preferences.Batch();
        Engine.Preferences.SetInt(CurrentUserLevelKey, currentLevel);
        Engine.Preferences.SetFloat(UserExpKey, exp);
    }

    /// <summary>
    /// Adds experience. A win worth more than one level levels up until the total is below the next threshold,
    /// so a big reward never leaves the player a level behind; on the last level the total stops at its threshold.
    /// </summary>
    public void AddExp(long _exp)
    {
        if (exp < maxExp)
        {
            exp += _exp;
            OnExpGrow?.Invoke();
        }
        if (exp >= maxExp && currentLevel >= maxLevel)
        {
            exp = maxExp;
            OnExpGrow?.Invoke();
        }
        while (exp >= maxExp && currentLevel < maxLevel) LevelUp();
        if (exp > maxExp && currentLevel >= maxLevel) exp = maxExp;
        Save();
    }

    /// <summary>Takes experience away; nothing in the game calls it and nothing is stored.</summary>
    public void DecExp(long _exp)
    {
        if (exp > 0f)
        {
            exp -= _exp;
            OnExpFall?.Invoke();
        }
        else
        {
            exp = 0f;
        }
    }

    public virtual void LevelUp()
    {
        currentLevel++;
        maxExp = GetMaxExpValue();
        OnLevelUp?.Invoke();
    }

    public float getLevelProgressRatio() => exp / maxExp;

    public LevelProgressData GetProgressData() => new(exp, maxExp, currentLevel);

    /// <summary>The total at which the current level is complete.</summary>
    public abstract int GetMaxExpValue();
}
