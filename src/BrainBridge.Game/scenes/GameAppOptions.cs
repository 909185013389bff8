namespace BrainBridge.Scenes;

/// <summary>What the host tells the game about where it runs.</summary>
public sealed class GameAppOptions
{
    public required string ContentDirectory { get; init; }

    public required string DataDirectory { get; init; }

    /// <summary>Rewards without ads (no local ad network).</summary>
    public bool OfflineAds { get; init; }

    /// <summary>The developer's level panel (F2) and screenshot key (S).</summary>
    public bool DeveloperTools { get; init; }
    /// <summary>The language of this start ("ru" or "en"), over the player's choice; null keeps the choice.</summary>
    public string? Language { get; init; }

    /// <summary>The desktop's language, for a player who has not chosen one; null when it names none.</summary>
    public string? SystemLanguage { get; init; }

    /// <summary>Play as without a network: the local ad network cannot be reached.</summary>
    public bool Offline { get; init; }
}
