using BrainBridge.Engine.Core;

namespace BrainBridge.Race;

/// <summary>The colour table of the race: each roster id's colour for its name tag, marks and flags.</summary>
public sealed class PlayerColorGiver : Behaviour
{
    public List<PlayerColorData> playerColorDatas = new();

    /// <summary>The entry of that id; an id the table lacks shares the first entry's colour.</summary>
    public PlayerColorData GetPlayerColorDataById(int _id)
    {
        foreach (var data in playerColorDatas)
            if (data.playerId == _id) return data;
        return playerColorDatas[0];
    }
}
