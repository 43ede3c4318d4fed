/*
 * Defines the general icons and the palette and helper that all icons share. Each property's
 * initialiser passes its marks to Icon, which reserves an atlas cell through Atlas.Add and returns
 * the sprite at once; the drawing itself waits until the atlas is painted. The static constructor
 * runs after the initialisers of both halves of the class, so the first use of any icon registers
 * them all. Marks are listed from back to front.
 */
using Engine.UI;
using static Quarnel.UI.Theme.Mark;

namespace Quarnel.UI.Theme;

/// <summary>The interface's pictures. The white ones are made to be tinted.</summary>
public static partial class Icons
{
    /// <summary>
    /// Constants rather than static fields, because the initialisers in the other half of the class
    /// use them too and the order between the halves is not defined. The values are RGB without
    /// alpha, which Mark.Draw adds. Ink follows Tones, whereas Gold, Red and Violet repeat its
    /// digits and have to be changed in both places to go on matching.
    /// </summary>
    private const uint Ink = Tones.InkRgb, White = 0xFFFFFF, Mist = 0xDDE4F5, Steel = 0xA9B5D1, Slate = 0x66729A;
    private const uint Cream = 0xFFE9A8, Gold = 0xFFCE31, Amber = 0xFF9F1C, Rust = 0xD9701A, Wood = 0xC98648, Bark = 0x92582C;
    private const uint Ice = 0xC4F5FF, Cyan = 0x55D9FF, Sea = 0x22A7F0, Navy = 0x1B7BD0;
    private const uint Red = 0xFF5463, Wine = 0xD2304C, Pink = 0xFF8FC2, Lilac = 0xB79BFF, Violet = 0x8260F5, Leaf = 0x62D84E;

    /// <summary>
    /// Paints all the icons and shapes now, on the calling thread, so that the first picture to show one need not wait for them
    /// all. Any thread may, while others use them.
    /// </summary>
    public static void PaintAhead() => Atlas.PaintAhead();

    /// <summary>
    /// The whole stone is laid down in Sea and the facets over it. They need no edges, since the
    /// dark line round the icon comes from the silhouette that Mark.Paint draws first.
    /// </summary>
    public static Sprite Diamond { get; } = Icon(
        Fill("M27 16H73L93 41L50 90L7 41", Sea),
        Fill("M27 16H73L93 41H7", Cyan),
        Fill("M50 16L69 41H31", Ice),
        Fill("M27 16L31 41H7", Ice),
        Fill("M31 41H69L50 90", Cyan),
        Fill("M69 41H93L50 90", Navy),
        Burst(31, 33, 4, 13, 3.5f, White));

    /// <summary>
    /// The spiral is a chain of half circles with radii 5, 11 and 17, ended by a wider arc. Each
    /// begins where the last one stopped, so changing one moves all that follow.
    /// </summary>
    public static Sprite Roll { get; } = Icon(
        Box(42, 73, 51, 15, 6, Rust),
        Dot(46, 50, 38, Amber),
        Line("M46 50a5 5 0 0 1 10 0a11 11 0 0 1 -22 0a17 17 0 0 1 34 0a23.5 23.5 0 0 1 -23 24", 6.5f, Bark),
        Line("M17 45A30 30 0 0 1 39 21", 5.5f, Cream));

    /// <summary>A roll with a diamond in front of it: a prize of both.</summary>
    public static Sprite RollAndDiamond { get; } = Icon(
        Box(29, 50, 36, 11, 4, Rust),
        Dot(32, 35, 27, Amber),
        Line("M32 35a3.5 3.5 0 0 1 7 0a8 8 0 0 1 -16 0a12 12 0 0 1 24 0a16.5 16.5 0 0 1 -16 17", 4.6f, Bark),
        Line("M12 31A21 21 0 0 1 27 14", 4, Cream),
        Fill("M56 50H84L96 65L70 95L44 65", Sea).Edged,
        Fill("M56 50H84L96 65H44", Cyan),
        Fill("M70 50L82 65H58", Ice),
        Fill("M56 50L58 65H44", Ice),
        Fill("M58 65H82L70 95", Cyan),
        Fill("M82 65H96L70 95", Navy),
        Burst(58, 60, 4, 8, 2.2f, White));

