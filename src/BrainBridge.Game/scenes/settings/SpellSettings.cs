using BrainBridge.Spells;

namespace BrainBridge.Scenes;

/// <summary>The spells' scene values: which table row each spell answers for, and their speeds.</summary>
public static class SpellSettings
{
    public const int FreezeSpellId = 1;
    public const int SpeedUpSpellId = 2;
    public const int ShieldSpellId = SpellActivatorButtonController.ShieldSpellId;
    public const int SlowdownSpellId = 4;

    public const float SpeedUpModifer = 2f;
    public const float SlowdownModifer = 0.3f;

    /// <summary>The spell button's canvas: over the question, under the match flow's screens.</summary>
    public const int ButtonCanvasSortingOrder = QuizSceneSettings.CanvasSortingOrder + 1;

    /// <summary>The icons over the runners: under the race HUD and the question card.</summary>
    public const int IconsCanvasSortingOrder = QuizSceneSettings.CanvasSortingOrder - 2;
}
