/*
 * Fills one row from a language record, and SetLang hands that record to the settings popup before
 * hiding the list. The selection mark is read from the stored preference, so it moves only when
 * Refresh runs.
 */
namespace Quorvin.Ui;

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
        langName.Localize(new TextKey(lang.localization_key));
        Refresh();
    }

    public void Refresh() => SelectedLang.Active = Preferences.GetString(LocalizationManager.LanguageKey) == langConfig.localization;

    public void SetLang()
    {
        // Unforced, so choosing the current language changes nothing, yet the list still closes.
        PopupManager.Require<PopupSettings>().OnLanguageSelected(langConfig, forced: false);
        PopupManager.Require<PopupLanguagesController>().HidePopup();
    }
}
