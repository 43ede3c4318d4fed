/*
 * Tests input fields, formulas, validators and the reset button by typing and tapping on a staged
 * form. Each test wires its widgets together by reference, hands them to the Form helper, which
 * puts them in a column on an overlay, and then acts through the stage. Assertions compare a
 * field's Value, which keeps a decimal point, with its Text, which shows a decimal comma.
 */
using Engine.UI;
using Quarnel.UI.Theme;
using Quarnel.UI.Widgets;
using static Quarnel.UI.Widgets.InputFieldFormValidator;

namespace PlanetPeel.Tests;

public class FormTests
{
    [Fact]
    public void Entries_flow_through_formulas_into_a_text_and_the_reset_undoes_them() => Stage.Run(stage =>
    {
        // The starting value of 2 matters at the end: the reset has to bring it back.
        var price = new FormattedInputField
        {
            Label = Bare.Label(),
            Value = "2",
            Format = "{0:#,0.00}",
            RemoveTrailingZeros = true,
        };
        var doubled = new FormulaInputField { Label = Bare.Label() };
        // Chains on another formula's output: with price 2, doubled is 4 and the total is 2+4 = 6.
        var total = new Formula { m_Formula = "{0}+{1}", m_Variables = [price, doubled] };
        var colour = new ThemeDropdown("Colour", Place.Center(600, 100), ["None", "Blue"]);
        var summary = new Label { Text = "{0:x} at {1}: {f0} or {f0:eur}" };
        var form = Form(
            new UIElement("Summary", Place.Center(900, 100), summary, total,
                new VariabledText { m_Variables = [colour.Dropdown, price], m_Formulas = [total] }),
            Bare.Field(price),
            Bare.Field(doubled, new Formula { m_Formula = "{0}*2", m_Variables = [price] }),
            colour);
        // The reset button is added inside the very form that it resets.
        form.AddChild(new UIElement("Reset", Place.Center(200, 100), new ClearFormButton { m_RootObjectToReset = form }));

        // The leading zeros go, so price is 1234.25, doubled 2468.5 and the total 3702.75, which
        // the eur format rounds to 3 703. Doubled has no Format and so shows no thousands gap.
        stage.Enter(price, "001234.25");
        stage.Tap(colour);
        stage.Tap("Blue");
        Assert.Equal(("1234.25", "2468,5"), (price.Value, doubled.Text));
        Assert.Equal("Blue at 1 234,25: 3702.75 or 3 703 €", summary.Text);

        // Text that is no number is dropped, and the field returns to its last good value in both
        // Value and Text.
        stage.Enter(price, "twelve");
        Assert.Equal(("1234.25", "1 234,25"), (price.Value, price.Text));

        stage.Tap("Reset");
        Assert.Equal("None at 2,00: 6 or 6 €", summary.Text);
    });

    [Fact]
    public void A_formula_result_loses_its_leading_zeros_as_an_entry_would() => Stage.Run(stage =>
    {
        var entry = new FormattedInputField { Label = Bare.Label() };
        FormulaInputField Eighth(bool trims) => new() { Label = Bare.Label(), RemoveTrailingZeros = trims };
        var (trimmed, kept) = (Eighth(trims: true), Eighth(trims: false));
        var passedOn = new List<string>();
        // Subscribed before the form goes on the overlay, so the exact list checked at the end
        // also rules out a result passed on while the entry was still empty.
        trimmed.EditEnded += passedOn.Add;
        Form(
            Bare.Field(entry),
            Bare.Field(trimmed, new Formula { m_Formula = "{0}/8", m_Variables = [entry] }),
            Bare.Field(kept, new Formula { m_Formula = "{0}/8", m_Variables = [entry] }));

        // 2/8 is 0.25. With trimming, Value loses the zero before the point while Text still shows
        // it; without trimming, Value keeps it.
        stage.Enter(entry, "2");
        Assert.Equal((".25", "0,25", "0.25"), (trimmed.Value, trimmed.Text, kept.Value));
        // 16/8 is 2. Results written by a formula raise EditEnded just as typing does, and
        // listeners receive the trimmed form.
        stage.Enter(entry, "16");
        Assert.Equal([".25", "2"], passedOn);
    });

