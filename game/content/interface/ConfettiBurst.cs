/*
 * Throws coloured scraps inwards from the left and right, then shrinks them away. OnCreated makes
 * the scraps once and keeps each one's start, reach and spin. OnEnabled only sets the age back to
 * zero, and OnLateFrame works out every pose afresh from that age, so a replay needs no other
 * clean-up.
 */
using static Quarnel.UI.Theme.Style;

namespace Tressik.VRZ.Content;

/// <summary>Paper scraps shot in from both sides whenever its element is switched on. They are gone within a second.</summary>
public sealed class ConfettiBurst : Component
{
    private const int Count = 70;
    private const float Drag = 4;
    private const float FallSpeed = 520;

    private static readonly Color[] Colours = [Tones.Gold, Tones.Red, Tones.Blue, Tones.Green, Tones.Violet, Color.White];

    private readonly List<(UIElement Scrap, Vector2 Start, Vector2 Reach, float Spin)> scraps = [];
    private float age;

    protected override void OnCreated()
    {
        // The fixed seed gives the same burst each time.
        var dice = new Random(3);
        for (int i = 0; i < Count; i++)
        {
            float side = i % 2 * 2 - 1;
            var (sin, cos) = MathF.SinCos(0.6f + 0.85f * dice.NextSingle());
            // Neighbours i and i + 1 fly from opposite sides, so halving i gives both sides each
            // colour.
            var scrap = Owner.AddChild(new UIElement("Scrap", Place.Center(38, 22), Rounded(Colours[i / 2 % Colours.Length], 6)));
            scraps.Add(
                (scrap, new(side * 580, -250), new Vector2(-side * cos, sin) * dice.Next(600, 1500), dice.Next(-700, 700)));
        }
    }

    protected override void OnEnabled() => age = 0;

    protected override void OnLateFrame()
    {
        age += Time.Delta;
        // Full size until 0.75 seconds, half at 0.875, nothing at 1.
        float size = Maths.InverseLerp(1, 0.75f, age);
        foreach (var (scrap, start, reach, spin) in scraps)
        {
            scrap.AnchoredPosition = start + reach * (1 - MathF.Exp(-Drag * age)) - Vector2.UnitY * FallSpeed * age * age;
            scrap.LocalRotation = Quaternion.Euler(0, 0, spin * (1 + age));
            scrap.LocalScale = new Vector3(size, size * (0.65f + 0.35f * MathF.Cos(spin * age / 30)), 1);
        }
    }
}
