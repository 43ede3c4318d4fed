/*
 * Defines the colours and scenery of the five planets and lists them in All. Palettes turns that
 * list into one colour palette per planet, under the look's Name. Scenery is passed as a method,
 * not a result, so its shapes are not built until PlanetLook.Scenery is first read. A new planet
 * needs each required property set and a place in All.
 */
using static Tressik.VRZ.Content.Paints;

namespace Tressik.VRZ.Content;

/// <summary>The five planets' looks, in the order of the journey.</summary>
public static class PlanetLooks
{
    /// <summary>
    /// Palettes also builds its ribbon and crumb materials and the manager's starting colours from
    /// this look, so changes here reach beyond the meadow.
    /// </summary>
    public static readonly PlanetLook Meadow = new("Meadow", MeadowScenery.Make)
    {
        Ground = Hex(0x7DD653),
        Patches = (Hex(0x8FE05C), Hex(0x6CCB50)),
        Cliff = [Hex(0xC98552), Hex(0xE3A868), Hex(0xA9683F), Hex(0x8D7A9C), Hex(0x65588A)],
        Plain = new(Crust: Hex(0xFBDD9C), Wall: Hex(0xD8964F), Floor: Hex(0x8A5236), Ribbon: Hex(0xFFA92E)),
        Rich = new(Crust: Hex(0xDDB8FF), Wall: Hex(0x9D6BE0), Floor: Hex(0x553488), Ribbon: Hex(0xC06BFF)),
        Timber = Wood,
        Accent = Cream,
        Sky = (Hex(0x2B2F8F), Hex(0x3E9BE8)),
        Sunlight = Hex(0xFFFDF4),
        Shade = Hex(0xA3B2DE),
    };

    /// <summary>
    /// Cliff needs at least four colours on each planet: Palettes reads entry 0 for the cliff and
    /// entry 3 for the deep cliff.
    /// </summary>
    public static readonly PlanetLook Desert = new("Desert", DesertScenery.Make)
    {
        Ground = Hex(0xF6B95C),
        Patches = (Hex(0xFBC76E), Hex(0xEFA950)),
        Cliff = [Hex(0xE0703F), Hex(0xFFD9A0), Hex(0xCC5440), Hex(0xEE9558), Hex(0x8F3A55)],
        Plain = new(Crust: Hex(0xFFEFCF), Wall: Hex(0xE58B5C), Floor: Hex(0xA3432F), Ribbon: Hex(0xFF7E4A)),
        Rich = new(Crust: Hex(0x96F0D6), Wall: Hex(0x2DB5A3), Floor: Hex(0x17636F), Ribbon: Hex(0x25D3B8)),
        Timber = Hex(0xD4703F),
        Accent = Teal,
        Sky = (Hex(0x3D1E75), Hex(0xD9578C)),
        Sunlight = Hex(0xFFF9EC),
        Shade = Hex(0xCFA0BC),
    };

    /// <summary>
    /// Name ends the key under which the palette is registered, here ColorPalette/Ice, so renaming
    /// a planet changes that key.
    /// </summary>
    public static readonly PlanetLook Ice = new("Ice", IceScenery.Make)
    {
        Ground = Hex(0xE6F3FF),
        Patches = (Hex(0xF8FCFF), Hex(0xD2E7FC)),
        Cliff = [Hex(0x7FDBF7), Hex(0xC2F1FF), Hex(0x4FB2F0), Hex(0x4C86E0), Hex(0x4557B8)],
        Plain = new(Crust: Hex(0xB3B9FF), Wall: Hex(0x7278E6), Floor: Hex(0x35388F), Ribbon: Hex(0x6FF5DC)),
        Rich = new(Crust: Hex(0xFFC2E0), Wall: Hex(0xE66FB0), Floor: Hex(0x80306F), Ribbon: Hex(0xFF7FC2)),
        Timber = Hex(0x7CCDF5),
        Accent = Cherry,
        Sky = (Hex(0x0E1547), Hex(0x147C94)),
        Sunlight = Hex(0xFFFFFF),
        Shade = Hex(0x9FB4EE),
    };

    /// <summary>
    /// Timber repeats the value of CandyScenery's Wafer, but the two are set separately and must be
    /// changed together to go on matching.
    /// </summary>
    public static readonly PlanetLook Candy = new("Candy", CandyScenery.Make)
    {
        Ground = Hex(0xFF9FCD),
        Patches = (Hex(0xFFB2D8), Hex(0xFA8FC3)),
        Cliff = [Hex(0xF7CD82), Hex(0xFFF6E6), Hex(0x8A4B35), Hex(0xFF6F9C), Hex(0x633727)],
        Plain = new(Crust: Hex(0xFFF4DE), Wall: Hex(0xDC9A55), Floor: Hex(0x70402C), Ribbon: Hex(0xFF6F9C)),
        Rich = new(Crust: Hex(0xB5F7C8), Wall: Hex(0x4FC98F), Floor: Hex(0x2A6657), Ribbon: Hex(0x55E39A)),
        Timber = Hex(0xEDB468),
        Accent = Cherry,
        Sky = (Hex(0x4B2BA8), Hex(0x7FA8FF)),
        Sunlight = Hex(0xFFFCF8),
        Shade = Hex(0xC4A6E0),
    };

    public static readonly PlanetLook Volcano = new("Volcano", VolcanoScenery.Make)
    {
        Ground = Hex(0x7B6394),
        Patches = (Hex(0x8970A1), Hex(0x6D5687)),
        Cliff = [Hex(0x463659), Hex(0xFF7A24), Hex(0x3A2B4D), Hex(0xD93A30), Hex(0x2B1F3D)],
        Plain = new(Crust: Hex(0xF2DCDA), Wall: Hex(0x94667F), Floor: Hex(0xB8322E), Ribbon: Hex(0xFF7A38)),
        Rich = new(Crust: Hex(0xFFC45E), Wall: Hex(0xEB642A), Floor: Hex(0x6B1C30), Ribbon: Hex(0xFF4D5E)),
        Timber = Hex(0x54406E),
        Accent = Tangerine,
        Sky = (Hex(0x1F0E33), Hex(0xB8303F)),
        Sunlight = Hex(0xFFF5EA),
        Shade = Hex(0xC29BB8),
    };

    /// <summary>
    /// Static initialisers run from top to bottom, so this list has to stay below the five fields;
    /// above them it would hold nulls.
    /// </summary>
    public static IReadOnlyList<PlanetLook> All { get; } = [Meadow, Desert, Ice, Candy, Volcano];
}
