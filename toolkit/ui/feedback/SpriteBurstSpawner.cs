/*
 * Splits a value over pooled sprites and animates each from a source point to a destination in two
 * stages, a burst outwards and then a curved travel. Spawn records each sprite with its share in
 * m_InFlight and starts a Fly routine for it. A flight ends in Land, which gives the sprite back
 * to the pool and raises the events. Disabling the component, or spawning while it is not running,
 * settles the recorded flights through LandAll, so their shares are paid without the animation.
 */
using Quarnel.Audio;
using Quarnel.Programming.Pooling;

namespace Quarnel.UI.Widgets;

/// <summary>Bursts sprites out of a point and flies them to a destination, each bringing its share of a value.</summary>
public sealed class SpriteBurstSpawner : Component
{
    /// <summary>
    /// Goes from 0 at the start to 1 halfway and back to 0 at the end, so the bow bends the path
    /// but moves neither of its ends.
    /// </summary>
    private static readonly Curve SPREAD_CURVE = new(
        new(0, 0, 2.34f, 2.34f, 0, 0.23f), new(0.5f, 1, 0, 0, 0.33f, 0.33f), new(1, 0, -3.82f, -3.82f, 0.11f, 0));

    public required Template m_PooledObject;
    public int m_InitialCount = 50;
    public required SceneObject m_DestinationTransform;
    public int m_BurstSoundEvent, m_ReachSoundEvent;
    public float m_ScaleMin = 1, m_ScaleMax = 1.4f;

    /// <summary>How far the flight bows out to the side that the sprite burst to.</summary>
    public float m_Spread = 0.5f;

    /// <summary>The longest that a sprite waits before it shows.</summary>
    public float m_BurstDelay;
    public float m_BurstDurationMin = 0.2f, m_BurstDurationMax = 0.2f;
    public float m_BurstRadiusMin = 50, m_BurstRadiusMax = 100;
    public Curve m_BurstProgressCurve = Curve.EaseInOut(0, 1);
    public Curve m_BurstScaleCurve = Curve.Constant(1);
    public float m_TravelDurationMin = 1, m_TravelDurationMax = 1.2f;
    public Curve m_TravelProgressCurve = Curve.EaseInOut(0, 1);
    public Curve m_TravelScaleCurve = Curve.Constant(1);

    /// <summary>
    /// Shares not paid yet. The sprite is null for a share added while the spawner is not running.
    /// </summary>
    private readonly List<(SceneObject? Sprite, double Share)> m_InFlight = [];
    private ObjectPool m_ObjectPool = null!;
    private int m_RemainingSprites;

    public event Action<double>? OnSpriteReachedDestination;
    public event Action? OnAllSpritesReachedDestination;

    protected override void OnCreated()
    {
        m_ObjectPool = Owner.Add<ObjectPool>();
        m_ObjectPool.SetPoolData(m_PooledObject, m_InitialCount, ObjectPool.ExtensionMethod.Add);
    }

    protected override void OnDisabled()
    {
        // The routines stop first, so that none goes on moving a sprite that is back in the pool
        // or lands its share again.
        StopRoutines();
        LandAll();
    }

    /// <summary>
    /// The shares are whole numbers, bar the last, and add up to the value. A hidden spawner pays them at once.
    /// </summary>
    public void Spawn(int amount, double value, Vector3? position = null)
    {
        PlaySound(m_BurstSoundEvent);
        m_RemainingSprites = amount;
        double sum = 0;
        for (int i = 1; i <= amount; i++)
        {
            // Each share is the rounded-down running total less what was handed out before, so
            // rounding errors don't pile up. A value of 10.5 over 3 sprites has the totals 3, 7
            // and 10.5, hence the shares 3, 4 and 3.5.
            double share = (i == amount ? value : Math.Floor(value / amount * i)) - sum;
            sum += share;
            var sprite = IsRunning ? m_ObjectPool.PoolTake() : null;
            m_InFlight.Add((sprite, share));
            if (sprite is not null)
                StartRoutine(Fly(sprite, share, position ?? Owner.Position));
        }
        if (!IsRunning)
            LandAll();
    }

    private static void PlaySound(int number)
    {
        if (number > 0)
            AudioManager.Play(AudioManager.IntToMainEnum(number));
    }

    private IEnumerable<Wait> Fly(SceneObject sprite, double share, Vector3 from)
    {
        float range = Rng.Range(m_BurstRadiusMin, m_BurstRadiusMax);
        float burstDuration = Rng.Range(m_BurstDurationMin, m_BurstDurationMax);
        float travelDuration = Rng.Range(m_TravelDurationMin, m_TravelDurationMax);
        float scale = Rng.Range(m_ScaleMin, m_ScaleMax);
        var offset = range * Rng.InsideUnitCircle;
        var heading = (m_DestinationTransform.Position - from).Normalized;
        var right = new Vector2(-heading.Y, heading.X);
        // The dot product, from -1 to 1, gives the side and size of the bow. With a heading along
        // +X, a range of 50 and a spread of 0.5, a sprite that burst straight up bows 25 upwards,
        // and one that burst along the heading not at all.
        var bow = right * range * m_Spread * Vector2.Dot(offset.Normalized, right);

        sprite.Position = from;
        if (m_BurstDelay > 0)
        {
            sprite.Active = false;
            yield return Wait.Seconds(Rng.Range(0, m_BurstDelay));
            sprite.Active = true;
        }

        foreach (float t in Frames.Over(burstDuration))
        {
            sprite.LocalScale = new Vector3(scale * m_BurstScaleCurve.Evaluate(t));
            sprite.Position = from.LerpTo((from.XY + offset).XY0, m_BurstProgressCurve.Evaluate(t));
            yield return Wait.Frame;
        }

        // The burst loop ends before its share reaches 1, so the travel starts from where the
        // sprite really is, which avoids a jump.
        var start = sprite.Position.XY;
        foreach (float t in Frames.Over(travelDuration))
        {
            // The destination is read anew each frame, so the flight follows a moving target,
            // while the bow keeps the heading from the start.
            var straight = start.LerpTo(m_DestinationTransform.Position.XY, m_TravelProgressCurve.Evaluate(t));
            sprite.Position = (straight + bow * SPREAD_CURVE.Evaluate(t)).XY0;
            sprite.LocalScale = new Vector3(scale * m_TravelScaleCurve.Evaluate(t));
            yield return Wait.Frame;
        }
        PlaySound(m_ReachSoundEvent);
        Land((sprite, share));
    }

    private void LandAll()
    {
        // Land takes the entry off the list, so index 0 is another flight each time; a foreach
        // would fail on the changed list.
        while (m_InFlight.Count > 0)
            Land(m_InFlight[0]);
    }

    private void Land((SceneObject? Sprite, double Share) flight)
    {
        // Taken off before the events are raised, so a handler that disables the spawner can't
        // have this share paid twice.
        m_InFlight.Remove(flight);
        // A missing or destroyed sprite only skips the return to the pool; its share is still
        // paid.
        if (flight.Sprite is { IsAlive: true })
            m_ObjectPool.PoolReturn(flight.Sprite);
        OnSpriteReachedDestination?.Invoke(flight.Share);
        if (--m_RemainingSprites == 0)
            OnAllSpritesReachedDestination?.Invoke();
    }
}
