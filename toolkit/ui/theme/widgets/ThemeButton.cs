using Engine.UI;

namespace Quarnel.UI.Theme;

/// <summary>A thick button with a darker lip. It sinks when pressed and turns grey when it is not interactable.</summary>
public sealed class ThemeButton : UIElement
{
    private const float LipHeight = 14;
    private const float Travel = 10;

    private readonly UIElement body;
    private readonly Color tone;

    public ThemeButton(string name, Place place, Color tone, Action? clicked)
        : this(name, place, tone, new Button { Clicked = clicked }) { }

    public ThemeButton(string name, Place place, Color tone, Button button) : base(name, place.Centered(), button)
    {
        const float Radius = 38;
        (this.tone, Button) = (tone, button);
        Surface = Style.Rounded(tone, Radius - Style.EdgeWidth);
        Face = new UIElement("Face", Place.Fill(Style.EdgeWidth), Surface, Lip)
        {
            Children =
            {
                new UIElement(
                    "Gloss", Place.Between(0, 0.52f, 1, 1).Inset(9, 0, 9, 8), Style.Rounded(Color.White with { A = 0.22f }, 24)),
            },
        };
        body = AddChild(new UIElement("Body", Place.Fill(), Style.Rounded(Tones.Ink, Radius)) { Children = { Face } });
        button.StateChanged += ShowState;
        ShowState();
    }

    public Button Button { get; }

    /// <summary>The top of the button: what is put under it sinks with it.</summary>
    public UIElement Face { get; }
    public Image Surface { get; }
    public DropShadow Lip { get; } = new();

    /// <summary>The label that <see cref="Text"/> makes.</summary>
    public Label Caption =>
        field ??= Face.AddChild(new UIElement("Caption", Place.Fill().Inset(24, 6, 24, 6), Style.Heading("", 60))).Get<Label>();

    public string Text { get => Caption.Text; set => Caption.Text = value; }

    /// <summary>Fills the face, or stands before the text if that was given first.</summary>
    public Sprite Icon
    {
        init
        {
            var caption = Face.FindChild("Caption") as UIElement;
            caption?.Place = caption.Place.Inset(left: 90);
            Face.AddChild(
                new UIElement("Icon", caption is null ? Place.Fill(12) : Place.Left(84, 84).At(26, 0), Style.Picture(value)));
        }
    }

    /// <summary>The red cross.</summary>
    public static ThemeButton Close(Place place, Action? clicked) =>
        new("Close", place, Tones.Red, clicked) { Icon = Icons.Cross };

    private void ShowState()
    {
        float sunk = Button.IsPressed ? Travel : 0;
        body.Place = Place.Fill().Inset(top: sunk);
        Face.Place = Place.Fill(Style.EdgeWidth).Inset(bottom: LipHeight - sunk);
        Lip.Offset = new Vector2(0, sunk - LipHeight);
        Surface.Color = Button.Interactable ? tone : Tones.Grey;
        Lip.Color = Tones.Shade(Surface.Color);
    }
}
