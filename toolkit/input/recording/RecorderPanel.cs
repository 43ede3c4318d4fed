/*
 * Builds the element tree of the recorder's panel and wires it to its logic. Build makes a window
 * and an inactive name picker, fills both through the helpers Key and Text, and hands the
 * resulting buttons, labels and fields to one InputRecorderCanvas. That component sits on the root
 * element beside the Canvas, with the window and the picker as children. Nothing here reacts to a
 * press; the code only creates controls and passes on references.
 */
using Engine.UI;
using Quarnel.UI.Theme;

namespace Quarnel.Controls;

/// <summary>
/// The look of the input recorder's panel. It keeps to the top of the screen, out of the way of what is recorded.
/// </summary>
public static class RecorderPanel
{
    private const int SortOrder = 20000;
    private const string HideHint = "Hide while running. Tapping all four corners brings the panel back.";

    /// <summary>
    /// The initializer runs once, so each read gives the same Template object, which receives Build
    /// as a delegate.
    /// </summary>
    public static Template Template { get; } = new(Build);

    private static UIElement Build()
    {
        // The close action does nothing here; the window's close button is passed to the recorder
        // canvas below as m_CloseButton.
        var window = new ThemePanel("Recorder", Place.Top(1000, 660).At(0, -80), "Input recorder", close: () => { });
        var dialog = new ThemePanel("Dialog", Place.Center(860, 460), "Name it");
        var picker = new UIElement("Name picker", Place.Fill()) { Active = false, Children = { Style.Veil(), dialog } };
        var body = window.Body;
        // The progress bar is hung on this plate's first child further down, so a plate without
        // children would make Children[0] throw.
        var track = body.AddChild(Style.Plate("Clock", Place.Top(600, 40).At(0, -128), Tones.Night));

        // As a control, the paper counts as selected when it is pressed, which keeps such presses out of a recording.
        window.Add<Button>();
        body.AddChild(new UIElement("Hint", Place.BottomLeft(690, 96), Style.Prose(HideHint, 34, Alignment.Left)));

        // The initializer also builds the layout: each Key, Text or AddChild call adds its element
        // to the parent, in the order written.
        var recorder = new InputRecorderCanvas
        {
            m_CloseButton = window.CloseButton!.Button,
            m_PreviousSequenceButton = Key(body, "Previous", Place.TopLeft(100, 104), Tones.Blue, "<"),
            m_ActiveSequenceText = Text(body, "Sequence", Place.Top(680, 104), 38),
            m_NextSequenceButton = Key(body, "Next", Place.TopRight(100, 104), Tones.Blue, ">"),
            m_CurrentTimeText = Text(body, "Time", Place.TopLeft(140, 56).At(0, -120), 38),
            m_ClockFill = track.Children[0].AddChild(new UIElement("Progress", Place.LeftBar(0), Style.Rounded(Color.White))),
            m_ActiveSequenceDurationText = Text(body, "Duration", Place.TopRight(140, 56).At(0, -120), 38),
            m_StartRecordingButton = Key(body, "Record", Place.TopLeft(290, 120).At(0, -200), Tones.Orange),
            m_StartPlaybackButton = Key(body, "Play", Place.Top(290, 120).At(0, -200), Tones.Green),
            m_DeleteControlSequenceButton = Key(body, "Delete", Place.TopRight(290, 120).At(0, -200), Tones.Red),
            m_StopButton = Key(body, "Stop", Place.Top(400, 120).At(0, -200), Tones.Red),
            m_ActiveFilterText = Text(body, "Filter", Place.Bottom(900, 44).At(0, 112), 32),
            m_AutoHideToggle = body.AddChild(new ThemeToggle("Auto hide", Place.BottomRight(190, 96))).Toggle,
            m_RecordNamePicker = picker,
            m_InputFieldIdValue = dialog.Body.AddChild(new ThemeField("Name", Place.TopBar(104).At(0, -16), "noname")).Field,
            m_RecordCancelButton = Key(dialog.Body, "Cancel", Place.BottomLeft(360, 120), Tones.Red),
            m_RecordGOButton = Key(dialog.Body, "Go", Place.BottomRight(360, 120), Tones.Green),
        };
        // Stop shares its anchor and offset with Play and is wider, 400 against 290, so the two
        // would overlap if both were active. The panel therefore starts with Stop hidden.
        recorder.m_StopButton.Owner.Active = false;
        return new UIElement(
            InputRecorderCanvas.PREFAB_RESOURCE_NAME, Place.Fill(), new Canvas { SortOrder = SortOrder }, recorder)
        {
            Children = { window, picker },
        };
    }

    /// <summary>
    /// The caption falls back to the name, so "Record" shows its own name while "Previous" shows
    /// "&lt;".
    /// </summary>
    private static Button Key(UIElement parent, string name, Place place, Color tone, string? text = null) =>
        parent.AddChild(new ThemeButton(name, place, tone, clicked: null) { Text = text ?? name }).Button;

    private static Label Text(UIElement parent, string name, Place place, float size) =>
        parent.AddChild(new UIElement(name, place, Style.Prose("", size))).Get<Label>();
}