    /// <summary>
    /// The Amber disc reaches from 8 to 92 and the Gold one from 8 to 86, so they meet at the top
    /// and a rim of 6 shows only below.
    /// </summary>
    public static Sprite Coin { get; } = Icon(
        Dot(50, 50, 42, Amber), Dot(50, 47, 39, Gold), Dot(50, 48, 28, Amber), Burst(50, 49, 5, 21, 10.5f, Cream));

    public static Sprite Star { get; } = Icon(
        Burst(50, 54, 5, 45, 24, Amber), Burst(50, 51, 5, 40, 21, Gold), Line("M48 29L43 41L30 43", 4.5f, White));

    /// <summary>
    /// Each bar runs right across the middle and so makes two teeth: four bars, turned by 0, 45, 90
    /// and 135 degrees, give eight. The discs then cover the crossing.
    /// </summary>
    public static Sprite Gear { get; } = Icon(
    [
        .. Enumerable.Range(0, 4).SelectMany(tooth => Turned(45 * tooth, Box(40, 8, 20, 84, 5, Mist))),
        Dot(50, 50, 32, Mist), Dot(50, 50, 22, Steel), Dot(50, 50, 13, Ink),
    ]);

    public static Sprite Shirt { get; } = Icon(
        Fill("M35 14Q50 26 65 14L93 30L83 50L73 45V87H27V45L17 50L7 30", Pink),
        Fill("M27 76H73V87H27", Red),
        Line("M36 16Q50 35 64 16", 5, White),
        Burst(50, 53, 5, 16, 8, White));

    public static Sprite Paw { get; } = Icon(
        Fill("M50 47C64 47 67 58 76 67C86 80 72 92 61 87Q50 82 39 87C28 92 14 80 24 67C33 58 36 47 50 47", Cream),
        Oval(16, 47, 9, 12, Cream), Oval(36, 25, 10, 14, Cream), Oval(64, 25, 10, 14, Cream), Oval(84, 47, 9, 12, Cream));

    /// <summary>
    /// The ring is split so that the globe sits inside it: the far half comes before the globe and
    /// the near half after it. The two arcs differ in the sweep flag, 1 passing over the top and 0
    /// underneath.
    /// </summary>
    public static Sprite Planet { get; } = Icon(Turned(
        -22,
        Line("M7 52A43 13 0 0 1 93 52", 6, Amber),
        Dot(50, 50, 32, Sea).Edged,
        Fill("M30 31Q42 17 57 22Q61 32 49 35Q47 46 36 44Q26 41 30 31", Leaf),
        Oval(68, 44, 8, 6, Leaf),
        Line("M7 52A43 13 0 0 0 93 52", 6, Gold).Edged));

    /// <summary>
    /// The shackle ends at 48, below the body's top at 44, so the body painted later hides its
    /// ends.
    /// </summary>
    public static Sprite Lock { get; } = Icon(
        Line("M32 48V32a18 18 0 0 1 36 0V48", 10, Mist),
        Box(17, 44, 66, 47, 12, Amber).Edged,
        Box(17, 44, 66, 39, 12, Gold),
        Dot(50, 60, 7, Ink),
        Line("M50 62V73", 6, Ink));

    public static Sprite Tick { get; } = Icon(Line("M19 53L41 74L82 27", 19, White));

    public static Sprite Cross { get; } = Icon(Line("M25 25L75 75M75 25L25 75", 19, White));

    /// <summary>Points right.</summary>
    public static Sprite Arrow { get; } = Icon(
        Fill("M12 38H48V18L88 50L48 82V62H12", White), Line("M12 38H48V18L88 50L48 82V62H12Z", 7, White));

