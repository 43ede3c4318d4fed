namespace Engine;

/// <summary>Takes one value from where it is to <paramref name="to"/>. <paramref name="blend"/> must go on beyond 0..1.</summary>
public sealed class ValueTween<T>(object target, Func<T> get, T to, float seconds, Action<T> set, Func<T, T, float, T> blend)
    : Tween(target, seconds) where T : struct
{
    private T? start;

    /// <summary>Starts from this value, whatever the target holds when the delay ends.</summary>
    public Tween From(T value)
    {
        start = value;
        return this;
    }

    private protected override void Begin() => start ??= get();

    private protected override void Show(float t, long laps)
    {
        float progress = laps + Paced(t);
        set(progress == 1 ? to : blend(start!.Value, to, progress));
    }
}
