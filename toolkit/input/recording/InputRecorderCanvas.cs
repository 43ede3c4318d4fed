/*
 * Connects the panel's buttons to an InputRecorderController, which does the recording, replaying
 * and file work. The selection is an index into the listed ids; every change of it goes through
 * Select, which loads the sequence and resets the clock and the bar. BeginRun swaps the buttons
 * when a recording or playback starts, and StopRecording or StopPlayback swaps them back. Hiding
 * the panel disables only its canvas, so the corner taps can bring it back.
 */
using System.Globalization;
using Engine.UI;
using Quarnel.Extensions;

namespace Quarnel.Controls;

/// <summary>The tester's panel for recording, replaying and deleting input sequences.</summary>
public partial class InputRecorderCanvas : Component
{
    public const string PREFAB_RESOURCE_NAME = "InputRecorderCanvas";
    private const string SEQUENCE_FILTER_NONE = "global";
    private const string SEQUENCE_NAME_NONE = "noname";

    /// <summary>
    /// Static, so a filter set before a panel exists is applied when one is created.
    /// </summary>
    private static string _SequenceFilter = "";
    private static InputRecorderCanvas? _Instance;

    public required Button m_CloseButton, m_StartRecordingButton, m_StartPlaybackButton, m_DeleteControlSequenceButton;
    public required Button m_NextSequenceButton, m_PreviousSequenceButton, m_StopButton;
    public required Label m_ActiveSequenceText, m_CurrentTimeText, m_ActiveSequenceDurationText, m_ActiveFilterText;

    /// <summary>The progress bar: an image that grows to its parent's width.</summary>
    public required UIElement m_ClockFill;

    public required Toggle m_AutoHideToggle;

    /// <summary>The dialog that asks for a recording's name.</summary>
    public required SceneObject m_RecordNamePicker;

    public required InputField m_InputFieldIdValue;
    public required Button m_RecordGOButton, m_RecordCancelButton;

    private readonly InputRecorderController m_ControllableRecorder = new();
    private bool m_RecordInProgress, m_PlaybackInProgress;
    private List<string> m_AllSequences = [];

    // An index into m_AllSequences; -1 for none.
    private int m_ActiveSequenceID = -1;
    private float m_CurrentSequenceDuration;
    private float m_StartRecordingTimestamp;
    private Canvas m_Canvas = null!;

    /// <summary>Only sequences recorded under this filter are listed; empty lists them all.</summary>
    public static string SequenceFilter
    {
        get => _SequenceFilter;
        set
        {
            // A panel that exists lists its sequences anew at once.
            _SequenceFilter = value;
            _Instance?.RefreshSequences();
        }
    }

    public static void ShowCanvas()
    {
        // A living panel is used again; otherwise the prefab is preferred, and the template stands
        // in when the resource is not found.
        if (_Instance is { IsAlive: true })
            _Instance.Owner.Active = true;
        else
            (Resources.Load<Template>(PREFAB_RESOURCE_NAME) ?? RecorderPanel.Template).Instantiate();
    }

    public void ShowRecordingPanel() => m_Canvas.Enabled = true;

    public void HideRecordingPanel() => m_Canvas.Enabled = false;

    protected override void OnCreated()
    {
        (_Instance, m_Canvas) = (this, Owner.Get<Canvas>());
        // Without this the panel would not hear the corner taps that show it again.
        ControlManager.Instance.AddControllable(this);
        // These events are static and would go on calling a destroyed panel, so OnDestroyed must
        // unsubscribe from both.
        RecordedInputPlaybackController.OnPlaybackUpdate += OnPlaybackUpdate;
        RecordedInputPlaybackController.OnPlaybackEnd += OnPlaybackEnd;

        m_CloseButton.Clicked += OnCloseButtonClicked;
        m_StartRecordingButton.Clicked += OnStartRecordingButtonClicked;
        m_StartPlaybackButton.Clicked += OnStartPlaybackButtonClicked;
        m_DeleteControlSequenceButton.Clicked += OnDeleteControlSequenceButtonClicked;
        m_NextSequenceButton.Clicked += NextSequence;
        m_PreviousSequenceButton.Clicked += PreviousSequence;
        m_StopButton.Clicked += Stop;
        m_RecordGOButton.Clicked += OnRecordGoButtonClicked;
        m_RecordCancelButton.Clicked += OnRecordCancelButtonClicked;
        RefreshSequences();
    }

