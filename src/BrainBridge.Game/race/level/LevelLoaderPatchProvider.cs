using System.Globalization;
using Framework.Interfaces;

namespace BrainBridge.Race;

/// <summary>Resource path of a level for the framework level loader.</summary>
public sealed class LevelLoaderPatchProvider : IPathProvider
{
    public readonly int levelNumber;

    public LevelLoaderPatchProvider(int levelNumber) => this.levelNumber = levelNumber;

    public string GetPath() => string.Format(CultureInfo.InvariantCulture, "Levels/Level{0}", levelNumber);
}
