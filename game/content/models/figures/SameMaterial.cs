namespace Tressik.VRZ.Content;

/// <summary>Keeps a limb in the material of the body, which is the one renderer that an outfit recolours.</summary>
public sealed class SameMaterial(MeshRenderer body) : Component
{
    private MeshRenderer limb = null!;

    protected override void OnCreated() => limb = Owner.Get<MeshRenderer>();

    protected override void OnLateFrame()
    {
        if (limb.Material != body.Material)
            limb.Material = body.Material;
    }
}
