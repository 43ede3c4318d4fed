/*
 * Two builders lay out the consent panels in code and hand their parts to the component that runs
 * each one. Each creates its labels and buttons first, because the same objects go both into the
 * element tree and into the component's fields. `Modal` then wraps the panel in a veil on the
 * consent layer. `Row` supplies the clickable lines, which `Switch` extends with an on and an off
 * picture.
 */
using Engine.UI;
using Quarnel.Dravik.GDPR;
using Quarnel.UI.Theme;
using Quarnel.UI.Widgets;

namespace Quarnel.Dravik.Views;

/// <summary>The two consent panels. Their components put the texts in.</summary>
internal static class ConsentViews
{
    private const string RegulationAddress = "https://eur-lex.europa.eu/eli/reg/2016/679/oj";

    public static SceneObject FirstRun(Color tone)
    {
        // The title is left empty like the other labels, and its label is handed over below as
        // `m_TXT_Header`.
        var panel = new ThemePanel("Panel", Place.Center(940, 1220), "", banner: tone);
        var (body, footer, agree) = (Style.Prose("", 44), Style.Prose("", 34), Style.Prose("", 46, Alignment.Left));
        footer.Color = Tones.FadedInk;

        // Face and tick are separate elements, since the component receives the image of the one
        // and the whole element of the other.
        var face = new UIElement("Face", Place.Fill(Style.EdgeWidth), Style.Rounded(Color.White, 20));
        var tick = new UIElement("Tick", Place.Fill(10), Style.Picture(Icons.Tick));
        var box = Style.Plate("Box", Place.Left(96, 96).At(30, 0), Tones.Green, 26);
        // The caption starts 160 from the left edge and so clears the box, which ends at 30 + 96 =
        // 126.
        var line =
            Row("Agree", Place.BottomBar(150).At(0, 320), agree, Place.Fill().Inset(160, 12, 24, 12)).With(box.With(face, tick));
        // No click handler is given here; the component receives the button as `m_BTN_OK` instead.
        var play = new ThemeButton("Play", Place.Bottom(520, 150), Tones.Green, clicked: null);

        panel.Body.With(
            new UIElement("Shield", Place.Top(180, 180), Style.Picture(Icons.Shield)),
            new UIElement("Text", Place.TopBar(370).At(0, -196), body),
            line,
            new UIElement("Footer", Place.BottomBar(130).At(0, 172), footer),
            play);
        // Each field must point at the very object placed in the tree above, or the component
        // would change something that is not on screen. The shadow is added to the box within this
        // initializer, and the same instance is kept in the field.
        return Modal("Consent", panel, new GDPRPanel
        {
            m_GDPR_Panel = panel,
            m_BTN_Agree = line.Get<Button>(),
            m_BTN_AgreeMainImage = face.Get<Image>(),
            m_BTN_AgreeShadow = box.Add(new DropShadow { Color = Tones.Grey }),
            m_BTN_Agree_Checkmark = tick,
            m_BTN_OK = play.Button,
            m_BTN_OKShadow = play.Lip,
            m_AgreeLayout = line,
            m_TXT_Header = panel.Title,
            m_TXT_Body = body,
            m_TXT_Footer = footer,
            m_TXT_Play = play.Caption,
            m_TXT_Agree = agree,
        });
    }

    public static SceneObject ManageData(Color tone)
    {
        var panel = new ThemePanel("Panel", Place.Center(940, 1220), "", banner: tone);
        var (body, link) = (Style.Prose("", 40), Style.Prose("", 40));
        (link.Color, link.CatchesPointer) = (Tones.Shade(Tones.Blue), true);
        // The numbers are heights above the bottom edge. A line is 146 high, so Analytics spans
        // 210 to 356 and Ads begins at 380, which leaves a gap of 24.
        var (ads, analytics) = (new Switch("Ads", 380), new Switch("Analytics", 210));
        var forget = new ThemeButton("ForgetMe", Place.BottomLeft(430, 140), Tones.Red, clicked: null);
        var back = new ThemeButton("Back", Place.BottomRight(380, 140), Tones.Blue, clicked: null);
        back.Add<TopmostBackButton>();

        // The text bar is 390 high and the link begins 410 down, 20 below it.
        panel.Body.With(
            new UIElement("Text", Place.TopBar(390), body),
            new UIElement("Link", Place.TopBar(80).At(0, -410), link, new GDPRLink { m_Link = RegulationAddress }),
            ads.Line,
            analytics.Line,
            forget,
            back);
        // Both pictures of each switch are handed over, and nothing here hides either of them.
        return Modal("ManageData", panel, new GDPRPrivacy
        {
            m_ManageData_Panel = panel,
            m_AdsButton = ads.Line.Get<Button>(),
            m_AdsON = ads.On,
            m_AdsOFF = ads.Off,
            m_TXT_ADS = ads.Caption,
            m_AnalyticsButton = analytics.Line.Get<Button>(),
            m_AnalyticsON = analytics.On,
            m_AnalyticsOFF = analytics.Off,
            m_TXT_Analytics = analytics.Caption,
            m_BackButton = back.Button,
            m_TXT_DataBack = back.Caption,
            m_ForgetMeButton = forget.Button,
            m_TXT_Forget = forget.Caption,
            m_TXT_DataHeader = panel.Title,
            m_TXT_DataHeaderLink = link,
            m_TXT_DataBody = body,
        });
    }

    /// <summary>
    /// The behaviour sits on the root beside the canvas, above the veil and the panel in the tree.
    /// </summary>
    private static UIElement Modal(string name, ThemePanel panel, Component behaviour) =>
        ServiceViews.Root(name, ServiceViews.Layer.Consent, behaviour).With(Style.Veil(), panel);

    /// <summary>A captioned line that is a button from end to end.</summary>
    private static UIElement Row(string name, Place place, Label caption, Place captionPlace)
    {
        var well = Style.Rounded(Tones.Well, 36);
        // Makes the whole background take the press, not just the caption or the box.
        well.CatchesPointer = true;
        return new UIElement(name, place, well, new Button()).With(new UIElement("Caption", captionPlace, caption));
    }

    private sealed class Switch
    {
        /// <summary>
        /// Property initialisers run before a constructor's body, so `Caption`, `On` and `Off`
        /// already exist here. The right inset of 250 keeps the caption clear of the pictures,
        /// which take up 30 + 190 = 220.
        /// </summary>
        public Switch(string name, float height) =>
            Line = Row(name, Place.BottomBar(146).At(0, height), Caption, Place.Fill().Inset(40, 12, 250, 12))
                .With(new UIElement("Switch", Place.Right(190, 96).At(-30, 0)).With(Off, On));

        public UIElement Line { get; }
        public Label Caption { get; } = Style.Prose("", 46, Alignment.Left);
        public UIElement On { get; } = ThemeToggle.Look(on: true);
        public UIElement Off { get; } = ThemeToggle.Look(on: false);
    }
}
