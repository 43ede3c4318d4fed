using Quarnel.Programming.Pooling;

namespace Quarnel.Demos;

/// <summary>Takes an object from a pool at each press of a key, and puts it somewhere at random.</summary>
public abstract class PoolDemo : Component
{
    private const float POSITION_DELTA = 5;

    public required ObjectPool m_Pool;
    public Key m_PoolTakeKeyCode = Key.Space;

    protected override void OnFrame()
    {
        if (Input.WasPressed(m_PoolTakeKeyCode))
            Take();
    }

    public void Take()
    {
        var taken = m_Pool.PoolTake();
        taken.Position = new(Rng.Range(-POSITION_DELTA, POSITION_DELTA), Rng.Range(-POSITION_DELTA, POSITION_DELTA), 1);
        OnTaken(taken);
    }

    protected virtual void OnTaken(SceneObject taken) { }
}
