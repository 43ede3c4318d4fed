/*
 * Builds an order form in which a count gives a price, and a summary line repeats the planet and
 * the price. Validators sit on the fields they check, while the send and clear buttons are both
 * given the panel as their root. The verdict line shows the outcome of sending.
 */
namespace Quarnel.Demos;

/// <summary>An order form whose fields format, compute and check themselves.</summary>
public static class FormScene
{
    private static readonly Place row = Place.Center(760, 100);

    public static IEnumerable<SceneObject> Build()
    {
        var panel = new ThemePanel("Order", Place.Center(960, 1300).At(0, -130), "Order rolls");
        var count = new ThemeField(
            "Count", row, "How many?", label => new FormattedInputField { Label = label, Format = "{0:#,0} rolls" });
        var price = new ThemeField(
            "Price", row, "Price", label => new FormulaInputField { Label = label, Format = "{0:#,0.00} €" });
        // {0} is the first entry of m_Variables, so 4 rolls give 4*1.25 = 5, shown with two
        // decimals. The cast holds only while the count field's factory above makes a
        // FormattedInputField.
        var formula = price.Add(new Formula { m_Formula = "{0}*1.25", m_Variables = [(FormattedInputField)count.Field] });
        var planet = new ThemeDropdown("Planet", row, ["nowhere", "Meadow", "Desert"]);
        var mail = new ThemeField("Mail", row, "E-mail");
        var verdict = Style.Prose("");
        // The price is computed from the count, so it is not open to typing.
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

        // In the summary's text {0} is the dropdown and {f0:eur} the first formula, so the order
        // of these two lists matters.
        var summary = new VariabledText { m_Variables = [planet.Dropdown], m_Formulas = [formula] };
        var send = new ThemeButton("Send", Place.Center(420, 120), Tones.Green, () => verdict.Text = "Sent!") { Text = "Send" };
        var clear = new ClearFormButton { m_RootObjectToReset = panel };
        // Errors go to the same label as "Sent!", so a later outcome replaces the earlier one.
        send.Add(new FormCheckValidation { m_FormRoot = panel, m_NOKEvent = errors => verdict.Text = errors });
        panel.Body.Add(new ColumnLayout { Spacing = 26 });
        panel.Body.With(
            count, price, planet, mail,
            new UIElement("Summary", row, Style.Prose("To {0} for {f0:eur}"), summary),
            send,
            new ThemeButton("Clear", Place.Center(420, 120), Tones.Red, clear) { Text = "Clear" },
            new UIElement("Verdict", row, verdict));
        return [Props.Backdrop(), Props.Overlay(panel)];
    }
}
