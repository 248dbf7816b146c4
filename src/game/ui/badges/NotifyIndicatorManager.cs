using static Quorvin.Services.NotificationButtonManager;

namespace Quorvin.Ui;

/// <summary>Keeps one icon on the main screen for each feature that has news and an indicator row.</summary>
public sealed class NotifyIndicatorManager : Singleton<NotifyIndicatorManager>
{
    private readonly Dictionary<string, SceneObject> IndicatorIconsAvailableGO = [];
    private Dictionary<string, IndicatorIcons> IndicatorIconsAvailable = [];
    private SceneObject? container;

    public bool ready { get; private set; }

    public bool IsReady() => ready;

    public void Init(SceneObject container)
    {
        this.container = container;
        IndicatorIconsAvailable = DAO.Content.MainScene.IndicatorIcons.ToDictionary(row => row.id);
        NotificationButtonManager.Instance.OnNotifyButton -= Notify;
        NotificationButtonManager.Instance.OnNotifyButton += Notify;
        ready = true;
    }

    public void Notify(NotifyButtons button)
    {
        // In the world selector there is no grid to put an icon in.
        if (container is not { IsAlive: true } || !IndicatorIconsAvailable.TryGetValue(button.ToString(), out var row))
        {
            return;
        }

        if (IndicatorIconsAvailableGO.GetValueOrDefault(row.id) is not { IsAlive: true } icon)
        {
            icon = IndicatorIconsAvailableGO[row.id] = Template.Load(row.prefab).Instantiate(container);
        }

        icon.Active = true;
    }

    public void Remove(string go)
    {
        IndicatorIconsAvailableGO.Remove(go, out var icon);
        icon?.Destroy();
    }

    public void Debug() => Notify(NotifyButtons.CHECKLIST);
}

/// <summary>Hands the scene's grid to the indicator manager.</summary>
public sealed class NotifyIndicatorController : GatedComponent
{
    public required SceneObject Grid;

    protected override void OnReady() => NotifyIndicatorManager.Instance.Init(Grid);
}

/// <summary>Takes the daily tasks' icon away when the tasks come into view.</summary>
public sealed class HideTaskNotification : Component
{
    protected override void OnEnable()
    {
        var indicator = SceneObject.Find("DailyTaskIndicator(Clone)");
        Log.Info("Is a task indicator" + (indicator is not null));
        indicator?.Destroy();
    }
}