    protected override void OnFrame()
    {
        // The final length is not known yet, so both labels show the time elapsed so far.
        if (m_RecordInProgress)
            m_CurrentTimeText.Text = m_ActiveSequenceDurationText.Text = ClockText(Time.Now - m_StartRecordingTimestamp);
    }

    protected override void OnDestroyed()
    {
        // A recording must not outlive the panel that would stop it.
        m_ControllableRecorder.StopRecording();
        ControlManager.Instance.RemoveControllable(this);
        RecordedInputPlaybackController.OnPlaybackUpdate -= OnPlaybackUpdate;
        RecordedInputPlaybackController.OnPlaybackEnd -= OnPlaybackEnd;
        // A newer panel may have taken the field in the meantime, and it must stay registered.
        if (_Instance == this)
            _Instance = null;
    }

    /// <summary>
    /// Fractions are cut off, so 12.9 shows as 12 seconds. RefreshActiveSequence rounds a duration
    /// up first, so 12.3 shows as 13.
    /// </summary>
    private static string ClockText(float seconds) => ((int)seconds).ToCountdownString(hasHours: false);

    private void OnCloseButtonClicked() => HideRecordingPanel();

    private void OnStartRecordingButtonClicked() => m_RecordNamePicker.Active = true;

    private void OnRecordCancelButtonClicked() => m_RecordNamePicker.Active = false;

    private void OnStartPlaybackButtonClicked() => StartPlayback();

    private void OnRecordGoButtonClicked()
    {
        m_RecordNamePicker.Active = false;
        StartRecording();
    }

    private void OnDeleteControlSequenceButtonClicked()
    {
        if (m_AllSequences.Count == 0)
            return;
        // The recorder deletes its own active sequence, so this has to come before Select loads
        // another.
        m_ControllableRecorder.DeleteActiveSequence();
        m_AllSequences.RemoveAt(m_ActiveSequenceID);
        // The index now points to the entry that followed. After the last of three is deleted,
        // index 2 becomes 1; after the only one, 0 becomes -1, for none.
        Select(Math.Min(m_ActiveSequenceID, m_AllSequences.Count - 1));
    }

    private void NextSequence() => StepThroughSequences(1);

    private void PreviousSequence() => StepThroughSequences(-1);

    /// <summary>
    /// Wraps round at both ends. Adding the count keeps the remainder from going negative: with
    /// five entries, a step back from 0 gives (0 - 1 + 5) % 5 = 4.
    /// </summary>
    private void StepThroughSequences(int step) =>
        Select(m_AllSequences.Count is > 0 and var count ? (m_ActiveSequenceID + step + count) % count : -1);

    private void Select(int index)
    {
        m_ActiveSequenceID = index;
        RefreshActiveSequence();
    }

    private void RefreshSequences()
    {
        m_ActiveFilterText.Text = _SequenceFilter == "" ? "No active filter" : "Filter: " + _SequenceFilter;
        m_AllSequences = m_ControllableRecorder.ListAllSequences(_SequenceFilter);
        // During a recording the labels belong to it, so only the list is renewed; StopRecording
        // makes the selection later. An empty list selects -1.
        if (!m_RecordInProgress)
            Select(m_AllSequences.Count - 1);
    }

    private void RefreshActiveSequence()
    {
        // An index of -1 gives null here, which puts the labels and the bar into their empty state
        // without loading anything.
        string? id = m_AllSequences.ElementAtOrDefault(m_ActiveSequenceID);
        m_CurrentSequenceDuration = id is null ? 0 : m_ControllableRecorder.LoadSequence(id);
        m_ActiveSequenceText.Text = id ?? "No active sequence";
        m_ActiveSequenceDurationText.Text = ClockText(MathF.Ceiling(m_CurrentSequenceDuration));
        m_CurrentTimeText.Text = ClockText(0);
        ShowProgress(0);
    }

