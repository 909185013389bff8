namespace BrainBridge.Scenes;

/// <summary>A settings file that is missing, unreadable or holds a value the game cannot use.</summary>
public sealed class GameSettingsException : Exception
{
    public GameSettingsException(string message)
        : base(message)
    {
    }

    public GameSettingsException(string message, Exception inner)
        : base(message, inner)
    {
    }
}
