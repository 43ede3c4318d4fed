/*
 * Tests how the localization manager picks a language, fills texts and copes with missing ones.
 * Labels get their text from the manager by id, so a manager must be in the scene; one test also
 * compares the language files with each other.
 */
using Engine.UI;
using Quarnel.Localization;

namespace PlanetPeel.Tests;

public class LocalizationTests
{
    [Theory]
    [InlineData("fr-FR", "CHARGEMENT...")]
    [InlineData("es-ES", "CARGANDO...")]
    [InlineData("de-DE", "LOADING...")]
    [InlineData("ja-JP", "LOADING...")]
    public void Labels_take_the_devices_language_when_the_game_offers_it(string culture, string expected)
    {
        using var device = new Device { Culture = culture };
        device.Launch(stage =>
        {
            // Only French and Spanish are switched on, so German and Japanese devices get the
            // English text.
            stage.Add(new LocalizationManager { m_FRA = true, m_SPA = true });
            var label = new Label();
            Scene.Spawn(new UIElement("Text", Place.Fill(), label,
                new LocalizedText { m_TextID = "loading", m_Case = LocalizationCase.UpperCase }));
            stage.Step();
            Assert.Equal(expected, label.Text);
        });
    }

    [Fact]
    public void Every_language_has_the_ids_of_English() => Stage.Run(_ =>
    {
        // Keys are sorted so that their order in a file does not matter, and each list is then
        // compared with that of the first language in the enum.
        var ids = Enum.GetNames<LocalizationLanguage>()
            .Select(name => Resources.Load<LocalizationFile>("Localization/" + name)!.m_Dictionary.Keys.Order().ToList())
                .ToList();
        Assert.All(ids, own => Assert.Equal(ids[0], own));
    });

    [Fact]
    public void Variables_are_filled_before_the_case_and_a_missing_language_keeps_the_working_one() => Stage.Run(stage =>
    {
        // Looks for resources in the device's data folder, where the test puts no language files,
        // so only the ENG entry registered below can load.
        App.Options = App.Options with { ResourceFolder = stage.Device.DataFolder };
        Resources.Register(
            "Localization/ENG", () => new LocalizationFile { m_Dictionary = { ["hello"] = @"hELLO %name%\n%x%" } });
        var manager = stage.Add(new LocalizationManager());
        List<LocalizationLanguage> changes = [];
        LocalizationManager.OnLanguageChanged += changes.Add;
        stage.Step();

        manager.SetLocalizationLanguage(LocalizationLanguage.ENG);
        // Loading fails with a logged error, no change is announced, and ENG stays in use.
        manager.SetLocalizationLanguage(LocalizationLanguage.ITA);
        stage.ExpectError("ITA");
        Assert.Equal([LocalizationLanguage.ENG], changes);
        // Ann becomes ann because the case is applied after filling. The typed \n turns into a
        // line break, and %x%, which has no value, stays as written.
        Assert.Equal("Hello ann\n%x%", manager.Localize("hello", new() { ["name"] = "Ann" }, LocalizationCase.Capitalize));
        Assert.Equal(
            "Could not find entry with id bye", Assert.Throws<KeyNotFoundException>(() => manager.Localize("bye")).Message);
    });
}
