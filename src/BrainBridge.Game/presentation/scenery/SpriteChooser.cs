using BrainBridge.Engine.Core;
using BrainBridge.Engine.UI;

namespace BrainBridge.Presentation;

/// <summary>An image that shows the picture it is told by number.</summary>
public class SpriteChooser : Behaviour
{
    public List<string> sprites = new();

    public void LoadSprite(int _spriteNumber)
    {
        if (GetComponent<Image>() is { } image) image.Sprite = sprites[_spriteNumber];
    }
}
