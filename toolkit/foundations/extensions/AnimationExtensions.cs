namespace Quarnel.Extensions;

/// <summary>Shortcuts for animators and curves.</summary>
public static class AnimationExtensions
{
    /// <summary>Gives the parameters of one type, or all, their default values.</summary>
    public static void Reset(this Animator animator, AnimatorParameterType? type = null)
    {
        foreach (var parameter in animator.Parameters.Where(parameter => type is null || parameter.Type == type))
            parameter.Value = parameter.Default;
    }

    /// <summary>The first state behaviour of exactly this type.</summary>
    public static T GetBehaviour<T>(this Animator animator) where T : StateBehaviour =>
        (T)animator.States.SelectMany(state => state.Behaviours).First(behaviour => behaviour.GetType() == typeof(T));

    public static float GetDuration(this Curve curve) => curve.Keys[^1].Time;

    public static Curve Reverse(this Curve curve) =>
        new(curve.Keys.Select(key => new CurveKey(
            curve.GetDuration() - key.Time, key.Value, -key.OutTangent, -key.InTangent, key.OutWeight, key.InWeight)));
}
