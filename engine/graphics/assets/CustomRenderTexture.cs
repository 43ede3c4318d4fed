namespace Engine;

/// <summary>A render texture that can be given back its first content: a colour, with a picture stretched over it.</summary>
public sealed class CustomRenderTexture : RenderTexture
{
    public CustomRenderTexture(int width, int height, Color initializationColor, Texture? initializationTexture = null)
        : base(width, height)
    {
        (InitializationColor, InitializationTexture) = (initializationColor, initializationTexture);
        Initialize();
    }

    public Color InitializationColor { get; set; }
    public Texture? InitializationTexture { get; set; }

    /// <summary>Fills it with its first content again, over whatever was drawn into it.</summary>
    public void Initialize()
    {
        Clear(InitializationColor);
        if (InitializationTexture is { } picture)
            Stamp(picture, new(0, 0, Width, Height), Color.White);
    }
}
