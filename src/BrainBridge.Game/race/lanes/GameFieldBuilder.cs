using BrainBridge.Engine.Core;

namespace BrainBridge.Race;

/// <summary>
/// Lays a lane out of blocks: the start block placed in the scene, one block per question (chosen by its number
/// of answers) and the finish block; and creates the lane's runner at the spawn point.
/// </summary>
public sealed class GameFieldBuilder : Behaviour
{
    /// <summary>Seconds between hiding an old block and removing it.</summary>
    public const float BlockRemoveDelay = 0.5f;

    public Template charObject = null!;
    public Transform charSpawnPoint = null!;
    public GameFieldBuilderBlock startBlock = null!;
    public Template answer2Block = null!;
    public Template answer3Block = null!;
    public Template finishBlock = null!;

    public GameFieldBuilderBlock? prevBuildBlock;
    public Transform? currentChar;
    public List<GameFieldBuilderBlock> gameFieldBuilderList = new();

    /// <summary>
    /// Builds the runner and the blocks for the instructions (2 or 3 answers per question; other values add no
    /// block), closes the lane with the finish block, then runs <paramref name="OnCompleted"/>.
    /// </summary>
    public void GenerateNewLine(int[] _testGen, Action? OnCompleted)
    {
        var runner = Engine.Instantiate(charObject, System.Numerics.Vector3.Zero,
            System.Numerics.Quaternion.Identity);
        runner.Transform.SetParent(startBlock.Transform, true);
        runner.Transform.Position = charSpawnPoint.Position;
        currentChar = runner.Transform;

        prevBuildBlock = startBlock;
        gameFieldBuilderList.Add(startBlock);
        for (var i = 0; i < _testGen.Length; i++)
        {
            prevBuildBlock = _testGen[i] switch
            {
                2 => prevBuildBlock.CreateBlock(answer2Block),
                3 => prevBuildBlock.CreateBlock(answer3Block),
                _ => prevBuildBlock,
            };
            if (i == _testGen.Length - 1) prevBuildBlock.CreateBlock(finishBlock);
            gameFieldBuilderList.Add(prevBuildBlock);
        }
        OnCompleted?.Invoke();
    }

    /// <summary>Removes the runner and every block the last build attached; the start block stays.</summary>
    public void ClearLine(Action? OnCompleted)
    {
        if (currentChar is not null && !currentChar.SceneObject.IsDestroyed) Destroy(currentChar.SceneObject);
        currentChar = null;
        foreach (var block in gameFieldBuilderList) block.ClearCreatedBlock();
        gameFieldBuilderList.Clear();
        OnCompleted?.Invoke();
    }
}
