/*
 * Pairs a roster id with its race colour; an entry made without arguments holds id 0 and white.
 */
using BrainBridge.Engine.Rendering;

namespace BrainBridge.Race;

/// <summary>The race colour of one roster id.</summary>
public sealed class PlayerColorData
{
    public int playerId;
    public Color playerColor = Color.White;

    public PlayerColorData()
    {
    }

    public PlayerColorData(int playerId, Color playerColor)
    {
        this.playerId = playerId;
        this.playerColor = playerColor;
    }
}
