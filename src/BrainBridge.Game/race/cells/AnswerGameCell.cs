namespace BrainBridge.Race;

/// <summary>A cell a runner walks to when it picks one answer of the question before it.</summary>
public sealed class AnswerGameCell : GameCell
{
}
