namespace Tressik.VRZ;

/// <summary>A pet that adds to some of the player's earnings, and lights up when it does.</summary>
public abstract class EarningPet : Component, IPet
{
    public required MeshRenderer m_Renderer;
    public required Material m_DefaultMaterial, m_PowerMaterial;

    protected delegate void Wiring(ref Action<double>? source, Action<double> handler);

    protected override void OnEnabled() => Listen(CraftManager.Instance, (ref source, handler) => source += handler);

    protected override void OnDisabled()
    {
        if (CraftManager.IsCreated(search: false))
            Listen(CraftManager.Instance, (ref source, handler) => source -= handler);
    }

    /// <summary>Names the wallet's events and their handlers, once for both subscribing and unsubscribing.</summary>
    protected abstract void Listen(CraftManager wallet, Wiring wire);

    protected void ShowPower(Template particles, AudioEvents sound)
    {
        Owner.KillTweens();
        Owner.LocalScale = Vector3.One;
        Owner.TweenPunchScale(new Vector3(0.5f), 0.2f, vibrato: 10, elasticity: 1);
        m_Renderer.Material = m_PowerMaterial;
        CancelCalls(ChangeMaterial);
        CallAfter(0.2f, ChangeMaterial);
        particles.Instantiate(Owner);
        AudioManager.Play(sound, pitch: 1);
    }

    private void ChangeMaterial() => m_Renderer.Material = m_DefaultMaterial;
}
