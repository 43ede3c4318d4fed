namespace Quarnel.Demos;

/// <summary>What the scenes share: a camera, buttons and things to drop.</summary>
public static class Props
{
    public static SceneObject Eye(Camera camera, float pitch, float distance, float height = 0) => new("Camera")
    {
        Position = Quaternion.Euler(pitch, 0, 0) * Vector3.Back * distance + Vector3.Up * height,
        EulerAngles = new(pitch, 0, 0),
        Components =
        {
            camera,
            new Lighting { Sky = Material.Sky(Color.Hex(0x1B1740), Color.Hex(0x3D3591), Color.Hex(0x8A56A8)) },
        },
    };

    /// <summary>The sky, for a scene that is flat. At z = 0 the screen is 9 units wide and 16 high.</summary>
    public static SceneObject Backdrop() => Eye(new Camera { Orthographic = true, OrthographicSize = 8 }, pitch: 0, distance: 10);

    public static UIElement Overlay(params IEnumerable<SceneObject> elements) =>
        new UIElement("Overlay", Place.Fill(), new Canvas()).With(elements);

    /// <summary>A button in the bottom row; <paramref name="column"/> 0 is the middle.</summary>
    public static ThemeButton Button(string text, float column, Color tone, Action? clicked) =>
        new(text, Place.Bottom(310, 130).At(column * 340, 60), tone, clicked) { Text = text };

    /// <summary>A coloured plate with a picture over its name.</summary>
    public static UIElement Card(string name, Sprite icon, Color tone, Place place)
    {
        var card = Style.Plate(name, place, tone, 56);
        card.Get<Image>().CatchesPointer = true;
        return card.With(
            new UIElement("Icon", Place.Between(0.1f, 0.3f, 0.9f, 0.9f), Style.Picture(icon)),
            new UIElement("Name", Place.Between(0.05f, 0.06f, 0.95f, 0.28f), Style.Heading(name, 64)));
    }

    /// <summary>A flat picture in the world, <paramref name="width"/> units across.</summary>
    public static SceneObject Picture(Sprite sprite, float width, Color? tint = null) => new("Picture")
    {
        LocalScale = new(width * sprite.PixelsPerUnit / sprite.Size.X),
        Components = { new SpriteRenderer { Sprite = sprite, Color = tint ?? Color.White } },
    };

    public static SceneObject Dot(Color color, float diameter) => Picture(Shapes.Disc, diameter, color);

    public static SceneObject Ball(Color color, float diameter, params ReadOnlySpan<Component> components)
    {
        var ball = Solids.Place(Solids.Ball, new Material { Color = color, OutlineWidth = 0.03f }, Vector3.Zero, diameter);
        foreach (var component in components)
            ball.Add(component);
        return ball;
    }

    /// <summary>A ball swollen towards a cube of side 1; the higher the exponent, the sharper its edges.</summary>
    public static Mesh Cushion(float exponent)
    {
        // Each face is a grid of its own, but points on their edges are shared so that the shading has no seams.
        const int Cells = 12;
        var points = new Dictionary<Vector3, int>();
        var triangles = new List<int>();
        Vector3[] faces = [new(0), new(0, 90, 0), new(0, 180, 0), new(0, 270, 0), new(90, 0, 0), new(270, 0, 0)];
        foreach (var face in faces)
        {
            int At(int x, int y)
            {
                var point =
                    Vector3.Round(Quaternion.Euler(face) * (new Vector3(x, y, 0) - new Vector3(Cells / 2))) + Vector3.Zero;
                return points.TryAdd(point, points.Count) ? points.Count - 1 : points[point];
            }

            for (int x = 0; x < Cells; x++)
            {
                for (int y = 0; y < Cells; y++)
                    triangles.AddRange(At(x, y), At(x, y + 1), At(x + 1, y + 1), At(x, y), At(x + 1, y + 1), At(x + 1, y));
            }
        }

        var mesh = new Mesh("Cushion")
        {
            Vertices = [.. points.Keys.Select(p => p / 2 / Norm(Vector3.Abs(p)))],
            Triangles = [.. triangles],
        };
        mesh.RecalculateNormals();
        return mesh;

        float Norm(Vector3 p) =>
            MathF.Pow(MathF.Pow(p.X, exponent) + MathF.Pow(p.Y, exponent) + MathF.Pow(p.Z, exponent), 1 / exponent);
    }

    public static SceneObject Slab(Color color, Vector3 position, Vector3 size, Component behaviour) => new("Slab")
    {
        Position = position,
        LocalScale = size,
        Components = { new MeshRenderer { Mesh = Cushion(exponent: 16), Material = new() { Color = color } }, behaviour },
    };
}