    /// <summary>Points right, like a paper dart: which way to go. Unlike <see cref="Arrow"/>, it has no shaft.</summary>
    public static Sprite Dart { get; } = Icon(Fill("M10 14L92 50H32", Gold), Fill("M32 50H92L10 86", Amber));

    public static Sprite Alert { get; } = Icon(Dot(50, 50, 42, Red), Line("M50 27V53", 13, White), Dot(50, 73, 7.5f, White));

    /// <summary>
    /// The bow comes first and the lid last but one, so that the lid covers the foot of the bow and
    /// its edge falls across the box and ribbon.
    /// </summary>
    public static Sprite Gift { get; } = Icon(
        Fill("M50 32C36 2 12 16 28 32M50 32C64 2 88 16 72 32", Gold),
        Box(17, 46, 66, 45, 7, Violet),
        Box(42, 46, 16, 45, 0, Amber),
        Box(10, 32, 80, 20, 6, Lilac).Edged,
        Box(40, 32, 20, 20, 0, Gold));

    /// <summary>The fingertip is at the top, two fifths from the left.</summary>
    public static Sprite Hand { get; } = Icon(
        Line("M78 53V66", 13, White),
        Line("M66 47V66", 13, White).Edged,
        Line("M53 43V66", 13, White).Edged,
        Line("M39 14V62", 14, White).Edged,
        Line("M19 57L37 77", 14, White),
        Fill("M32 56H84.5V68Q84 78 76 86H40L32 72", White),
        Box(36, 82, 43, 11, 4, Sea).Edged);

    public static Sprite Video { get; } = Icon(
        Box(8, 20, 84, 62, 14, Steel), Box(8, 20, 84, 55, 14, White), Fill("M39 33L67 48L39 63", Violet));

    public static Sprite Sound { get; } = Icon(
        Fill("M9 37H26L50 17V83L26 63H9", White), Line("M64 37Q73 50 64 63M76 23Q98 50 76 77", 7, Cyan));

    public static Sprite Vibration { get; } = Icon(
        Box(30, 10, 40, 80, 9, White),
        Box(36, 19, 28, 54, 3, Sea),
        Dot(50, 81, 3.5f, Slate),
        Line("M16 30L9 40L16 50L9 60L16 70M84 30L91 40L84 50L91 60L84 70", 5, Cyan));

    public static Sprite Clock { get; } = Icon(Dot(50, 50, 42, Sea), Dot(50, 50, 32, White), Line("M50 29V51L65 60", 7, Ink));

    /// <summary>
    /// The second shape retraces the right half in a darker colour, so both paths must change
    /// together.
    /// </summary>
    public static Sprite Shield { get; } = Icon(
        Fill("M50 8Q66 20 86 20Q90 72 50 92Q10 72 14 20Q34 20 50 8", Cyan),
        Fill("M50 8Q66 20 86 20Q90 72 50 92", Sea),
        Line("M34 49L46 61L67 37", 9, White));

    /// <summary>
    /// The pole follows the cloth and spans 17 to 25, which hides the cloth's left edge at 24.
    /// </summary>
    public static Sprite Flag { get; } = Icon(
        Fill("M24 16Q40 7 55 16T88 16V55Q70 64 55 55T24 55", Red), Line("M21 12V89", 8, Cream).Edged);

    /// <summary>
    /// Diamond and Roll are already set here, because static initialisers run before the
    /// constructor's body.
    /// </summary>
    static Icons() => TextGraphic.InlineSprites = [Diamond, Roll];

    /// <summary>
    /// Paint first draws all marks in Ink, 9 wider, and then each in its own colour, so Tick's line
    /// of 19 lies on a dark one of 28 and shows 4.5 on either side. Call this only while the class
    /// is initialised: the atlas is painted once, and a picture added later would have a cell with
    /// nothing in it.
    /// </summary>
    private static Sprite Icon(params Mark[] marks) => Atlas.Add(canvas => Paint(canvas, marks));
}
