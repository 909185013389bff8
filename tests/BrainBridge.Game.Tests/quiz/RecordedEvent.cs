namespace BrainBridge.Game.Tests.Quiz;

/// <summary>One thing the quiz round announced, with the game time it happened at.</summary>
internal sealed record RecordedEvent(string Name, int Answer, double Time);
