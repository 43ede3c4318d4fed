/*
 * Builds the track, fill and knob, then hands the last two to the engine's Slider, which moves
 * them inside the Travel element.
 */
using Engine.UI;

namespace Quarnel.UI.Theme;

/// <summary>A track that fills up to a round knob. About 80 high suits it.</summary>
public sealed class ThemeSlider : UIElement
{
    private const float KnobSize = 72;

    public ThemeSlider(string name, Place place, float min = 0, float max = 1, float value = 0, Action<float>? changed = null)
        : base(name, place)
    {
        // Starts half a knob left of Travel, which takes back that part of the margin below.
        var fill = new UIElement("Fill", Place.Fill().Inset(left: -KnobSize / 2), Style.Rounded(Tones.Blue));
        var knob = Style.Plate("Knob", Place.Center(KnobSize, KnobSize), Color.White);
        // Half the knob, 36, plus the rim, so a knob centred on either end of Travel stays within
        // the track.
        float margin = KnobSize / 2 + Style.EdgeWidth;
        AddChild(Style.Plate("Track", new Place(new(0, 0.5f), new(1, 0.5f), new(0.5f), new(0, 40)), Tones.Well)).AddChild(
            new UIElement("Travel",
                Place.Fill().Inset(margin, Style.EdgeWidth, margin, Style.EdgeWidth))
            { Children = { fill, knob } });
        Slider = Add(new Slider { Fill = fill, Handle = knob, Min = min, Max = max, Value = value, Changed = changed });
    }

    public Slider Slider { get; }
}
