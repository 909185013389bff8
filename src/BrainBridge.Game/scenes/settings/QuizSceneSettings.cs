namespace BrainBridge.Scenes;

/// <summary>The quiz round's values as the game scene sets them.</summary>
public static class QuizSceneSettings
{
    /// <summary>
    /// Added by the bots to their drawn thinking time: about how long the player needs to take in a question before
    /// reading the answers, so a bot never answers faster than a person could.
    /// </summary>
    public const float QuestionShowTime = 0.5f;

    public const float QuestionShowRightAnswerTime = 2f;

    public const float QuestionHideTime = 1f;

    /// <summary>Above the race screens, under the curtain and the windows that open over a race.</summary>
    public const int CanvasSortingOrder = 5;
}
