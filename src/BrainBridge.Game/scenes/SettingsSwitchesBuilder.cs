using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Localization;
using BrainBridge.Engine.UI;

namespace BrainBridge.Scenes;

/// <summary>The sound and vibration switches of the settings window: a row each, with an on and an off mark.</summary>
public static class SettingsSwitchesBuilder
{
    private const float RowHeight = 150f;

    public sealed record Switch(Button Button, SceneObject On, SceneObject Off);

    public sealed record Switches(Switch Sound, Switch Vibration);

    public static Switches Build(Transform card, float top) =>
        new(Row(card, "SoundSwitch", Strings.Get("settings.sound"), top), Row(card, "VibroSwitch", Strings.Get("settings.vibration"), top + RowHeight + 20f));

    private static Switch Row(Transform card, string name, string caption, float top)
    {
        var row = Ui.Panel(card, name, Theme.Ink.WithAlpha(0.06f), 36f);
        row.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, top), new Vector2(720f, RowHeight));
        var button = row.SceneObject.AddComponent<Button>();
        button.TargetGraphic = row;
        var label = Ui.Label(row.Transform, "Caption", caption, Theme.BodySize, Theme.Ink, TextAlignment.Left);
        label.Bold = true;
        label.RectTransform.Stretch(40f, 0f, 300f, 0f);
        var on = Mark(row.Transform, "On", Strings.Get("settings.on"), Theme.Primary);
        var off = Mark(row.Transform, "Off", Strings.Get("settings.off"), Theme.Muted);
        return new Switch(button, on, off);
    }

    private static SceneObject Mark(Transform row, string name, string text, Engine.Rendering.Color color)
    {
        var pill = Ui.Panel(row, name, color, 40f);
        pill.RaycastTarget = false;
        pill.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(-30f, 0f), new Vector2(220f, 90f));
        var label = Ui.Label(pill.Transform, "Text", text, Theme.SmallSize, Theme.InkLight);
        label.Bold = true;
        label.RectTransform.Stretch();
        return pill.SceneObject;
    }
}
