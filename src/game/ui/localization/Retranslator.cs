namespace Quorvin.Ui;

/// <summary>For a label that is handed finished texts rather than keys: carries what it shows over into a newly chosen language.</summary>
public sealed class Retranslator : Component
{
    protected override void OnCreate()
    {
        var manager = LocalizationManager.Instance;
        var label = Object.Require<Label>();
        manager.OnLanguageChange += Retranslate;
        WhenDestroyed(() => manager.OnLanguageChange -= Retranslate);

        void Retranslate() => label.Text = manager.FromPreviousLanguage(label.Text);
    }
}
