namespace Quarnel.Programming.Pooling;

/// <summary>Keeps inactive copies of a template under its object, hands them out and takes them back.</summary>
public sealed class ObjectPool : Component
{
    public Template? m_PooledObject;
    public int m_InitialCount;
    public ExtensionMethod m_ExtensionMethod;

    private readonly Queue<SceneObject> m_Pool = [];
    private readonly List<SceneObject> m_TakenObjects = [];

    public event Action<SceneObject>? OnObjectAdded;

    /// <summary>How an empty pool grows: by one copy, or by its initial count.</summary>
    public enum ExtensionMethod { Add, Double }

    public int AvailableCount => m_Pool.Count;
    public int BusyCount => m_TakenObjects.Count;
    public IReadOnlyCollection<SceneObject> Pool => m_Pool;

    protected override void OnCreated() => Grow(m_InitialCount - AvailableCount - BusyCount);

    public void SetPoolData(Template pooledObject, int initialCount, ExtensionMethod extensionMethod)
    {
        (m_PooledObject, m_InitialCount, m_ExtensionMethod) = (pooledObject, initialCount, extensionMethod);
        HardClear();
        Grow(m_InitialCount);
    }

    public SceneObject PoolTake()
    {
        if (m_Pool.Count == 0)
        {
            Debug.LogWarning("Instanciating at runtime, you might want to increase initial count");
            Grow(m_ExtensionMethod == ExtensionMethod.Double ? int.Max(m_InitialCount, 1) : 1);
        }
        var copy = m_Pool.Dequeue();
        copy.Active = true;
        m_TakenObjects.Add(copy);
        return copy;
    }

    /// <summary>Takes back a copy that is out; anything else is left alone.</summary>
    public void PoolReturn(SceneObject o)
    {
        if (!m_TakenObjects.Remove(o) || !o.IsAlive)
            return;
        o.Active = false;
        m_Pool.Enqueue(o);
    }

    /// <summary>Takes back every copy, the last one taken first.</summary>
    public void Clear()
    {
        while (m_TakenObjects.Count > 0)
            PoolReturn(m_TakenObjects[^1]);
    }

    public void HardClear()
    {
        Clear();
        while (m_Pool.TryDequeue(out var copy))
            copy.Destroy();
    }

    private void Grow(int count)
    {
        for (int i = 0; i < count; i++)
        {
            var copy = (m_PooledObject ?? throw new InvalidOperationException($"{this} has no template.")).Build();
            copy.Active = false;
            m_Pool.Enqueue(Owner.AddChild(copy));
            OnObjectAdded?.Invoke(copy);
        }
    }
}
