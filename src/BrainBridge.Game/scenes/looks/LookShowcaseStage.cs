/*
 * Builds a gallery of the character looks once in Start: a shelf for each row, a stand for each
 * look through Place, and a camera aimed at the middle of the rows. Place also adds each look's
 * AnimationPlayer to the players list, and Update walks that list in order, starting one player
 * after another as the elapsed time reaches its turn. clipName and yawDegrees must be set before
 * Start runs, because Place reads them while it builds. LateUpdate keeps switching the canvases
 * off.
 */
using System.Numerics;
using BrainBridge.Engine.Animation;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;
using BrainBridge.Engine.UI;

namespace BrainBridge.Scenes;

/// <summary>
/// Lines the looks up in rows with name plates and keeps the screens out of the picture. Each look starts the
/// clip a little after the one before, so one picture shows the clip at every stage of its length.
/// </summary>
internal sealed class LookShowcaseStage : Behaviour
{
    private readonly List<AnimationPlayer> players = new();
    /// <summary>
    /// Sum of the frame times since there were players to start; Update compares it with each
    /// player's turn.
    /// </summary>
    private float elapsed;
    /// <summary>
    /// Index of the next player to start. Players below it have had their Play call, so none is
    /// started twice.
    /// </summary>
    private int started;

    private const int Columns = 4;
    private const float ColumnSpacing = 1.75f;
    private const float RowSpacing = 2.75f;

    public string clipName = "run";
    public float yawDegrees;

    protected override void Start()
    {
        var names = CharacterLookLibrary.Instance.Names;
        // Rounds up so that a part-filled row still gets a shelf: 10 names in 4 columns give (10 +
        // 3) / 4 = 3 rows.
        var rows = (names.Count + Columns - 1) / Columns;
        var floor = new Material("ShowcaseFloor", Theme.ShowcaseFloor);
        for (var row = 0; row < rows; row++)
        {
            // Row 0 goes on top: with 3 rows it stands at 5.5 and row 2 at 0.
            var y = (rows - 1 - row) * RowSpacing;
            var shelf = new SceneObject(Engine, "Shelf", Transform);
            shelf.Transform.LocalPosition = new Vector3(0f, y - 0.12f, 0f);
            shelf.Transform.LocalScale = new Vector3(Columns * ColumnSpacing + 0.4f, 0.24f, 1.6f);
            var block = shelf.AddComponent<MeshRenderer>();
            block.Shape = PrimitiveShape.RoundedCube;
            block.SharedMaterial = floor;
        }
        for (var i = 0; i < names.Count; i++)
        {
            var row = i / Columns;
            // A short last row is centred on its own count: with 10 names, row 2 holds 2 looks, at
            // x 0.875 and -0.875.
            var inRow = Math.Min(Columns, names.Count - row * Columns);
            // The camera faces the looks, so their right is the picture's left: mirror to read in table order.
            var x = -(i % Columns - (inRow - 1) / 2f) * ColumnSpacing;
            var y = (rows - 1 - row) * RowSpacing;
            Place(names[i], new Vector3(x, y, 0f));
        }

        var eye = new SceneObject(Engine, "ShowcaseCamera", Transform);
        var camera = eye.AddComponent<Camera>();
        camera.FieldOfView = 22f;
        camera.Depth = 100f;
        camera.ClearColor = Theme.Sky;
        var centre = Transform.Position + new Vector3(0f, (rows - 1) * RowSpacing / 2f + 0.9f, 0f);
        eye.Transform.Position = centre + new Vector3(0f, 7f, 36f);
        eye.Transform.LookAt(centre);
    }

    protected override void Update()
    {
        if (players.Count == 0) return;
        // Spreads the starts over one clip length, taken from the first player, or over 1 if that
        // player lacks the clip. A length of 0.8 over 8 players gives a start every 0.1.
        var stagger = (players[0].GetClip(clipName)?.Length ?? 1f) / players.Count;
        elapsed += Engine.Time.DeltaTime;
        // Loops so that one long frame starts all the players whose turn has passed; the first has
        // its turn at 0.
        while (started < players.Count && elapsed >= started * stagger)
            players[started++].Play(clipName, 0f);
    }

    /// <summary>
    /// Runs each frame, so a canvas enabled again during Update is switched off too.
    /// </summary>
    protected override void LateUpdate()
    {
        foreach (var canvas in Engine.FindAll<Canvas>())
            canvas.Enabled = false;
    }

    private void Place(string templateName, Vector3 position)
    {
        var holder = new SceneObject(Engine, templateName + " Stand", Transform);
        holder.Transform.LocalPosition = position;
        var look = Engine.Instantiate(CharacterLookLibrary.Instance.Get(templateName), holder.Transform);
        // The same enlargement the runners give their looks.
        look.Transform.LocalScale += new Vector3(0.3f);
        look.Transform.LocalRotation = MathUtil.FromEulerDegrees(new Vector3(0f, yawDegrees, 0f));
        players.Add(look.RequireComponent<AnimationPlayer>());
        // The victory dance is shown with the leader's crown on.
        if (clipName == LookClips.WinAnim.Name)
            FindNamed(look.Transform, LookBuilder.LeaderCrownName)?.SceneObject.SetActive(true);

        var plate = new SceneObject(Engine, "NamePlate", holder.Transform);
        plate.Transform.LocalPosition = new Vector3(0f, -0.05f, 0.9f);
        var label = plate.AddComponent<TextLabel3D>();
        label.Text = templateName.Replace("Look_", "", StringComparison.Ordinal);
        label.FontSize = 0.42f;
        label.Color = Theme.Ink;
        label.OutlineColor = Color.White;
    }

    /// <summary>
    /// Searches depth first below the node, not the node itself, and returns null when no
    /// descendant has the name.
    /// </summary>
    private static Transform? FindNamed(Transform node, string name)
    {
        foreach (var child in node.Children)
        {
            if (child.Name == name) return child;
            if (FindNamed(child, name) is { } found) return found;
        }
        return null;
    }
}
