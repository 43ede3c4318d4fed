namespace Tressik.VRZ;

/// <summary>Sends the picture of the camera it sits on through the transition material.</summary>
public sealed class TransitionEffector : Component
{
    public required Material m_TransitionMaterial;

    protected override void OnEnabled() => Owner.Get<Camera>().ScreenPass = m_TransitionMaterial;

    protected override void OnDisabled() => Owner.Get<Camera>().ScreenPass = null;
}
