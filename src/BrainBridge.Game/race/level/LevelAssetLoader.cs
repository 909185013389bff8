using System.Collections;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Timing;
using Framework.Interfaces;

namespace BrainBridge.Race;

/// <summary>
/// The framework's level loader: swaps the children of the "[LEVELS]" object for a level template found by path.
/// The game's own level flow does not use it.
/// </summary>
public sealed class LevelAssetLoader : Behaviour, ILoader
{
    public string levelFolderName = "[LEVELS]";
    public SceneObject? levelFolder;
    public float loadingDelay = 0.5f;

    public Action? OnLoadFinished { get; set; }

    public Action? OnLoadStarted { get; set; }

    /// <summary>Where level templates are looked up by path; the scene content sets it.</summary>
    public Func<string, Template?>? resources;

    protected override void Awake()
    {
        levelFolder = Engine.FindObject(levelFolderName);
    }

    public void LoadLevel(IPathProvider pathProvider) => StartCoroutine(LoadRoutine(pathProvider));

    private IEnumerator LoadRoutine(IPathProvider pathProvider)
    {
        var folder = levelFolder ?? throw new InvalidOperationException(
            $"The level loader found no scene object named \"{levelFolderName}\".");
        foreach (var child in folder.Transform.Children.ToArray()) Destroy(child.SceneObject);
        yield return null;
        OnLoadStarted?.Invoke();
        yield return new WaitForSeconds(loadingDelay);
        var path = pathProvider.GetPath();
        var template = resources?.Invoke(path) ?? throw new InvalidOperationException(
            $"No level resource at \"{path}\".");
        Engine.Instantiate(template, System.Numerics.Vector3.Zero, System.Numerics.Quaternion.Identity, folder.Transform);
        yield return null;
        OnLoadFinished?.Invoke();
    }
}
