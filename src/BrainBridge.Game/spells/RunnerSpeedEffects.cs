using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;
using BrainBridge.Race;
using BrainBridge.Scenes;

namespace BrainBridge.Spells;

/// <summary>
/// Shows on a runner what its speed is: streaming speed lines behind it while it is faster than normal, and a
/// blue tint over its look while it is slowed. It follows the runner's actual speed, so overlapping spells show
/// whichever of them set the speed last.
/// </summary>
public sealed class RunnerSpeedEffects : Behaviour
{
    /// <summary>Lines stream back this many times a second.</summary>
    public const float LineCycles = 2.2f;

    public GameCellMove gameCellMove = null!;
    public CharacterVisualSetter? characterVisualSetter;
    public Transform visualContainer = null!;
    public SceneObject speedLines = null!;
    public Transform[] lines = Array.Empty<Transform>();
    public float lineTravel = 1.4f;
    public Color slowTint = Theme.SlowTint;

    /// <summary>How far the look's colours move toward the tint.</summary>
    public float slowTintStrength = 0.65f;

    private readonly List<(Renderer Renderer, Color? Override)> tinted = new();

    // The look's renderers, gathered into the same list every time the runner is slowed.
    private readonly List<MeshRenderer> lookRenderers = new();
    private Vector3[] lineHomes = Array.Empty<Vector3>();
    private Vector3[] lineScales = Array.Empty<Vector3>();
    private bool fast;
    private bool slow;

    public bool ShowsSpeedLines => fast;

    public bool ShowsSlowTint => slow;

    protected override void Awake()
    {
        lineHomes = lines.Select(l => l.LocalPosition).ToArray();
        lineScales = lines.Select(l => l.LocalScale).ToArray();
        speedLines.SetActive(false);
        SizeForLook();
        if (characterVisualSetter is not null)
            Subscribe(() => characterVisualSetter.VisualChangeAction += LookChanged,
                () => characterVisualSetter.VisualChangeAction -= LookChanged);
    }

    protected override void Update()
    {
        var speed = gameCellMove.moveSpeedModifer;
        var nowFast = speed > 1.001f;
        var nowSlow = speed < 0.999f;
        if (nowFast != fast)
        {
            fast = nowFast;
            speedLines.SetActive(fast);
        }
        if (nowSlow != slow)
        {
            slow = nowSlow;
            if (slow) Tint();
            else Untint();
        }
        if (fast) StreamLines();
    }

    /// <summary>Each line slides back from its place and starts again, each a little out of step.</summary>
    private void StreamLines()
    {
        var time = (float)Engine.Time.Time * LineCycles;
        for (var i = 0; i < lines.Length; i++)
        {
            var phase = (time + i * 0.37f) % 1f;
            lines[i].LocalPosition = lineHomes[i] - new Vector3(0f, 0f, phase * lineTravel);
            // A line thins out as it falls behind.
            var scale = lineScales[i];
            lines[i].LocalScale = new Vector3(scale.X * (1f - phase * 0.7f), scale.Y * (1f - phase * 0.7f), scale.Z);
        }
    }

    private void Tint()
    {
        tinted.Clear();
        visualContainer.SceneObject.GetComponentsInChildren(true, lookRenderers);
        foreach (var renderer in lookRenderers)
        {
            tinted.Add((renderer, renderer.ColorOverride));
            var own = renderer.EffectiveColor;
            renderer.ColorOverride = Color.Lerp(own, slowTint, slowTintStrength).WithAlpha(own.A);
        }
    }

    private void Untint()
    {
        foreach (var (renderer, previous) in tinted)
            if (!renderer.SceneObject.IsDestroyed) renderer.ColorOverride = previous;
        tinted.Clear();
    }

    /// <summary>
    /// Sizes the lists for the look as it is put on, while the lane is built, so that the first slow-down of the
    /// race allocates nothing.
    /// </summary>
    private void SizeForLook()
    {
        visualContainer.SceneObject.GetComponentsInChildren(true, lookRenderers);
        tinted.Capacity = Math.Max(tinted.Capacity, lookRenderers.Count);
    }

    /// <summary>A look put on while slowed is tinted too.</summary>
    private void LookChanged()
    {
        SizeForLook();
        if (!slow) return;
        Untint();
        Tint();
    }
}
