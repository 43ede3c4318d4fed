using Engine.UI;

namespace Quarnel.UI.Widgets;

/// <summary>Sweeps a shine across its element for as long as it is enabled. A mask on the element clips it.</summary>
public sealed class ShinyEffect : UIComponent
{
    public float m_Duration = 1;
    public Curve m_Curve = Curve.Linear(0, 1);
    public float m_Delay;
    public Sprite? m_ShinySprite;
    public Color m_SpriteColor = Color.White;
    public float m_SpriteAlpha = 1;
    public float m_SpriteRotation;

    /// <summary>The share of the sweep after which <see cref="OnFinished"/> is raised.</summary>
    public float m_EndEventTrigger = 1;

    private UIElement m_EffectObject = null!;
    private Tween? m_Sweep;
    private float m_SpanX;

    public event Action? OnFinished;

    protected override void OnCreated()
    {
        var image = new Image
        {
            Sprite = m_ShinySprite,
            Color = m_SpriteColor with { A = m_SpriteAlpha },
            CatchesPointer = false,
        };
        m_EffectObject = Owner.AddChild(new UIElement("Effect", Place.Center(0, 0), image)
        {
            Layer = Owner.Layer,
            LocalEulerAngles = new(0, 0, m_SpriteRotation),
        });
    }

    protected override void OnEnabled() => Sweep();

    protected override void OnDisabled()
    {
        m_Sweep?.Kill();
        CancelCalls();
    }

    private void Sweep()
    {
        // Without a sprite the shine is a plain square.
        float aspect = m_ShinySprite is { } sprite ? sprite.Size.X / sprite.Size.Y : 1;
        m_EffectObject.Size = new Vector2(aspect, 1) * Element.Height;
        m_SpanX = m_EffectObject.Width + Element.Width;
        var end = new Vector2(m_SpanX / 2, 0);
        m_EffectObject.AnchoredPosition = -end;
        m_Sweep = m_EffectObject.TweenAnchoredPosition(end, m_Duration).Eased(m_Curve).Delayed(m_Delay).OnComplete(Sweep);
        CallAfter(m_Delay + m_Duration * m_EndEventTrigger, () => OnFinished?.Invoke());
    }
}
