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
        foreach (var row in languageContainer.Children)
        {
            row.Require<LanguageComponent>().Refresh();
        }
    }

    protected override void OnStart() => After(GatedComponent.Gate, () =>
    {
        foreach (var lang in DAO.Content.Parameters.Languages.Where(row => string.Equals(row.available, "true", StringComparison.OrdinalIgnoreCase)))
        {
            languagePopup.Instantiate(languageContainer).Require<LanguageComponent>().Init(lang);
        }
    });
}

/// <summary>One language of the list.</summary>
public sealed class LanguageComponent : Component
{
    public required SceneObject flagContainer;
    public required Label langName;
    public required SceneObject SelectedLang;

    private Languages langConfig = new();

    public void Init(Languages lang)
    {
        langConfig = lang;
        Object.Name = lang.localization;
        AssetHelper.InstantiateAsset(lang.flagPath, flagContainer);
        langName.Localize(lang.localization_key);
        Refresh();
    }

    public void Refresh() => SelectedLang.Active = Preferences.GetString(LocalizationManager.LanguageKey) == langConfig.localization;

    public void SetLang()
    {
        PopupManager.Require<PopupSettings>().OnLanguageSelected(langConfig, forced: false);
        PopupManager.Require<PopupLanguagesController>().HidePopup();
    }
}
