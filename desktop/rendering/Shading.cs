namespace Engine.Desktop;

/// <summary>The surface shader's switches; each is a macro of the same name in capitals.</summary>
[Flags]
internal enum Shading
{
    Plain = 0,
    Lit = 1,
    Shadowed = 2,
    Textured = 4,
    Outline = 8,
    Depth = 16,
    Blended = 32,
    Silhouette = 64,
}
