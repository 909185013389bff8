namespace Framework.Utility;

public static class GlobalVars
{
    /// <summary>Time scale of costume timers; kept for features that may read it, nothing does today.</summary>
    public static float CostumeTimerTimeScale = 1f;
}
