using BrainBridge.Engine.Core;

namespace BrainBridge.Engine.Rendering;

/// <summary>
/// How the host draws a named picture: a round badge of one colour with a symbol on it, or, once it has been
/// photographed, the head and shoulders of <see cref="Portrait"/>'s look (the badge stands in until then).
/// </summary>
public sealed record PictureDescription(Color Background, string Symbol, Template? Portrait = null);
