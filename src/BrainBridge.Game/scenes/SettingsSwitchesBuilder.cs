/*
 * Stacks four equal rows in a card and returns the buttons and marks needed to drive them. Build
 * sets the positions; Row and LanguageRow both start from RowPanel and add their pill with Mark.
 * The on/off state is not read here, so it has to be applied through the returned Switches.
 */
using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Localization;
using BrainBridge.Engine.UI;
using BrainBridge.Presentation;

namespace BrainBridge.Scenes;

/// <summary>
/// The switches of the settings window: sound, music and vibration (a row each, with an on and an off mark) and
/// the language (a row whose mark names the language played).
/// </summary>
public static class SettingsSwitchesBuilder
{
    private const float RowHeight = 130f;

    public sealed record Switch(Button Button, SceneObject On, SceneObject Off);

    public sealed record Switches(Switch Sound, Switch Music, Switch Vibration, LanguageSwitchButton Language);

    /// <summary>The rows from <paramref name="top"/> down; <see cref="Height"/> is the room they take.</summary>
    public static Switches Build(Transform card, float top)
    {
        var sound = Row(card, "SoundSwitch", Strings.Get("settings.sound"), top);
        var music = Row(card, "MusicSwitch", Strings.Get("settings.music"), top + RowHeight + RowGap);
        var vibration = Row(card, "VibroSwitch", Strings.Get("settings.vibration"), top + 2 * (RowHeight + RowGap));
        // Each row starts 146 (130 + 16) below the one before: with top 100 they start at 100,
        // 246, 392 and 538.
        return new Switches(sound, music, vibration, LanguageRow(card, top + 3 * (RowHeight + RowGap)));
    }

    /// <summary>
    /// Four rows but three gaps, 568 in all; a row added to Build must be counted here too.
    /// </summary>
    public const float Height = 4 * RowHeight + 3 * RowGap;

    private const float RowGap = 16f;

    private static LanguageSwitchButton LanguageRow(Transform card, float top)
    {
        var row = RowPanel(card, "LanguageSwitch", Strings.Get("settings.language"), top, out var button);
        var pill = Mark(row.Transform, "Current", "", Theme.Secondary);
        var language = row.SceneObject.AddComponent<LanguageSwitchButton>();
        language.button = button;
        // Finds the label Mark has just put under the pill, so this relies on Mark keeping a Text
        // there.
        language.current = pill.GetComponentInChildren<Text>()!;
        return language;
    }

    private static Switch Row(Transform card, string name, string caption, float top)
    {
        var row = RowPanel(card, name, caption, top, out var button);
        // Both marks take the same place and are left active, so the holder of the Switch must
        // show one and hide the other.
        var on = Mark(row.Transform, "On", Strings.Get("settings.on"), Theme.Primary);
        var off = Mark(row.Transform, "Off", Strings.Get("settings.off"), Theme.Muted);
        return new Switch(button, on, off);
    }

    private static Image RowPanel(Transform card, string name, string caption, float top, out Button button)
    {
        var row = Ui.Panel(card, name, Theme.Ink.WithAlpha(0.06f), 36f);
        row.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, top), new Vector2(720f, RowHeight));
        button = row.SceneObject.AddComponent<Button>();
        button.TargetGraphic = row;
        var label = Ui.Label(row.Transform, "Caption", caption, Theme.BodySize, Theme.Ink, TextAlignment.Left);
        label.Bold = true;
        // The mark covers 30 to 250 from the right edge, so an inset of 300 keeps the caption 50
        // clear of it.
        label.RectTransform.Stretch(40f, 0f, 300f, 0f);
        return row;
    }

    private static SceneObject Mark(Transform row, string name, string text, Engine.Rendering.Color color)
    {
        var pill = Ui.Panel(row, name, color, 40f);
        // Lets a press on the pill reach the row's button.
        pill.RaycastTarget = false;
        pill.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(-30f, 0f), new Vector2(220f, 86f));
        var label = Ui.Label(pill.Transform, "Text", text, Theme.SmallSize, Theme.InkLight);
        label.Bold = true;
        label.RectTransform.Stretch();
        return pill.SceneObject;
    }
}
