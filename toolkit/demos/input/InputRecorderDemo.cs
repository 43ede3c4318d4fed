/*
 * Turns static press, move and release events into marks made from a template, each faded out by
 * its own routine. It also returns a dragged element to its starting place when the drag ends.
 * OnFrame keeps the ControlManager updated, which the controls rely on. OnDestroyed ends any
 * playback session, stops the controls and drops the static subscriptions, which would otherwise
 * keep calling a destroyed component.
 */
using Quarnel.Controls;

/// <summary>Leaves a fading mark for every touch, live or replayed, and offers a button and a thing to drag.</summary>
public sealed class InputRecorderDemo : Component
{
    private const float FadeSeconds = 1;
    private const float MoveMarkScale = 0.2f;

    public required Template m_PressFeedbackPrefab;
    public required Button m_ButtonTest;
    public required UIElement m_DragElement;

    private readonly SimpleGameControls m_Controls = new();
    private Vector3 m_DragInitialPosition;

    protected override void OnCreated()
    {
        m_Controls.StartControls();
        SimpleGameControls.OnPress += PressFeedback;
        SimpleGameControls.OnMove += MoveFeedback;
        SimpleGameControls.OnRelease += ReleaseFeedback;
        m_ButtonTest.Clicked += OnButtonClick;

        // Remembered before the drag handlers are added, so that DragEnd has the untouched
        // position to go back to.
        m_DragInitialPosition = m_DragElement.Position;
        var entries = m_DragElement.Get<PointerTrigger>().Entries;
        entries.Add((PointerAction.Drag, pointer => m_DragElement.Position = pointer.Position.XY0));
        entries.Add((PointerAction.DragEnd, _ => m_DragElement.Position = m_DragInitialPosition));
    }

    protected override void OnFrame() => ControlManager.Instance.ManualUpdate();

    protected override void OnDestroyed()
    {
        RecordedInputPlaybackController.StopSession();
        m_Controls.StopControls();
        SimpleGameControls.OnPress -= PressFeedback;
        SimpleGameControls.OnMove -= MoveFeedback;
        SimpleGameControls.OnRelease -= ReleaseFeedback;
    }

    /// <summary>Only a target for a recorded click.</summary>
    public void OnButtonClick() { }

    /// <summary>
    /// Advances once a frame and destroys the mark at the end. The clock can pass below zero on the
    /// last round, for example from 0.01 to -0.006, so the alpha is clamped.
    /// </summary>
    private static IEnumerable<Wait> FadeOut(SpriteRenderer mark)
    {
        for (float clock = FadeSeconds; clock >= 0;)
        {
            clock -= Time.Delta;
            mark.Color = mark.Color with { A = Maths.Clamp01(clock / FadeSeconds) };
            yield return Wait.Frame;
        }
        mark.Owner.Destroy();
    }

    private void PressFeedback(Vector2 position) => Mark(position, Tones.Green);

    /// <summary>
    /// A null colour keeps the template's own, and the mark shrinks to a fifth so that a trail
    /// stays finer than a press.
    /// </summary>
    private void MoveFeedback(Vector2 position, Vector2 delta) => Mark(position, null).LocalScale *= MoveMarkScale;

    private void ReleaseFeedback(Vector2 position) => Mark(position, Tones.Red);

    private SceneObject Mark(Vector2 position, Color? color)
    {
        // Z is forced to 0 so that the mark lies in the scene's plane, whatever depth the
        // conversion gives.
        var point = Camera.Main!.ScreenToWorld(position.XY0) with { Z = 0 };
        var mark = m_PressFeedbackPrefab.Instantiate(point, Quaternion.Identity);
        var sprite = mark.Get<SpriteRenderer>();
        sprite.Color = color ?? sprite.Color;
        StartRoutine(FadeOut(sprite));
        return mark;
    }
}
