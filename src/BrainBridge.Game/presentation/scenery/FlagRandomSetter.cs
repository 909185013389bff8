using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;
using Framework.Utility;

namespace BrainBridge.Presentation;

/// <summary>A flag that shows one of its pictures, drawn when it first appears.</summary>
public class FlagRandomSetter : Behaviour
{
    public SpriteRenderer? flagSlot;
    public List<string> flagList = new();

    protected override void Start()
    {
        if (flagSlot is not null && flagList.Count > 0) flagSlot.Sprite = flagList.Random();
    }
}
