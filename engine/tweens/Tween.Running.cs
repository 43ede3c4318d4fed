/*
 * Keeps the list of tweens that the frame plays, and makes tweens from getters, setters and
 * shapes. The Tween constructor adds each new tween to the list, StepAll advances those that are
 * playing, and EndAll ends those of one target. Ending only marks a tween dead; StepAll alone
 * takes entries out, so indices hold while callbacks run.
 */
namespace Engine;

public abstract partial class Tween
{
    private static readonly List<Tween> running = [];

    /// <summary>Played by a sequence, not by the frame.</summary>
    internal bool IsNested { get; set; }

    /// <summary>Hands <paramref name="set"/> the numbers from one value to the other.</summary>
    public static Tween Value(object target, float from, float to, float seconds, Action<float> set) =>
        Value(target, () => from, to, seconds, set);

    public static ValueTween<float> Value(object target, Func<float> get, float to, float seconds, Action<float> set) =>
        new(target, get, to, seconds, set, float.Lerp);

    public static ValueTween<Vector2> Value(object target, Func<Vector2> get, Vector2 to, float seconds, Action<Vector2> set) =>
        new(target, get, to, seconds, set, Vector2.Lerp);

    public static ValueTween<Vector3> Value(object target, Func<Vector3> get, Vector3 to, float seconds, Action<Vector3> set) =>
        new(target, get, to, seconds, set, Vector3.Lerp);

    /// <summary>
    /// Blends the four components as a vector, alpha included.
    /// </summary>
    public static ValueTween<Color> Value(object target, Func<Color> get, Color to, float seconds, Action<Color> set) =>
        new(target, get, to, seconds, set, static (a, b, t) => Color.FromVector(Vector4.Lerp(a.ToVector(), b.ToVector(), t)));

    /// <summary>
    /// A tween of any shape: <paramref name="begin"/> reads the start values and answers what shows a given progress.
    /// </summary>
    public static Tween Shaped(object target, float seconds, Func<Action<float>> begin) =>
        new ShapedTween(target, seconds, begin);

    internal static void StepAll()
    {
        // The count is taken first, so a tween that a callback creates waits for the next step.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var tween = running[i];
            try
            {
                if (tween is { IsPlaying: true, IsNested: false })
                    tween.Advance(tween.unscaled ? Time.UnscaledDelta : Time.Delta);
            }
            catch (Exception exception)
            {
                // A tween that throws ends without its kill callbacks, and the others still get
                // their step.
                tween.IsAlive = false;
                Log.Exception(exception, tween.Target);
            }
        }
        // A nested tween leaves the list but lives on in its sequence, which seeks it.
        running.RemoveAll(static tween => tween.IsNested || !tween.IsAlive);
    }

    internal static void EndAll(object target, bool complete)
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i] is not { IsNested: false } tween || tween.Target != target)
                continue;
            // Completing also kills, which makes the Kill below do nothing; an endless tween
            // ignores Complete and needs that Kill.
            if (complete)
                tween.Complete();
            tween.Kill();
        }
    }

    private sealed class ShapedTween(object target, float seconds, Func<Action<float>> begin) : Tween(target, seconds)
    {
        private Action<float>? show;

        private protected override void Begin() => show = begin();

        /// <summary>
        /// Whole laps are added after pacing: halfway through the second incremental pass, a linear
        /// ease shows 1.5.
        /// </summary>
        private protected override void Show(float t, long laps) => show!(laps + Paced(t));
    }
}
