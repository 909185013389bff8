/*
 * Tells which fields of a draw item are filled in.
 */
namespace BrainBridge.Engine.UI;

public enum UiDrawKind
{
    Image,
    Text,
}
