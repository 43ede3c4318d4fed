namespace Engine;

/// <summary>The ways a <see cref="Material"/> can be shaded.</summary>
public enum MaterialKind
{
    /// <summary>Banded sunlight with coloured shade, a little rim light and shadows.</summary>
    Toon,

    /// <summary>Plain colour, whatever the light.</summary>
    Unlit,

    /// <summary>
    /// A camera's backdrop: the colours "_Top", "_Middle" and "_Bottom" down the screen, and stars as bright as "_Stars" (0..1).
    /// </summary>
    Sky,

    /// <summary>A full-screen pass: an iris of the material's colour, open while "_Treshold" is 0 and shut at 1.</summary>
    Transition,
}
