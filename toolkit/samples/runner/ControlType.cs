namespace Quarnel.RunnerTemplate;

/// <summary>How a runner moves, and what a finger does to it.</summary>
public enum ControlType
{
    NONE,

    /// <summary>It runs straight ahead, and the finger turns it.</summary>
    ROTATION_CONTROL,

    /// <summary>It follows its track, and the finger shifts its pawn sideways.</summary>
    TRANSLATION_CONTROL,
}
