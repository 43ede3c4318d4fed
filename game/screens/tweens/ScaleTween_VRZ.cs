using Quarnel.Animation.TweenWidgets;

namespace Tressik.VRZ;

/// <summary>A quick change of scale, with its settings under the game's names.</summary>
public abstract class ScaleTween_VRZ() : ScaleTweenWidget(duration: 0.15f)
{
    public float duration { get => Duration; set => Duration = value; }
    public float delay { get => Delay; set => Delay = value; }
    public Vector3 startScale { get => StartScale; set => StartScale = value; }
    public Vector3 finalScale { get => FinalScale; set => FinalScale = value; }
}
