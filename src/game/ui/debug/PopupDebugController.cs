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

/// <summary>The button that opens the debug menu.</summary>
public sealed class DebugButtonController : Component
{
    public void OpenPopup() => PopupManager.Require<PopupDebugController>().ToggleVisibility();

    public void TestKiip() { }
}
