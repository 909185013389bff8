/*
 * Decides whether an entering object may operate a trigger; one matching tag is enough.
 */
using BrainBridge.Engine.Core;

namespace BrainBridge.Presentation;

/// <summary>The tag test of the trigger buttons.</summary>
internal static class InteractiveTags
{
    public static bool Accepts(List<string> tags, SceneObject entering)
    {
        // Without this, an empty list would reject everything.
        if (tags.Count == 0) return true;
        for (var i = 0; i < tags.Count; i++)
            if (entering.CompareTag(tags[i])) return true;
        return false;
    }
}
