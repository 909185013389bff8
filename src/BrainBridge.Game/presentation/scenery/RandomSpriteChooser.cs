using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;
using Framework.Utility;

namespace BrainBridge.Presentation;

/// <summary>Shows one of its pictures on its own sprite, drawn anew every time it is shown.</summary>
public class RandomSpriteChooser : Behaviour
{
    public List<string> sprites = new();

    protected override void OnEnable() => LoadRandomSprite();

    public void LoadRandomSprite()
    {
        if (sprites.Count > 0 && GetComponent<SpriteRenderer>() is { } sprite) sprite.Sprite = sprites.Random();
    }
}
