using Engine.UI;

namespace Quarnel.Animation.TweenWidgets;

/// <summary>Fades its graphic from one colour to another whenever it is enabled.</summary>
public sealed class TweenColor : Component
{
    public Color m_InitialColor = Color.White;
    public Color m_FinalColor = Color.Black;
    public float m_Delay;
    public float m_Duration = 1;

    private Graphic? m_Graphic;
    private bool m_Waiting;

    public Color InitialColor { get => m_InitialColor; set => m_InitialColor = value; }
    public Color FinalColor { get => m_FinalColor; set => m_FinalColor = value; }

    private Graphic Graphic => m_Graphic ??= Owner.Get<Graphic>();

    protected override void OnEnabled() => Begin();

    // Whoever spawned the object may have changed the colours since it was enabled: the wait begins again with them, and
    // the fade that the enable would have started is not started.
    protected override void OnFirstFrame()
    {
        if (m_Waiting)
            Begin();
    }

    public void SetDuration(float duration) => m_Duration = duration;

    public void SetDelay(float delay) => m_Delay = delay;

    public void Play(Color startColor, Color endColor)
    {
        Graphic.Color = startColor;
        Tint.Of(Graphic)!.BlendTo(endColor, m_Duration);
    }

    private void Play()
    {
        m_Waiting = false;
        Graphic.KillTweens();
        Play(InitialColor, FinalColor);
    }

    private void Begin()
    {
        CancelCalls(Play);
        m_Waiting = true;
        Graphic.Color = InitialColor;
        CallAfter(m_Delay, Play);
    }
}
