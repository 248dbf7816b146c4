namespace Quorvin.Ui;

/// <summary>Removes its object at start, unless the settings switch debug objects on.</summary>
public sealed class ShowHideDebugStuff : Component
{
    protected override void OnStart()
    {
        if (!AppConfig.showDebugStuff)
        {
            Object.Destroy();
        }
    }
}

/// <summary>Deactivates its object at start: there is no debug mode.</summary>
public sealed class HideIfNotInDebugMode : Component
{
    protected override void OnStart() => Object.Active = false;
}

/// <summary>Marks the object that holds a scene's debug buttons.</summary>
public sealed class DebugModeController : Component;

/// <summary>A panel of debug functions, which stays out of sight until a developer activates it.</summary>
public sealed class DebugFunctions : Component
{
    public void ShowAd() => AdManager.Instance.RewardWithAd(_ => { });

    public void DeleteProfile() { }

    protected override void OnStart() => Object.Active = false;
}
