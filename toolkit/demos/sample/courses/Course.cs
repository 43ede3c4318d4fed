using Quarnel.RunnerTemplate;
using static Quarnel.RunnerTemplate.ControlType;

namespace Quarnel.Demos;

/// <summary>One level of the sample game.</summary>
/// <param name="Bends">How far to the right the road is at the end of each of its stretches.</param>
/// <param name="Rows">What lies in the three lanes, from the start on: o is a coin and x a mine.</param>
public sealed record Course(ControlType Control, float Speed, Color Tone, float[] Bends, string Rows)
{
    public static Course Lanes { get; } = new(TRANSLATION_CONTROL, Speed: 9, Tones.Blue, Bends: [0, 5, 0, 0],
        ".o. .o. o.. ox. o.. ... ..o .xo ..o ... xo. .o. xox .o.");

    public static Course Steering { get; } = new(ROTATION_CONTROL, Speed: 6.5f, Tones.Orange, Bends: [0, 7, 1, 1],
        ".o. .o. .o. .o. xo. .o. .o. .ox .o. .o. xox .o.");

    public static Course Slalom { get; } = new(TRANSLATION_CONTROL, Speed: 12, Tones.Red.Lighter(0.25f),
        Bends: [0, -5, 1, -4, -4], ".o. o.. oxx o.. ... ..o xxo ..o ... xox .o. ... oxx o.. ... xxo ..o .o.");

    public static Course Serpent { get; } = new(ROTATION_CONTROL, Speed: 8, Tones.Green, Bends: [0, -7, 1, -6, -6],
        ".o. .o. o.. ox. o.. .o. ..o .xo ..o .o. xox .o. ox. .o. xox");

    /// <summary>Nothing to steer and nothing to fear: the road comes to the runner.</summary>
    public static Course Bonus { get; } = new(NONE, Speed: 10, Tones.Violet, Bends: [0, 0, 0],
        ".o. .o. .o. .o. .o. .o. .o. .o. .o. .o. .o. .o. .o. .o. .o. .o. .o. .o. .o. .o.");

    public float LaneWidth => Control == ROTATION_CONTROL ? 2.5f : 1.9f;
    public float HalfWidth => LaneWidth * 1.5f + 0.2f;

    public string Advice => Control switch
    {
        TRANSLATION_CONTROL => "Drag to change lane",
        ROTATION_CONTROL => "Drag to steer, and stay on the road",
        _ => "Bonus! Just enjoy the ride",
    };
}
