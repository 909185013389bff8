namespace BrainBridge.Data;

/// <summary>A question as the bank checks see it: its id, the level it is played in, and both languages.</summary>
public sealed record BankQuestion(int Id, int Level, QuestionWording Ru, QuestionWording En);
