namespace Quorvin.Ui;

/// <summary>A component that shows something in the current language, and shows it again at each change of language.</summary>
public abstract class FollowsLanguage : Component
{
    private bool followsLanguage;

    /// <summary>Shows it in the current language.</summary>
    protected abstract void Refresh();

    protected override void OnEnable()
    {
        if (!followsLanguage)
        {
            After(GatedComponent.Gate, Follow);
        }
    }

    private void Follow()
    {
        followsLanguage = true;
        var manager = LocalizationManager.Instance;
        manager.OnLanguageChange += Refresh;
        WhenDestroyed(() => manager.OnLanguageChange -= Refresh);
        Refresh();
    }
}
