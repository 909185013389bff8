namespace BrainBridge.Progression;

/// <summary>A snapshot of the player's progress: level, experience total and the total that completes the level.</summary>
public sealed class LevelProgressData
{
    public int CurrentLevel;
    public float Exp;
    public float MaxExp;

    public LevelProgressData(float _exp, float _maxExp, int _currentLevel)
    {
        Exp = _exp;
        MaxExp = _maxExp;
        CurrentLevel = _currentLevel;
    }
}
