/*
 * Defines the pictures of machines, tools and buildings as lists of marks, which Icon adds to the
 * shared atlas when the class is initialised. Marks are listed from back to front: later ones
 * cover earlier ones, and shading is mostly a second shape laid over part of the first. Each
 * picture takes one of the atlas's 56 cells.
 */
using static Quarnel.UI.Theme.Mark;

namespace Quarnel.UI.Theme;

public static partial class Icons
{
    public static Sprite Shovel { get; } = ShovelOf(Mist, Steel);

    public static Sprite GoldShovel { get; } = ShovelOf(Gold, Amber);

    /// <summary>
    /// Drawn upright and turned 45 degrees clockwise, which is why coordinates may leave the box:
    /// the nose at (50, -4) ends up near (88, 12). The Mist shape repeats the hull's right half as
    /// its shaded side.
    /// </summary>
    public static Sprite Rocket { get; } = Icon(Turned(
        45,
        Fill("M39 76Q38 92 50 104Q62 92 61 76", Amber),
        Fill("M44 76Q44 87 50 93Q56 87 56 76", Cream),
        Fill("M32 46Q14 58 17 80L36 70M68 46Q86 58 83 80L64 70", Red),
        Fill("M50 -4Q80 24 65 75H35Q20 24 50 -4", White).Edged,
        Fill("M50 -4Q80 24 65 75H56Q68 28 50 -4", Mist),
        Fill("M50 -4Q61 6 66 19H34Q39 6 50 -4", Red),
        Dot(50, 39, 9, Cyan).Edged,
        Line("M50 61V80", 4, Wine).Edged));

    /// <summary>
    /// The Gold box is 21 high over an Amber one of 28, which leaves a strip of 7 as the shaded
    /// lower edge.
    /// </summary>
    public static Sprite Mill { get; } = Icon(
        Line("M22 30L13 86M78 30L87 86", 11, Navy),
        Fill("M31 45H69L50 91", Mist).Edged,
        Line("M37 57L61 50M42 69L57 64M47 80L53 78", 4, Slate),
        Box(36, 7, 28, 14, 5, Red),
        Box(16, 18, 68, 28, 9, Amber).Edged,
        Box(16, 18, 68, 21, 9, Gold),
        Fill("M44 23H56L61 30L50 42L39 30", Cyan).Edged);

    /// <summary>
    /// The chimney comes first so that the building hides its foot. The spiral is made of arcs
    /// whose radii grow from 3 through 6.5 to 10.
    /// </summary>
    public static Sprite RollFactory { get; } = Icon(
        Box(68, 9, 16, 44, 3, Mist),
        Box(68, 17, 16, 8, 0, Red),
        Fill("M9 89V45L35 26V45L61 26V45H91V89", Red).Edged,
        Box(9, 79, 82, 10, 0, Wine),
        Box(16, 55, 11, 13, 2, Ice),
        Box(32, 55, 11, 13, 2, Ice),
        Dot(68, 70, 18, Amber).Edged,
        Line("M67 70a3 3 0 0 1 6 0a6.5 6.5 0 0 1 -13 0a10 10 0 0 1 18 -6", 3.5f, Bark));

    /// <summary>
    /// Arms and legs precede the body, which covers their inner ends.
    /// </summary>
    public static Sprite Drone { get; } = Icon(
        Line("M22 26V42L36 50M78 26V42L64 50", 6, Slate),
        Line("M38 70L31 84M62 70L69 84", 6, Slate),
        Oval(23, 23, 17, 5, Ice).Edged,
        Oval(77, 23, 17, 5, Ice).Edged,
        Oval(50, 56, 26, 21, Mist).Edged,
        Oval(50, 53, 24, 17, White),
        Box(33, 46, 34, 18, 9, Ink),
        Dot(43, 55, 4, Cyan),
        Dot(57, 55, 4, Cyan));

    public static Sprite Supernova { get; } = Icon(
        Burst(50, 50, 8, 45, 27, Violet),
        Dot(50, 50, 25, Pink),
        Dot(50, 50, 18, Cream),
        Burst(50, 50, 4, 29, 7, White));

    /// <summary>
    /// The occupant stands between the Slate back and the Gold bars, so the bars pass in front of
    /// it. EmptyCage repeats the other marks, so a change to the cage belongs in both.
    /// </summary>
    public static Sprite Cage { get; } = Icon(
        Dot(50, 13, 6, Gold),
        Fill("M18 82V48a32 30 0 0 1 64 0V82", Slate),
        Oval(50, 64, 21, 18, Pink),
        Dot(44, 61, 3, Ink),
        Dot(56, 61, 3, Ink),
        Line("M19 82V48a31 29 0 0 1 62 0V82M35 82V48Q35 24 50 19Q65 24 65 48V82M20 43H80", 5, Gold),
        Box(11, 79, 78, 12, 5, Amber).Edged);

    /// <summary>The cage with nobody in it.</summary>
    public static Sprite EmptyCage { get; } = Icon(
        Dot(50, 13, 6, Gold),
        Fill("M18 82V48a32 30 0 0 1 64 0V82", Slate),
        Line("M19 82V48a31 29 0 0 1 62 0V82M35 82V48Q35 24 50 19Q65 24 65 48V82M20 43H80", 5, Gold),
        Box(11, 79, 78, 12, 5, Amber).Edged);

    public static Sprite Bridge { get; } = Icon(
        Line("M14 38Q50 12 86 38M38 27V56M62 27V56", 5, Cream),
        Fill("M8 64Q50 40 92 64V82H76Q50 56 24 82H8", Bark).Edged,
        Line("M11 64Q50 42 89 64", 9, Wood),
        Line("M14 32V60M86 32V60", 9, Wood).Edged);

    /// <summary>
    /// The reels are centred at 24, 43 and 62, and the dividers at 33.5 and 52.5 lie midway between
    /// them.
    /// </summary>
    public static Sprite Lottery { get; } = Icon(
        Line("M78 64H89V36", 5, Steel),
        Dot(88, 29, 7, Gold),
        Box(7, 16, 72, 73, 14, Wine).Edged,
        Box(7, 16, 72, 62, 14, Red),
        Box(15, 38, 56, 27, 5, White).Edged,
        Line("M33.5 38V65M52.5 38V65", 2.5f, Ink),
        Dot(24, 52, 5.5f, Sea),
        Dot(43, 52, 5.5f, Sea),
        Dot(62, 52, 5.5f, Sea),
        Burst(43, 19, 5, 13, 6.5f, Gold).Edged);

    public static Sprite Converter { get; } = Icon(
        Line("M54 17Q78 16 80 38M70 32L80 41L89 30", 6, Leaf),
        Dot(29, 32, 22, Amber),
        Line("M28 32a4 4 0 0 1 8 0a8 8 0 0 1 -16 0a12 12 0 0 1 22 -7", 4, Bark),
        Fill("M52 54H78L90 68L65 93L40 68", Sea).Edged,
        Fill("M52 54H78L90 68H40", Ice),
        Fill("M54 68H76L65 93", Cyan));

    /// <summary>
    /// The second blade shape covers only the right half, in the shade colour. The turn of 40
    /// degrees brings the tip from (50, 102) to about (17, 90), inside the box.
    /// </summary>
    private static Sprite ShovelOf(uint light, uint shade) => Icon(Turned(
        40,
        Line("M50 10V56", 10, Wood),
        Line("M38 10H62", 11, Red).Edged,
        Fill("M27 52H73V72Q71 92 50 102Q29 92 27 72", light).Edged,
        Fill("M50 52H73V72Q71 92 50 102", shade),
        Line("M50 50V70", 9, Slate)));
}
