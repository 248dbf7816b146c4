namespace Quorvin.Ui;

/// <summary>The debug menu. Its cheats do nothing.</summary>
public sealed class PopupDebugController : PopupBaseController, INamedPopup
{
    /// <summary>One action's row, which carries a <see cref="DebugItem"/>.</summary>
    public required Template debugPrefab;
    public required SceneObject grid;
    public required SceneObject Success;
    public required SceneObject Error;

    public static string PopupName => "PopupDebug";

    public void ShowSuccess() => (Success.Active, Error.Active) = (true, false);

    public void ShowError() => (Success.Active, Error.Active) = (false, true);

    public void GiveAllToys() { }

    public void GiveSomeToys() { }

    public void GiveCurrencies() { }

    public void GiveTickets() { }

    public void ResetPlayer() { }

    public void GiveInGameCurrencies() { }
}

/// <summary>An action for the debug menu.</summary>
public sealed record DebugObject(string title, string description, Action funct);

/// <summary>A row of the debug menu, which runs its action and marks how that went.</summary>
public sealed class DebugItem : Component
{
    public required Label title;
    public required Label description;
    public required Button button;

    private static PopupDebugController pdbc => PopupManager.Require<PopupDebugController>();

    public void Init(DebugObject debugObject)
    {
        (title.Text, description.Text) = (debugObject.title, debugObject.description);
        button.Clicked += () =>
        {
            try
            {
                debugObject.funct();
                Success();
            }
            catch (Exception error)
            {
                Log.Warning($"The debug action \"{debugObject.title}\" failed: {error}");
                Error();
            }
        };
    }

    public void Success() => pdbc.ShowSuccess();

    public void Error() => pdbc.ShowError();
}

/// <summary>The button that opens the debug menu.</summary>
public sealed class DebugButtonController : Component
{
    public void OpenPopup() => PopupManager.Require<PopupDebugController>().ToggleVisibility();

    public void TestKiip() { }
}
