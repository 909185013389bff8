using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;

namespace BrainBridge.Race;

/// <summary>Paints a flag (or any mark) with the race colour of one roster id.</summary>
public sealed class PlayerColoredFlag : Behaviour
{
    [Inject] private PlayerColorGiver playerColorGiver = null!;

    public int charId;
    public MaterialColorChanger? flagColorChanger;

    protected override void Start()
    {
        flagColorChanger?.SetMaterialColor(playerColorGiver.GetPlayerColorDataById(charId).playerColor);
    }
}
