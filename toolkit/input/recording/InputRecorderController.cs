using Engine.UI;

namespace Quarnel.Controls;

/// <summary>Records what the input hub broadcasts as a sequence, and keeps sequences in the data folder.</summary>
public partial class InputRecorderController : IControllable
{
    private Queue<InputData>? m_RecordedSession;
    private bool m_RecordInProgress;
    private float m_StartTimestamp;
    private string m_ActiveSequenceID = "";

    // The fingers that went down on the interface.
    private readonly HashSet<int> m_ActiveUIInputs = [];

    public enum InputEvent { Held, Moved, Pressed, Released }

    /// <summary>The sequence that is being recorded or was loaded last.</summary>
    public string ActiveSequenceID => m_ActiveSequenceID;

    /// <summary>Answers false during another recording, and for an id that cannot be part of a file name.</summary>
    public bool StartRecording(string id)
    {
        if (m_RecordInProgress || PathOf(id) is null)
            return false;
        (m_RecordedSession, m_ActiveSequenceID, m_RecordInProgress, m_StartTimestamp) = ([], id, true, Time.Now);
        m_ActiveUIInputs.Clear();
        ControlManager.Instance.AddControllable(this);
        return true;
    }

    public void StopRecording()
    {
        if (!m_RecordInProgress)
            return;
        m_RecordInProgress = false;
        ControlManager.Instance.RemoveControllable(this);
        Write(m_ActiveSequenceID, m_RecordedSession!);
    }

    /// <summary>
    /// Answers whether there is a sequence to hand over; one handed over while another plays is ignored by the player.
    /// </summary>
    public bool StartPlayback()
    {
        if (m_RecordedSession is null)
            return false;
        RecordedInputPlaybackController.StartSession(m_RecordedSession);
        return true;
    }

    public void StopPlayback() => RecordedInputPlaybackController.StopSession();

    /// <summary>
    /// Answers the sequence's duration: 0 when it cannot be read, or when loading would lose a recording in progress.
    /// </summary>
    public float LoadSequence(string id)
    {
        if (m_RecordInProgress)
        {
            Debug.LogWarning($"[Input Recorder] Cannot load {id} while recording");
            return 0;
        }
        (m_ActiveSequenceID, m_RecordedSession) = (id, Read(id));
        return m_RecordedSession?.LastOrDefault().Timestamp ?? 0;
    }

    public void ResetInputs() { }

    public void NotifyInputPressed(int inputId, Vector2 position, float timeStamp)
    {
        bool onUI = EventSystem.IsOverUI(position);
        if (onUI)
            m_ActiveUIInputs.Add(inputId);
        Record(inputId, position, InputEvent.Pressed, onUI: onUI);
    }

    public void NotifyInputMoved(int inputId, Vector2 position, Vector2 delta, float timeStamp) =>
        Record(inputId, position, InputEvent.Moved, delta);

    public void NotifyInputHeld(int inputId, Vector2 position, float timeStamp) => Record(inputId, position, InputEvent.Held);

    public void NotifyInputReleased(int inputId, Vector2 position, float timeStamp)
    {
        // The click that starts a recording reaches the hub just after it has begun.
        if (Time.Now > m_StartTimestamp || m_RecordedSession?.Count > 0)
            Record(inputId, position, InputEvent.Released);
        m_ActiveUIInputs.Remove(inputId);
    }

    public void NotifyAttitudeChanged(Quaternion orientation, float timeStamp) { }

    private void Record(int id, Vector2 position, InputEvent happening, Vector2 delta = default, bool onUI = false)
    {
        bool onRecorderPanel = m_ActiveUIInputs.Contains(id)
            && EventSystem.Selected?.FindInParents<InputRecorderCanvas>() is not null;
        if (!onRecorderPanel)
            m_RecordedSession?.Enqueue(
                new(Time.Now - m_StartTimestamp, id, new(position.X, position.Y), (int)happening, new(delta.X, delta.Y), onUI));
    }

    public readonly record struct Vector2Input(float X, float Y)
    {
        public static implicit operator Vector2(Vector2Input input) => new(input.X, input.Y);
    }

    /// <param name="Timestamp">Seconds of game time since the recording began.</param>
    /// <param name="OnUI">A press that was over the interface.</param>
    public readonly record struct InputData(
        float Timestamp, int Id, Vector2Input Position, int InputEvent, Vector2Input Delta, bool OnUI);
}
