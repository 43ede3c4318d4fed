using Quarnel.Programming.Pooling;

namespace Quarnel.UI.Widgets;

/// <summary>Lets pooled texts float up from its place: all at once, or one after another.</summary>
public sealed class FloatingTextSpawner : Component
{
    /// <summary>Carries a text and a <see cref="FloatingText"/>.</summary>
    public required Template m_TextTemplate;
    public int m_PoolCount = 5;
    public bool m_AllowStack;
    public float m_Duration = 1;
    public float m_XTranslation;
    public float m_YTranslation = 100;
    public Vector2 m_PositionRandomness;
    public Vector2 m_TranslationRandomness;
    public Curve m_AlphaCurve = Curve.Linear(1, 0);
    public Curve m_ScaleCurve = Curve.Constant(1);
    public Curve m_XCurve = Curve.Linear(0, 1);
    public Curve m_YCurve = Curve.Linear(0, 1);

    private readonly Queue<FloatingTextData> m_TextWaitingRoom = [];
    private readonly List<FloatingText> m_Flying = [];
    private ObjectPool m_Pool = null!;

    /// <summary>A text is on its way; it takes its start from where the spawner stood when it was spawned.</summary>
    public bool IsFlying => m_Flying.Count > 0;

    protected override void OnCreated()
    {
        m_Pool = Owner.Add<ObjectPool>();
        m_Pool.SetPoolData(m_TextTemplate, m_PoolCount, ObjectPool.ExtensionMethod.Add);
    }

    /// <summary>Shows a text, in the template's colour unless one is given. A hidden spawner shows nothing.</summary>
    public void Spawn(string text, Color? color = null)
    {
        if (!Owner.ActiveInScene)
            return;
        if (!m_AllowStack && m_Flying.Count > 0)
        {
            m_TextWaitingRoom.Enqueue(new(text, color));
            return;
        }

        var floating = m_Pool.PoolTake().Get<FloatingText>();
        m_Flying.Add(floating);
        if (color is { } given)
            floating.SetColor(given);
        floating.Float(this, text, new Vector2(m_XTranslation, m_YTranslation) + Scatter(m_TranslationRandomness), FreeText);
    }

    public void Clear()
    {
        m_TextWaitingRoom.Clear();
        foreach (var text in m_Flying.AsEnumerable().Reverse().ToArray())
            text.Owner.Active = false;
    }

    /// <summary>A random point in a box of that size around zero.</summary>
    internal static Vector2 Scatter(Vector2 box) => box * new Vector2(Rng.Value - 0.5f, Rng.Value - 0.5f);

    private void FreeText(FloatingText t, bool landed)
    {
        m_Flying.Remove(t);
        if (!t.IsAlive)
            return;
        m_Pool.PoolReturn(t.Owner);

        // Texts that waited behind one that was hidden would be stale by the time they showed.
        if (!landed)
            m_TextWaitingRoom.Clear();
        else if (m_TextWaitingRoom.TryDequeue(out var next))
            Spawn(next.Text, next.Color);
    }

    private readonly record struct FloatingTextData(string Text, Color? Color);
}
