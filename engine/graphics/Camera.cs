namespace Engine;

/// <summary>Draws the scene as seen along its object's z axis, to the screen or into a texture.</summary>
public sealed class Camera : Component
{
    internal static readonly List<Camera> running = [];

    /// <summary>The live camera that draws to the screen first.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in running)
            {
                if (camera.IsLive && camera.Target is null && (main is null || camera.Order < main.Order))
                    main = camera;
            }
            return main;
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool Orthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Shifts the picture, in halves of its size, without moving the camera or what a pointer hits.</summary>
    public Vector2 Skew { get; set; }

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 500;
    public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>A camera of a higher order draws later.</summary>
    public int Order { get; set; }

    public RenderTexture? Target { get; set; }

    /// <summary>What the picture starts as; null keeps what earlier cameras drew.</summary>
    public Color? ClearColor { get; set; } = Color.Hex(0x1B1740);

    /// <summary>A backdrop of the kind <see cref="MaterialKind.Sky"/>. The main camera falls back on the lighting's.</summary>
    public Material? Sky { get; set; }

    /// <summary>Laid over the camera's finished picture; of the kind <see cref="MaterialKind.Transition"/>.</summary>
    public Material? ScreenPass { get; set; }

    /// <summary>The share of the screen's height that a banner covers; the picture is framed in the rest.</summary>
    public float BottomMargin { get; set; }

    // Labels and guides project many points a frame: the turn into the view and the lens's slope are worked out again only
    // when the pose or the field of view changes.
    private int viewPoseVersion = -1;
    private Quaternion intoView;
    private float slopeFieldOfView = float.NaN;
    private float slope;

    public Vector2 PixelSize => Target?.Size ?? Screen.Size - Corner;
    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>From the world to clip space, with depth in -1..1.</summary>
    internal Matrix4x4 ViewProjection
    {
        get
        {
            var view = Matrix4x4.CreateTranslation(-Owner.Position)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Owner.Rotation));
            var half = HalfExtentAt(1);
            float depth = Far - Near;
            var projection = Orthographic
                ? new Matrix4x4 { M33 = 2 / depth, M43 = -(Far + Near) / depth, M44 = 1 }
                : new Matrix4x4 { M33 = (Far + Near) / depth, M43 = -2 * Far * Near / depth, M34 = 1 };
            float margin = Corner.Y / Screen.Height;
            var lift = Matrix4x4.Identity with { M22 = 1 - margin, M41 = Skew.X, M42 = margin + Skew.Y };
            return view * (projection with { M11 = 1 / half.X, M22 = 1 / half.Y }) * lift;
        }
    }

    /// <summary>Where the picture's bottom-left corner is.</summary>
    private Vector2 Corner => new(0, Target is null ? BottomMargin * Screen.Height : 0);

    /// <summary>Switched on, on an active object: so also while what was created with it is still being created.</summary>
    internal bool IsLive => Enabled && IsAlive && Owner.ActiveInScene;

    // Listed from its creation, so that what is created with it in one load finds it as the main camera.
    protected override void OnCreated() => Join();

    protected override void OnEnabled() => Join();

    protected override void OnDisabled() => running.Remove(this);

    protected override void OnDestroyed() => running.Remove(this);

    private void Join()
    {
        if (!running.Contains(this))
            running.Add(this);
    }

    /// <summary>The point in pixels, with its distance in front of the camera as z (negative behind it).</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = IntoView * (point - Owner.Position);
        var half = HalfExtentAt(local.Z == 0 ? 1e-6f : local.Z);
        return new(Corner + (local.XY / half + Vector2.One) / 2 * PixelSize, local.Z);
    }

    /// <summary>The inverse of <see cref="WorldToScreen"/>: x and y in pixels, z the distance in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector3 point) =>
        Owner.Position + Owner.Rotation
            * new Vector3(((point.XY - Corner) / PixelSize * 2 - Vector2.One) * HalfExtentAt(point.Z), point.Z);

    /// <summary>The ray through a pixel, from the near plane on.</summary>
    public Ray ScreenToRay(Vector2 pixel)
    {
        var start = ScreenToWorld(new(pixel, Near));
        return new(start, ScreenToWorld(new(pixel, Near + 100)) - start);
    }

    private Vector2 HalfExtentAt(float depth) => new Vector2(Aspect, 1) * (Orthographic ? OrthographicSize : depth * Slope);

    private Quaternion IntoView
    {
        get
        {
            int version = Owner.PoseVersion;
            if (version != viewPoseVersion)
                (intoView, viewPoseVersion) = (Quaternion.Conjugate(Owner.Rotation), version);
            return intoView;
        }
    }

    private float Slope
    {
        get
        {
            if (FieldOfView != slopeFieldOfView)
                (slope, slopeFieldOfView) = (MathF.Tan(FieldOfView / 2 * Maths.DegToRad), FieldOfView);
            return slope;
        }
    }
}
