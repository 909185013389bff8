using BrainBridge.Data;
using BrainBridge.Engine.Core;

namespace BrainBridge.Scenes;

/// <summary>
/// Every character look of the game by its template name, the names the character shop table gives in its
/// look field. The templates only build, they hold nothing, so one library serves every engine.
/// </summary>
public sealed class CharacterLookLibrary : ISceneContentResolver
{
    private readonly Dictionary<string, Template> templates = new(StringComparer.Ordinal);
    private readonly List<string> names = new();

    private CharacterLookLibrary()
    {
        Add(StudentLook.TemplateName, StudentLook.Build);
        Add(CatLook.TemplateName, CatLook.Build);
        Add(RobotLook.TemplateName, RobotLook.Build);
        Add(PenguinLook.TemplateName, PenguinLook.Build);
        Add(KnightLook.TemplateName, KnightLook.Build);
        Add(FrogLook.TemplateName, FrogLook.Build);
        Add(SnowmanLook.TemplateName, SnowmanLook.Build);
        Add(PirateLook.TemplateName, PirateLook.Build);
        Add(AstronautLook.TemplateName, AstronautLook.Build);
        Add(BearLook.TemplateName, BearLook.Build);
        Add(NinjaLook.TemplateName, NinjaLook.Build);
        Add(WizardLook.TemplateName, WizardLook.Build);
        Add(AlienLook.TemplateName, AlienLook.Build);
        Add(DragonLook.TemplateName, DragonLook.Build);
        Add(KingLook.TemplateName, KingLook.Build);
        Add(UnicornLook.TemplateName, UnicornLook.Build);
        Add(GhostLook.TemplateName, GhostLook.Build);
    }

    public static CharacterLookLibrary Instance { get; } = new();

    /// <summary>The template names, in the order the looks were added.</summary>
    public IReadOnlyList<string> Names => names;

    public Template? FindTemplate(string name) => templates.GetValueOrDefault(name);

    /// <summary>Like <see cref="FindTemplate"/>, but an unknown name is a content fault.</summary>
    public Template Get(string name) => FindTemplate(name) ??
        throw new KeyNotFoundException($"There is no character look named {name}.");

    private void Add(string name, Func<GameEngine, SceneObject> build)
    {
        templates.Add(name, new Template(name, build));
        names.Add(name);
    }
}
