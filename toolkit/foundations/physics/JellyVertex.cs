namespace Quarnel.PhysicsTools;

/// <summary>
/// One vertex of a <see cref="Jellyfier"/>, on a spring to its resting place. All of it is in the mesh's space.
/// </summary>
public sealed class JellyVertex(
    int verticeIndex, Vector3 initialVertexPosition, Vector3 currentVertexPos, Vector3 currentVelocity)
{
    public readonly int verticeIndex = verticeIndex;
    private Vector3 currentVertexPosition = currentVertexPos;

    public Vector3 GetCurrentDisplacement() => currentVertexPosition - initialVertexPosition;

    public Vector3 GetCurrentVelocity() => currentVelocity;

    public Vector3 GetCurrentVertexPosition() => currentVertexPosition;

    public void SetCurrentVertexPosition(Vector3 newVertexPosition) => currentVertexPosition = newVertexPosition;

    public void UpdateVelocity(float bounceSpeed) => currentVelocity -= GetCurrentDisplacement() * bounceSpeed * Time.Delta;

    public void Settle(float stiffness) => currentVelocity *= 1 - stiffness * Time.Delta;

    /// <summary>Pushes the vertex away from a world point, the less the further it is from it.</summary>
    public void ApplyPressureToVertex(SceneObject transformObject, Vector3 positionObject, float pressure)
    {
        var away = currentVertexPosition - transformObject.ToLocalPoint(positionObject);
        currentVelocity += away.Normalized * (pressure / (1 + away.LengthSquared()) * Time.Delta);
    }
}
