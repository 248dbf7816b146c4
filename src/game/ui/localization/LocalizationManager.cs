using System.Diagnostics.CodeAnalysis;
using Quorvin.Engine.Text;

namespace Quorvin.Ui;

/// <summary>The texts of the current language, by key.</summary>
public sealed class LocalizationManager : Singleton<LocalizationManager>
{
    /// <summary>The preference that holds the player's language.</summary>
    public const string LanguageKey = "lang";
    public const string defaultLanguage = nameof(Localization.English);

    private static readonly RunLocal<Dictionary<string, string>> localizations = new(() => new(StringComparer.OrdinalIgnoreCase));

    private string language = defaultLanguage;

    public delegate void LanguageChange();

    public event LanguageChange? OnLanguageChange;

    public bool ready { get; private set; }

    /// <summary>The key's text in the current language, or the key in lower case when there is none.</summary>
    public static string GetLocalizationTextStatic(TextKey key) => localizations.Value.GetValueOrDefault(key.Value) ?? key.Value.ToLowerInvariant();

    /// <summary>The key's text in the current language, for a caller that has a text of its own to show when there is none.</summary>
    public static bool TryGetLocalizationText(TextKey key, [NotNullWhen(true)] out string? text) => localizations.Value.TryGetValue(key.Value, out text);

    /// <inheritdoc cref="GetLocalizationTextStatic"/>
    public string GetLocalizationText(TextKey key) => GetLocalizationTextStatic(key);

    public bool IsReady() => ready;

    /// <summary>The name of the current language's column, such as "ChineseSimplified".</summary>
    public string GetCurrentLanguage() => language;

    /// <summary>Switches every text. Storing the choice is up to the caller.</summary>
    public void ChangeLanguage(string lang)
    {
        SetLocalizations(lang);
        OnLanguageChange?.Invoke();
    }

    protected override void OnStart() => After(Wait.Until(DAO.Instance.IsReady), Load);

    private static Func<Localization, string?>? Column(string name) => name switch
    {
        nameof(Localization.English) => row => row.English,
        nameof(Localization.Spanish) => row => row.Spanish,
        nameof(Localization.Korean) => row => row.Korean,
        nameof(Localization.French) => row => row.French,
        nameof(Localization.Portuguese) => row => row.Portuguese,
        nameof(Localization.Thai) => row => row.Thai,
        nameof(Localization.Russian) => row => row.Russian,
        nameof(Localization.ChineseSimplified) => row => row.ChineseSimplified,
        nameof(Localization.ChineseTraditional) => row => row.ChineseTraditional,
        _ => null,
    };

    private void Load()
    {
        var data = DAO.Content;
        if (!Preferences.HasKey(LanguageKey))
        {
            var system = App.Device.SystemLanguage;
            var isOffered = data.Parameters.Languages.Exists(row => row.available == "TRUE" && row.localization == system);
            Preferences.SetString(LanguageKey, isOffered ? system : defaultLanguage);
        }

        if (data.Internationalization.Localization.Count == 0)
        {
            App.Fail("The content's Localization table has no rows.");
            return;
        }

        SetLocalizations(Preferences.GetString(LanguageKey));
        ready = true;
    }

    private void SetLocalizations(string lang)
    {
        language = Column(lang) is null ? defaultLanguage : lang;
        Fonts.Language = language switch
        {
            nameof(Localization.Spanish) => "es",
            nameof(Localization.Korean) => "ko",
            nameof(Localization.French) => "fr",
            nameof(Localization.Portuguese) => "pt",
            nameof(Localization.Thai) => "th",
            nameof(Localization.Russian) => "ru",
            nameof(Localization.ChineseSimplified) => "zh-Hans",
            nameof(Localization.ChineseTraditional) => "zh-Hant",
            _ => "en",
        };
        var column = Column(language)!;
        localizations.Value.Clear();
        foreach (var row in DAO.Content.Internationalization.Localization)
        {
            if (!string.IsNullOrEmpty(row.key) && column(row) is { Length: > 0 } text)
            {
                localizations.Value.TryAdd(row.key, text);
            }
        }
    }
}
