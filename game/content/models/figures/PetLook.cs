namespace Tressik.VRZ.Content;

/// <summary>A pet in the scene. The root is free to be moved and scaled; the body hops beneath it.</summary>
public sealed record PetModel(SceneObject Root, MeshRenderer Renderer);

/// <summary>A kind of pet: about 1 tall, facing +z.</summary>
/// <param name="Head">The height and the radius of the ball that wears the face.</param>
public sealed record PetLook(string Name, Color Backdrop, Func<Shape> MakeBody, (float Y, float Radius) Head)
{
    private Shape Body => field ??= MakeBody();

    public PetModel Build()
    {
        var face = Faces.Build(new(Head.Radius)).At(0, Head.Y, 0).Turned(x: -16);
        var body = Body.Show("Body", Finishes.Outlined).Holding(face).Hopping(0.55f, 0.12f).Rocking(1.1f, z: 5);
        return new(new SceneObject(Name).Holding(body), body.Get<MeshRenderer>());
    }
}