    /// <summary>
    /// Builds filter_name_time. With no filter, "my run" becomes "global_myrun_" and the time.
    /// ListAllSequences compares the first part with the filter, so the order matters; the
    /// invariant culture keeps the digits and calendar independent of the device's settings.
    /// </summary>
    private string GetNewSequenceID()
    {
        string name = m_InputFieldIdValue.Text.Replace(" ", "");
        return string.Join('_',
            _SequenceFilter == "" ? SEQUENCE_FILTER_NONE : _SequenceFilter,
            name == "" ? SEQUENCE_NAME_NONE : name,
            Clock.Now.ToString("yyMMdd-HHmmss", CultureInfo.InvariantCulture));
    }

    private void StartRecording()
    {
        string id = GetNewSequenceID();
        // The flag, labels and buttons change only once the recorder has accepted the id.
        if (!m_ControllableRecorder.StartRecording(id))
        {
            // The name was refused: ask for another.
            m_RecordNamePicker.Active = !m_RecordInProgress;
            return;
        }
        (m_RecordInProgress, m_StartRecordingTimestamp) = (true, Time.Now);
        m_ActiveSequenceText.Text = id;
        m_ClockFill.Get<Image>().Color = Color.Red;
        // There is no length to measure progress against, so the bar is simply full, and red.
        ShowProgress(1);
        BeginRun();
    }

    private void StartPlayback()
    {
        // With nothing selected, the recorder is not asked at all.
        if (m_ActiveSequenceID < 0 || !m_ControllableRecorder.StartPlayback())
            return;
        m_PlaybackInProgress = true;
        BeginRun();
    }

    private void BeginRun()
    {
        ToggleButtonVisibility(playOrRecordInProgress: true);
        // Hiding is the last step of a start, so a refused recording or playback leaves the panel
        // in view.
        if (m_AutoHideToggle.IsOn)
            HideRecordingPanel();
    }

    private void Stop()
    {
        if (m_RecordInProgress)
            StopRecording();
        else if (m_PlaybackInProgress)
            StopPlayback();
    }

    private void StopRecording()
    {
        // Has to come before Select, which loads the sequence that was just recorded.
        m_ControllableRecorder.StopRecording();
        m_RecordInProgress = false;
        m_ClockFill.Get<Image>().Color = Color.White;
        // A change of filter during the recording may have listed the id already. Removing it
        // first keeps it from appearing twice and puts it at the end, where it is selected.
        m_AllSequences.Remove(m_ControllableRecorder.ActiveSequenceID);
        m_AllSequences.Add(m_ControllableRecorder.ActiveSequenceID);
        Select(m_AllSequences.Count - 1);
        ToggleButtonVisibility(playOrRecordInProgress: false);
    }

    private void StopPlayback()
    {
        m_ControllableRecorder.StopPlayback();
        m_PlaybackInProgress = false;
        // Loads the same sequence again and sets the clock and the bar back to zero.
        RefreshActiveSequence();
        ToggleButtonVisibility(playOrRecordInProgress: false);
    }

    /// <summary>
    /// The stop button and the idle buttons are never active together, so no second run can be
    /// started from those buttons. The close button stays in both states.
    /// </summary>
    private void ToggleButtonVisibility(bool playOrRecordInProgress)
    {
        m_StopButton.Owner.Active = playOrRecordInProgress;
        Button[] idle = [m_StartPlaybackButton, m_PreviousSequenceButton, m_NextSequenceButton, m_DeleteControlSequenceButton,
            m_StartRecordingButton];
        foreach (var button in idle)
            button.Owner.Active = !playOrRecordInProgress;
    }

    /// <summary>
    /// The parent's width is read at each call, so a share of 0.25 fills a quarter of the bar at
    /// its present size.
    /// </summary>
    private void ShowProgress(float share) => m_ClockFill.Width = ((UIElement)m_ClockFill.Parent!).Width * share;

    private void OnPlaybackUpdate(float elapsed)
    {
        m_CurrentTimeText.Text = ClockText(elapsed);
        // 5 s into a sequence of 20 s gives a share of 0.25.
        ShowProgress(Maths.InverseLerp(0, m_CurrentSequenceDuration, elapsed));
    }

    private void OnPlaybackEnd()
    {
        // A playback that ends by itself is tidied up just as if the stop button had been clicked;
        // the panel is then shown, as it may have been hidden at the start.
        StopPlayback();
        ShowRecordingPanel();
    }
}
