using System.Numerics;
using BrainBridge.Engine.Core;

namespace BrainBridge.Race;

/// <summary>A stretch of lane; the next stretch is attached at its connection point.</summary>
public sealed class GameFieldBuilderBlock : Behaviour
{
    /// <summary>Child of this block, where the next block's origin goes.</summary>
    public Transform connectPoint = null!;

    public GameFieldBuilderBlock? createdBlock;

    /// <summary>
    /// Attaches a new block from the template at the connection point and makes it this block's next sibling in
    /// the lane, so the cells of the lane come out in walking order.
    /// </summary>
    public GameFieldBuilderBlock CreateBlock(Template template)
    {
        var instance = Engine.Instantiate(template, Vector3.Zero, Quaternion.Identity);
        instance.Transform.SetParent(connectPoint, false);
        instance.Transform.LocalPosition = Vector3.Zero;
        instance.Transform.Rotation = Quaternion.Identity;
        instance.Transform.SetParent(Transform.Parent, true);
        var block = instance.GetComponent<GameFieldBuilderBlock>() ?? throw new InvalidOperationException(
            $"{template} built '{instance.Name}' without a {nameof(GameFieldBuilderBlock)}.");
        createdBlock = block;
        return block;
    }

    /// <summary>Hides the attached block at once and removes it a moment later.</summary>
    public void ClearCreatedBlock()
    {
        if (createdBlock is null || createdBlock.IsDestroyed) return;
        var block = createdBlock.SceneObject;
        block.SetActive(false);
        Destroy(block, GameFieldBuilder.BlockRemoveDelay);
    }
}
