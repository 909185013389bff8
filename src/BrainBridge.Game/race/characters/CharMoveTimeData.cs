namespace BrainBridge.Race;

/// <summary>A runner's pace through one question, in seconds.</summary>
[Serializable]
public sealed class CharMoveTimeData
{
    /// <summary>The first move, from the start cell to the first question cell.</summary>
    public float moveAftherLevelStartTime = 2f;

    /// <summary>The walk from the question cell to the chosen answer cell.</summary>
    public float moveToAnswerTime = 1.8f;

    /// <summary>The move on to the next path cell after a right answer.</summary>
    public float moveAftherCorrectAnswerTime = 2f;

    /// <summary>Kept in the record; a wrong answer ends in a fall, not a move.</summary>
    public float moveAftherWrongAnswerTime = 3f;

    /// <summary>From taking an answer to starting the walk to its cell.</summary>
    public float moveAftheAnswerRecivedDelay = 0.5f;

    /// <summary>From a right verdict to moving on.</summary>
    public float moveAftheCorrectAnswerDelay = 3f;

    /// <summary>From a wrong verdict to the collapse of the wrong answer cells.</summary>
    public float WrongAnswerEffectDelay = 1.5f;

    public CharMoveTimeData Clone() => (CharMoveTimeData)MemberwiseClone();
}
