using Engine.UI;
using Quarnel.Programming.Patterns;

namespace Quarnel.UI.Widgets;

/// <summary>A flash of colour over the whole screen. It sits on an image with a canvas of its own.</summary>
public sealed class FlashEffect : SingletonComponent<FlashEffect>
{
    private static readonly Curve CURVE_DEFAULT = Curve.Linear(1, 0);

    public float m_Duration = 0.5f;
    public Color m_Color = Color.White;
    public Curve m_AnimationCurve = CURVE_DEFAULT;
    public Sprite? m_Sprite;
    public float m_Delay;

    private Routine? m_FlashCoroutine;

    /// <summary>Serves where the program registers no "FlashEffect" resource of its own.</summary>
    public static Template Standard { get; } = new(() => new UIElement(
        "FlashEffect", Place.Fill(),
        new Canvas { SortOrder = short.MaxValue }, new Image { CatchesPointer = false }, new FlashEffect()));

    protected override void OnCreated() => Owner.Get<Canvas>().Enabled = false;

    protected override void OnDisabled() => Owner.Find<Canvas>()?.Enabled = false;

    public static void GlobalFlash(float duration = 0.5f, Color? color = null, Curve? curve = null, Sprite? sprite = null)
    {
        var effect = IsCreated(search: true)
            ? Instance
            : (Resources.Load<Template>("FlashEffect") ?? Standard).Instantiate().Get<FlashEffect>();
        effect.Flash(duration, color ?? Color.White, curve ?? CURVE_DEFAULT, sprite);
    }

    public static void StaticFlash(float duration = 0.5f, Color? color = null, Curve? curve = null, Sprite? sprite = null)
    {
        Debug.LogWarning("[Flash] FlashEffect.StaticFlash method is deprecated, call FlashEffect.GlobalFlash instead");
        GlobalFlash(duration, color, curve, sprite);
    }

    /// <summary>Replaces a running flash. What is left out comes from the component.</summary>
    public void Flash(
        float? duration = null, Color? color = null, Curve? curve = null, Sprite? sprite = null, float? delay = null)
    {
        m_FlashCoroutine?.Stop();
        m_FlashCoroutine = StartRoutine(
            Fade(duration ?? m_Duration, color ?? m_Color, curve ?? m_AnimationCurve, sprite ?? m_Sprite, delay ?? m_Delay));
    }

    public void SimpleFlash() => Flash();

    private IEnumerable<Wait> Fade(float duration, Color color, Curve curve, Sprite? sprite, float delay)
    {
        yield return Wait.Seconds(delay);
        var (canvas, image) = (Owner.Get<Canvas>(), Owner.Get<Image>());
        (canvas.Enabled, image.Color, image.Sprite) = (true, color, sprite);
        if (curve.Keys.Count == 0)
            curve = CURVE_DEFAULT;

        // The last frame reaches the end of the curve; a flash of no length has none.
        for (float clock = 0; duration > 0 && clock <= duration; clock += Time.Delta)
        {
            image.Alpha = curve.Evaluate(clock / duration);
            yield return Wait.Frame;
        }
        image.Alpha = curve.Evaluate(1);
        canvas.Enabled = false;
    }
}
