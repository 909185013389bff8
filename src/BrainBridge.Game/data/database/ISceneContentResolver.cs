using BrainBridge.Engine.Core;

namespace BrainBridge.Data;

/// <summary>
/// Turns the template names of the tables into the scene content's templates, so the tables stay free of scene
/// code. Pictures need no resolving: the engine draws sprites by name, so a picture field gives its name.
/// </summary>
public interface ISceneContentResolver
{
    /// <summary>The template of that name, or null when the scene content has none.</summary>
    Template? FindTemplate(string name);
}
