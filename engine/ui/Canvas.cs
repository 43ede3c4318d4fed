namespace Engine.UI;

public enum CanvasMode
{
    /// <summary>Covers the screen, over all that the cameras draw. Its world units are screen pixels.</summary>
    Overlay,

    /// <summary>Fills a camera's view at a distance, so that objects can stand in front of it.</summary>
    Camera,

    /// <summary>Stands in the world like any other object.</summary>
    World,
}

/// <summary>Shows the elements on and under its own, later ones on top, and lets pointers reach them.</summary>
public sealed class Canvas : UIComponent
{
    private static readonly List<Canvas> running = [];
    private static readonly List<Canvas> layers = [];

    /// <summary>A canvas inside another follows the outermost one's.</summary>
    public CanvasMode Mode { get => Outer?.Mode ?? field; set; }

    /// <summary>Higher is on top. Without one, a canvas inside another is drawn in its turn, and any other counts as 0.</summary>
    public int? SortOrder { get; set; }

    /// <summary>The camera that the canvas is seen through: the main one unless set, and none for an overlay.</summary>
    public Camera? Camera
    {
        get => Outer is { } outer ? outer.Camera : Mode == CanvasMode.Overlay ? null : field ?? Camera.Main;
        set;
    }

    /// <summary>How far in front of its camera a <see cref="CanvasMode.Camera"/> canvas stands.</summary>
    public float Distance { get; set; } = 10;

    /// <summary>A canvas in the world is never hidden by what stands in front of it.</summary>
    public bool OnTop { get; set; }

    /// <summary>World units to one unit of the canvas.</summary>
    public float ScaleFactor => Owner.WorldScale.X;

    /// <summary>Running, and so is every canvas around it.</summary>
    public bool IsShown => IsRunning && Outer?.IsShown != false;

    /// <summary>Whether it is drawn by itself, not as a branch of the canvas around it.</summary>
    internal bool IsLayer => SortOrder is not null || Outer is null;

    private Canvas? Outer => Owner.Parent?.FindInParents<Canvas>();

    /// <summary>The canvases to draw, from the bottom up. The list is reused.</summary>
    internal static List<Canvas> Layers()
    {
        layers.Clear();
        foreach (var canvas in running)
        {
            if (!canvas.IsLayer || !canvas.IsShown)
                continue;
            int index = layers.Count;
            while (index > 0 && canvas.IsBelow(layers[index - 1]))
                index--;
            layers.Insert(index, canvas);
        }
        return layers;
    }

    internal static void FollowCameras()
    {
        foreach (var canvas in running)
            canvas.FollowCamera();
    }

    protected override void OnCreated()
    {
        if (Outer is not null || Mode == CanvasMode.World)
            return;
        Element.Place = Place.Center(Screen.Width, Screen.Height);
        Element.Position = Screen.Center.XY0;
        FollowCamera();
    }

    protected override void OnEnabled() => running.Add(this);

    protected override void OnDisabled() => running.Remove(this);

    private static int Depth(SceneObject member) => member.Parent is null ? 0 : 1 + Depth(member.Parent);

    /// <summary>Whether <paramref name="a"/> comes first when the scene is walked from the top down.</summary>
    private static bool Precedes(SceneObject a, SceneObject b)
    {
        if (Depth(a) > Depth(b))
            return a.Parent != b && Precedes(a.Parent!, b);
        if (Depth(a) < Depth(b))
            return b.Parent == a || Precedes(a, b.Parent!);
        if (a.Parent != b.Parent)
            return Precedes(a.Parent!, b.Parent!);
        var siblings = a.Parent?.children ?? Scene.roots;
        return siblings.IndexOf(a) < siblings.IndexOf(b);
    }

    private bool IsBelow(Canvas other)
    {
        int order =
            (Mode == CanvasMode.Overlay, SortOrder ?? 0).CompareTo((other.Mode == CanvasMode.Overlay, other.SortOrder ?? 0));
        return order == 0 ? Precedes(Owner, other.Owner) : order < 0;
    }

    private void FollowCamera()
    {
        if (Mode != CanvasMode.Camera || Outer is not null || Camera is not { } camera)
            return;
        var eye = camera.Owner;
        Owner.Position = eye.Position + eye.Forward * Distance;
        Owner.Rotation = eye.Rotation;
        float halfHeight = camera.Orthographic
            ? camera.OrthographicSize
            : Distance * MathF.Tan(camera.FieldOfView / 2 * Maths.DegToRad);
        Owner.WorldScale = new Vector3(2 * halfHeight / Screen.Height);
    }
}
