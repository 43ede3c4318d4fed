namespace Engine.UI;

/// <summary>Text at any object in the world, read from its back (-z). Font sizes are in tenths of a world unit.</summary>
public sealed class WorldText : TextGraphic
{
    private const float UnitsPerSize = 0.1f;

    internal static readonly List<WorldText> running = [];

    public WorldText() : base(fontSize: 8) => Outline = 0.11f;

    /// <summary>Turns to every camera that draws it, whatever its object's rotation.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>Is never hidden by what stands in front of it.</summary>
    public bool OnTop { get; set; }

    /// <summary>How much of it shows: its own alpha, and that of the groups that it stands in.</summary>
    public float ShownAlpha => Alpha * Maths.Clamp01(CanvasGroup.AlphaAt(Owner));

    /// <summary>The room that the text takes, in its object's units.</summary>
    public Vector2 Size => Measured() * UnitsPerSize;

    protected override void OnEnabled() => running.Add(this);

    protected override void OnDisabled() => running.Remove(this);

    protected internal override void Paint(DrawList list)
    {
        Measured();
        PaintBlock(list, default, UnitsPerSize);
    }

    private Vector2 Measured() => Block.Read(Text, FontSize, RichText) ? Block.Flow(float.PositiveInfinity) : Block.Size;
}
