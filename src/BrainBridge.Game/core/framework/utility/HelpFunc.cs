using BrainBridge.Engine.Core;

namespace Framework.Utility;

public static class HelpFunc
{
    /// <summary>
    /// True when the pointer (mouse or first touch, one pointer on our engine) is over an interface element, so
    /// world taps and camera drags under a screen are ignored.
    /// </summary>
    public static bool IsPointerOverInterface() => GameEngine.Current.Pointer.IsPointerOverUI();
}
