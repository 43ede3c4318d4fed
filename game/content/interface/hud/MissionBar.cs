/*
 * Draws the planet's number and six stops joined by stretches, and connects them to the slider
 * component that fills them. The constructor makes the slider from its own images and from parts
 * of the mission-complete screen, so one component drives both. Show then supplies the words and
 * icons for a planet. Bar is the part that travels, and RestingPlace marks where it belongs in the
 * HUD.
 */
using static Quarnel.UI.Theme.Style;

namespace Tressik.VRZ.Content;

/// <summary>The planet's number and a line of six stops: at full size when a mission is done, at half size in the HUD.</summary>
public sealed class MissionBar
{
    private const int Steps = 6;
    private const float FirstStop = 200, Pitch = 150, StopSize = 116;

    // The mission-complete screen shows the bar at full size, where this leaves its ends a margin from the screen's edges.
    private const float DrawnScale = 0.88f;

    private readonly Image[] stopIcons = [.. Enumerable.Range(0, Steps).Select(_ => Picture(Icons.Flag))];

    public MissionBar(MissionCompleteScreen screen)
    {
        // A stretch is 90 wide and leads to the stop of its own number. Stretch 1 runs from 230 to
        // 320, between stops centred on 200 and 350 whose edges are at 258 and 292, so both its
        // ends are tucked under them.
        ProgressBar[] stretches =
        [
            .. Enumerable.Range(0, Steps).Select(step =>
                new ProgressBar("Stretch", Place.Left(Pitch - 60, 48).At(FirstStop + (step - 1) * Pitch + 30, 0), Tones.Green)),
        ];
        // Must be set before the drawing is built, since Stop takes its tick background from
        // m_IMG_On_Slider.
        Slider = new MissionSliderBehaviour
        {
            IMG_Slider = [.. stretches.Select(stretch => stretch.Fill)],
            m_IMG_On_Slider = [.. stretches.Select(_ => Rounded(Tones.Green))],
            m_PlanetNumberText = Heading("", 84),
            m_Text = screen.Praise,
            m_IMG_Machine = screen.Machine,
            m_MysteryBox = screen.MysteryBox,
            m_IMG_Skin = screen.Silhouette,
            m_IMG_Skin_Mask = screen.Outfit,
            m_TextPercentage = screen.Percentage,
            m_TextPromise = screen.Promise,
            m_PromiseToWin = MissionCompleteScreen.PromiseToWin,
            m_PromiseKept = MissionCompleteScreen.PromiseKept,
        };
        var drawing = new UIElement("Drawing", Place.Fill()) { LocalScale = new(DrawnScale) }.With(
        [
            new UIElement("Backing", Place.Left(FirstStop + (Steps - 1) * Pitch + 116, 152).At(-40, 0), Rounded(Tones.Backing))
            {
                Components = { new HudCover() },
            },
            .. stretches,
            .. Enumerable.Range(0, Steps).Select(Stop),
            Plate("Planet", Place.Left(140, 140).At(-34, 0), Tones.Violet).With(
                new UIElement("Number", Place.Fill(22), Slider.m_PlanetNumberText)),
        ]);
        // The two scales multiply, 0.5 by 0.88 at rest. With the margin kept on the inner element,
        // Bar can grow to a plain 1.
        Bar = new UIElement("Bar", RestingPlace.Place, Slider) { LocalScale = new(0.5f) }.With(drawing);
        Root = new UIElement("Missions", Place.Fill(), new Portraits()).With(RestingPlace, Bar);
    }

    public UIElement Root { get; }
    public UIElement Bar { get; }
    public UIElement RestingPlace { get; } = new("Resting place", Place.TopLeft(980, 0).At(-84, -76).Centered());
    public MissionSliderBehaviour Slider { get; }

    /// <summary>
    /// Takes one goal per stop, in order. GameInterface leaves out the planet's first mission, so
    /// the first stop stands for the second. Zip ends with the shorter list: given fewer than six
    /// goals, the remaining stops would keep their earlier icons.
    /// </summary>
    public void Show(Goal[] goals)
    {
        Slider.m_Descriptions = [.. goals.Select(goal => goal.Praise)];
        Slider.m_MachineSprite = [.. goals.Select(goal => goal.Icon)];
        foreach (var (icon, goal) in stopIcons.Zip(goals))
            icon.Sprite = goal.Icon;
    }

    /// <summary>
    /// Centres stop 0 on 200 and stop 5 on 950. The green cover starts inactive, so its Appear
    /// plays when the stop is reached.
    /// </summary>
    private UIElement Stop(int step) =>
        Plate("Stop", Place.Left(StopSize, StopSize).At(FirstStop + step * Pitch - StopSize / 2, 0), Tones.Paper).With(
            new UIElement("Icon", Place.Fill(16), stopIcons[step]),
            new UIElement("Reached", Place.Fill(EdgeWidth), Slider.m_IMG_On_Slider[step], Parts.Appear(0.35f))
            {
                Active = false,
                Children = { new UIElement("Tick", Place.Fill(18), Picture(Icons.Tick)) },
            });
}
