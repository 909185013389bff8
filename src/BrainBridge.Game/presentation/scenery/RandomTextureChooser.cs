using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;
using Framework.Utility;

namespace BrainBridge.Presentation;

/// <summary>Gives its own mesh one of its textures, drawn when it first appears.</summary>
public class RandomTextureChooser : Behaviour
{
    public string[] textures = Array.Empty<string>();

    protected override void Start()
    {
        if (textures.Length > 0 && GetComponent<MeshRenderer>() is { } mesh) mesh.Material.Texture = textures.Random();
    }
}
