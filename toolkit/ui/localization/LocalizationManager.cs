/*
 * Holds the loaded language file and the list of labels that show its texts. Initialize maps the
 * device's language to one on offer and passes it to SetLocalizationLanguage, which loads the
 * file, raises OnLanguageChanged and then has each registered LocalizedText fetch its text again
 * through Localize. Labels may register before a language is loaded and are filled once it is, but
 * a direct call of Localize before then throws.
 */
using System.Globalization;
using Quarnel.Programming.Patterns;

namespace Quarnel.Localization;

/// <summary>Chooses a language by the device's, hands out its texts and keeps the registered labels in it.</summary>
public sealed class LocalizationManager : SingletonComponent<LocalizationManager>
{
    // The languages on offer besides English.
    public bool m_FRA, m_ITA, m_GER, m_SPA;

    /// <summary>
    /// When false, Initialize or SetLocalizationLanguage has to be called from elsewhere before
    /// texts can be had.
    /// </summary>
    public bool m_AutoInitialize = true;

    private readonly List<LocalizedText> m_Texts = [];
    private LocalizationLanguage m_CurrentLanguage;
    private LocalizationFile? m_CurrentLocalization;

    public static event Action<LocalizationLanguage>? OnLanguageChanged;

    protected override void OnFirstFrame()
    {
        if (m_AutoInitialize)
            Initialize();
    }

    /// <summary>
    /// The path of the asset that GetLocalizationFile loads as "Localization/" plus the language's
    /// name; the two must stay in step.
    /// </summary>
    public static string GetLocalizationFileLocation(LocalizationLanguage l) =>
        $"Assets/QuarnelConfig/Resources/Localization/{l}.asset";

    public void Initialize()
    {
        SetLocalizationLanguage(App.Options.Language switch
        {
            "fr" when m_FRA => LocalizationLanguage.FRA,
            "de" when m_GER => LocalizationLanguage.GER,
            "it" when m_ITA => LocalizationLanguage.ITA,
            "es" when m_SPA => LocalizationLanguage.SPA,
            _ => LocalizationLanguage.ENG,
        });
    }

    public LocalizationLanguage GetCurrentLanguage() => m_CurrentLanguage;

    /// <summary>
    /// The number is the position in the enum, so 0 is ENG and 4 is SPA. The flags for languages on
    /// offer are not consulted here, only in Initialize.
    /// </summary>
    public void SetLocalizationLanguage(int i) => SetLocalizationLanguage((LocalizationLanguage)i);

    /// <summary>When the language has no file, that is logged and the current one stays.</summary>
    public void SetLocalizationLanguage(LocalizationLanguage l)
    {
        // m_CurrentLanguage starts as ENG, the enum's zero, so without the null test the first
        // request for English would return before loading anything.
        if (m_CurrentLocalization is not null && l == m_CurrentLanguage)
            return;
        if (GetLocalizationFile(l) is not { } file)
        {
            Log.Error($"[Localization] There is no file for the language {l}. The language is not changed.");
            return;
        }
        (m_CurrentLocalization, m_CurrentLanguage) = (file, l);
        // Listeners run before the labels are refreshed, so variables they set on a LocalizedText
        // already show in this pass.
        OnLanguageChanged?.Invoke(l);
        LocalizeAllTexts();
    }

    public void RegisterText(LocalizedText text)
    {
        m_Texts.Add(text);
        if (m_CurrentLocalization is not null)
            text.Localize();
    }

    public void UnregisterText(LocalizedText text) => m_Texts.Remove(text);

    /// <summary>
    /// A label must not register or unregister while this runs, as ForEach throws when its list
    /// changes.
    /// </summary>
    public void LocalizeAllTexts() => m_Texts.ForEach(text => text.Localize());

    public string Localize(string textId, LocalizationCase textCase = LocalizationCase.Keep) => Localize(textId, [], textCase);

    /// <param name="variables">Each replaces its <c>%name%</c> in the text, one after the other.</param>
    public string Localize(string textId, Dictionary<string, string> variables, LocalizationCase textCase = LocalizationCase.Keep)
    {
        var file = m_CurrentLocalization ?? throw new InvalidOperationException("No language has been loaded yet.");
        return ApplyCase(Variablize(file.GetStringByID(textId), variables), textCase);
    }

    private static LocalizationFile? GetLocalizationFile(LocalizationLanguage l) =>
        Resources.Load<LocalizationFile>("Localization/" + l);

    /// <summary>
    /// Keys are given without percent signs: "coins" with "5" turns "%coins% left" into "5 left".
    /// Names that have no variable stay in the text.
    /// </summary>
    private static string Variablize(string text, Dictionary<string, string> variables) =>
        variables.Aggregate(text, (filled, variable) => filled.Replace($"%{variable.Key}%", variable.Value));

    private static string ApplyCase(string text, LocalizationCase textCase)
    {
        var rules = CultureInfo.CurrentCulture.TextInfo;
        // The case is applied after the variables are filled in, so it alters their values too.
        // Capitalize also lowers the rest: "new GAME" becomes "New game". Empty text has no first
        // letter and falls through unchanged.
        return textCase switch
        {
            LocalizationCase.Capitalize when text != "" => rules.ToUpper(text[0]) + rules.ToLower(text[1..]),
            LocalizationCase.LowerCase => rules.ToLower(text),
            LocalizationCase.UpperCase => rules.ToUpper(text),
            _ => text,
        };
    }
}
