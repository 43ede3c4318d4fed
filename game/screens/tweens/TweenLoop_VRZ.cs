namespace Tressik.VRZ;

/// <summary>The game's looping tween. It moves in the world, and a local move follows the object's own axes.</summary>
public sealed class TweenLoop_VRZ : TweenLoop
{
    public Vector3 Axis { get => m_Axis; set => m_Axis = value; }

    public void BuildSequence() => StartLoop();

    protected override ITweenLoopable CreateLoopable() => m_AnimationType == AnimationType.Translate
        ? new TweenLoopTranslate(
            SpaceType.Global, m_SpaceType == SpaceType.Local ? Owner.Rotation * Axis : Axis, m_Amplitude, m_Duration)
        : base.CreateLoopable();
}
