/*
 * Builds two scenes as exhibits. The form scene is an order panel whose widgets feed one another:
 * the count drives the price through a formula, and the planet and the price fill a summary
 * sentence. Its send button has the panel's validators checked first, and the outcome or the
 * errors land in one shared verdict label. The recorder scene sets a movable joystick beside the
 * built recorder panel and pumps the control manager itself.
 */
using Engine.UI;
using Quarnel.Controls;
using Quarnel.UI.Theme;
using Quarnel.UI.Widgets;

namespace PlanetPeel.Tests;

/// <summary>Scenes that show a form and the input recorder.</summary>
public static class FormExhibits
{
    private static readonly Place row = Place.Center(760, 100);

    [Exhibit]
    public static UIElement Form()
    {
        var panel = new ThemePanel("Order", Place.Center(960, 1300), "Order rolls");
        var count = new ThemeField(
            "Count", row, "How many?", label => new FormattedInputField { Label = label, Format = "{0:#,0} rolls" });
        var price = new ThemeField(
            "Price", row, "Price", label => new FormulaInputField { Label = label, Format = "{0:#,0.00} €" });
        // The formula sits on the price field and reads the count, so a count of 4 gives 4*1.25 =
        // 5. The cast holds because the factory passed to the count field makes a
        // FormattedInputField.
        var formula = price.Add(new Formula { m_Formula = "{0}*1.25", m_Variables = [(FormattedInputField)count.Field] });
        var planet = new ThemeDropdown("Planet", row, ["nowhere", "Meadow", "Desert"]);
        var mail = new ThemeField("Mail", row, "E-mail");
        var verdict = Style.Prose("");
        // The price is a computed result, so the user must not be able to type over it.
        price.Field.Interactable = false;
        planet.Add(new DropdownFormValidator { m_ErrorMessage = "Choose a planet." });
        mail.Add(new InputFieldFormValidator
        {
            m_ValidationType = InputFieldFormValidator.ValidationType.Email,
            m_ErrorMessage = "That is no e-mail address.",
            m_ValidationCallback = FormValidator.ValidationCallback.Checkmark,
            m_ValidationGraphic =
                mail.AddChild(new UIElement("Mark", Place.Right(56, 56).At(-24, 0), Style.Picture(null))).Get<Image>(),
            m_ValidationOKSprite = Icons.Tick,
            m_ValidationNOKSprite = Icons.Alert,
        });

        // Fills the summary's placeholders: {0} comes from the dropdown and {f0:eur} from the
        // first formula.
        var summary = new VariabledText { m_Variables = [planet.Dropdown], m_Formulas = [formula] };
        var send = new ThemeButton("Send", Place.Center(420, 120), Tones.Green, () => verdict.Text = "Sent!") { Text = "Send" };
        var clear = new ClearFormButton { m_RootObjectToReset = panel };
        // Sits on the same element as the click action. Errors replace the verdict text, while a
        // valid form lets the click through to write "Sent!".
        send.Add(new FormCheckValidation { m_FormRoot = panel, m_NOKEvent = errors => verdict.Text = errors });
        panel.Body.Add(new ColumnLayout { Spacing = 26 });
        panel.Body.With(
            count, price, planet, mail,
            new UIElement("Summary", row, Style.Prose("To {0} for {f0:eur}"), summary),
            send,
            new ThemeButton("Clear", Place.Center(420, 120), Tones.Red, clear) { Text = "Clear" },
            new UIElement("Verdict", row, verdict));
        return new UIElement("Overlay", Place.Fill(), new Canvas(), new Image { Color = Tones.Night }).With(panel);
    }

    [Exhibit]
    public static IEnumerable<SceneObject> Recorder()
    {
        var look = new JoystickLook();
        var joystick = new MovableVirtualJoystick { m_Joystick = look, m_Stick = look.Knob, m_MoveJoystickOnAnchor = true };
        yield return new UIElement("Overlay", Place.Fill(), new Canvas(), new Image { Color = Tones.Night }, joystick,
            new HubPump()).With(look);
        yield return RecorderPanel.Template.Build();
    }

    private sealed class HubPump : Component
    {
        /// <summary>
        /// Drives the control manager once per frame for as long as the overlay lives.
        /// </summary>
        protected override void OnFrame() => ControlManager.Instance.ManualUpdate();
    }
}
