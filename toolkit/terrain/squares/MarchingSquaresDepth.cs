namespace Quarnel.Programming.MarchingSquares;

/// <summary>Gives a grid thickness: its chunks draw walls from the surface along the depth vector.</summary>
public sealed class MarchingSquaresDepth : MarchingSquaresComponent
{
    public Vector3 m_DepthVector = Vector3.Forward;
    public bool m_BackFaces;
    public Material? m_DepthMaterial;

    public Vector3 DepthVector => m_DepthVector;
    public bool BackFaces => m_BackFaces;
    public Material? DepthMaterial => m_DepthMaterial;

    public override void Initialize() { }

    public override void UpdateGrid() { }

    public override string GetDebugString(int x, int y) => "";
}