    [Fact]
    public void The_button_acts_only_once_the_whole_form_is_valid() => Stage.Run(stage =>
    {
        var outcomes = new List<string>();
        var mail = new InputField { Label = Bare.Label() };
        var mark = new Image();
        // The dropdown is marked as a sub-validator and has nothing chosen, yet the form passes
        // later, so it does not hold up the button.
        var form = Form(
            Bare.Field(mail, new InputFieldFormValidator
            {
                m_ValidationType = ValidationType.Email,
                m_ErrorMessage = "Mail",
                m_ValidationCallback = FormValidator.ValidationCallback.Checkmark,
                m_ValidationGraphic = mark,
                m_ValidationOKSprite = Icons.Tick,
                m_ValidationNOKSprite = Icons.Cross,
            }),
            new ThemeToggle("Terms", Place.Center(190, 96))
            {
                Components = { new ToggleFormValidator { m_ErrorMessage = "Terms" } },
            },
            new ThemeDropdown("Optional", Place.Center(600, 100))
            {
                Components = { new DropdownFormValidator { m_IsSubValidator = true } },
            });
        // The button's click and the error event write to the same list, so its order shows which
        // of them happened on each tap.
        form.AddChild(Bare.Button("Send", Place.Center(200, 100), outcomes))
            .Add(new FormCheckValidation { m_FormRoot = form, m_NOKEvent = outcomes.Add });

        // Both entries fail here: the messages arrive joined in form order, each ending in a line
        // break, and the click itself is withheld.
        stage.Tap("Send");
        Assert.Same(Icons.Cross, mark.Sprite);
        stage.Enter(mail, "Dig.ger@peel.example");
        stage.Tap("Terms");
        stage.Tap("Send");
        Assert.Same(Icons.Tick, mark.Sprite);
        Assert.Equal(["Mail\nTerms\n", "Send"], outcomes);
    });

    /// <summary>
    /// Bad entries are parted by bars, so the two bars in a row in the NotEqual case test an empty
    /// entry. As text "5.0" differs from "5", but as a numeral it is equal. Under a numeral
    /// comparison, entries that do not parse fail even for NotEqual.
    /// </summary>
    [Theory]
    [InlineData(ValidationType.Email, false, "a+b@c-d.e", "a..b@c.d|a@-c.d|a@c|x a@c.d")]
    [InlineData(ValidationType.Equal, false, "5", "5.0")]
    [InlineData(ValidationType.Equal, true, "5.0", "6|five")]
    [InlineData(ValidationType.NotEqual, true, "6", "5|five||NaN")]
    [InlineData(ValidationType.MoreOrEqual, true, "5", "4.9")]
    [InlineData(ValidationType.Less, true, "4.9", "5|few")]
    public void Validators_judge_entries(ValidationType type, bool numeral, string good, string bad) => Stage.Run(stage =>
    {
        // The good entry is the field's starting text, so it is judged without any typing.
        var field = new InputField { Label = Bare.Label(), Text = good };
        var validator = new InputFieldFormValidator
        {
            m_ValidationType = type,
            m_ValidationValue = "5",
            m_ValueComputationMethodType =
                numeral ? ValidationValueComputationMethod.Numeral : ValidationValueComputationMethod.None,
        };
        Form(Bare.Field(field, validator));
        Assert.True(validator.IsValid());
        foreach (string entry in bad.Split('|'))
        {
            stage.Enter(field, entry);
            // The entry doubles as the failure message, which tells which part of the list was
            // wrongly accepted.
            Assert.False(validator.IsValid(), entry);
        }
    });

    /// <summary>
    /// Puts the rows on an overlay before returning, so children that a test adds afterwards join a
    /// form that is already in place.
    /// </summary>
    private static UIElement Form(params UIElement[] rows)
    {
        var form = new UIElement("Form", Place.Fill(), new ColumnLayout { Spacing = 20 }) { Children = { rows } };
        Bare.Overlay(form);
        return form;
    }
}
