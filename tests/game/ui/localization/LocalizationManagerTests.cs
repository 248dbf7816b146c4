/*
 * Checks which language is chosen when the gate opens and how a key is turned into text. Tests
 * prepare the system language, the stored choice or extra rows, then read the manager's answers.
 */
namespace Quorvin.Tests.Ui;

public sealed class LocalizationManagerTests
{
    private static LocalizationManager Texts => LocalizationManager.Instance;

    /// <summary>
    /// German has no texts and falls back to English, which is stored. An unknown stored choice
    /// also gives English but stays stored as it was.
    /// </summary>
    [Theory]
    [InlineData("Spanish", null, "Spanish", "Spanish")]
    [InlineData("German", null, "English", "English")]
    [InlineData("Spanish", "Thai", "Thai", "Thai")]
    [InlineData("Spanish", "Elvish", "English", "Elvish")]
    public void AStoredChoiceWinsOverTheSystemsLanguage(string system, string? stored, string used, string storedAfterwards)
    {
        using var game = new ReadyRun(new HeadlessHost { SystemLanguage = system });
        if (stored is not null)
        {
            Preferences.SetString("lang", stored);
        }

        game.OpenGate();
        Assert.Equal((used, storedAfterwards), (Texts.GetCurrentLanguage(), Preferences.GetString("lang")));
    }

    [Fact]
    public void KeysIgnoreCaseTheFirstRowWinsAndAMissingKeyShowsItself()
    {
        using var game = new ReadyRun().OpenGate();
        DAO.Content.Internationalization.Localization.AddRange([new() { key = "Hi", French = "Salut" }, new() { key = "hi", French = "Bonjour" }]);
        string? onChange = null;
        // The lookup happens inside the event, so the new language must already be in force when
        // it is raised.
        Texts.OnLanguageChange += () => onChange = Texts.GetLocalizationText(new TextKey("HI"));

        Texts.ChangeLanguage("French");

        Assert.Equal("Salut", onChange);
        // The missing key comes back in lower case, not as it was asked for.
        Assert.Equal("no_such_key", Texts.GetLocalizationText(new TextKey("NO_SUCH_KEY")));
    }
}
