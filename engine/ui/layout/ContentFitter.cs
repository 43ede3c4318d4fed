namespace Engine.UI;

/// <summary>Content that knows how much room it needs.</summary>
public interface IMeasured
{
    Vector2 PreferredSize { get; }
}

/// <summary>Sizes its element to the label or layout group on it.</summary>
public sealed class ContentFitter : Layout
{
    public bool FitWidth { get; init; }
    public bool FitHeight { get; init; }

    protected override void Apply()
    {
        var content = Owner.Get<IMeasured>();
        if (FitWidth)
            Element.Width = content.PreferredSize.X;
        if (FitHeight)
            Element.Height = content.PreferredSize.Y;
    }
}
