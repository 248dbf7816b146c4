/*
 * Builds one row per available language once the gate lets it, and brings the rows' selection
 * marks up to date at each toggle.
 */
namespace Quorvin.Ui;

/// <summary>The list of the languages on offer.</summary>
public sealed class PopupLanguagesController : PopupBaseController, INamedPopup
{
    /// <summary>One row, which carries a <see cref="LanguageComponent"/>.</summary>
    public required Template languagePopup;
    public required SceneObject languageContainer;

    public static string PopupName => "PopupLanguages";

    public override void ToggleVisibility()
    {
        base.ToggleVisibility();
        // SetLang refreshes no row, so the mark of the previous choice is corrected here, at the
        // next toggle.
        foreach (var row in languageContainer.Children)
        {
            row.Require<LanguageComponent>().Refresh();
        }
    }

    protected override void OnStart() => After(GatedComponent.Gate, () =>
    {
        // Case is ignored: "TRUE" lists a language, while "yes" or a null leaves it out.
        foreach (var lang in DAO.Content.Parameters.Languages.Where(row => string.Equals(row.available, "true", StringComparison.OrdinalIgnoreCase)))
        {
            languagePopup.Instantiate(languageContainer).Require<LanguageComponent>().Init(lang);
        }
    });
}
