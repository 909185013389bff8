using BrainBridge.Engine.Animation;
using BrainBridge.Engine.Core;

namespace BrainBridge.Race;

/// <summary>The look a runner shows right now: which character, its template, and its animation parts.</summary>
public sealed class CharacterVisualData
{
    public int visualId;
    public Template? visualTemplate;
    public AnimationPlayer? animationPlayer;
    public AnimationBundle? animationBundle;
}
