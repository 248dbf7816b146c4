namespace Quorvin.Ui;

/// <summary>An invisible layer that takes every touch while it is open.</summary>
public sealed class PopupBlockingOverlay : PopupBaseController, INamedPopup
{
    public static string PopupName => "PopupBlockingOverlay";

    /// <summary>It has no close button, and so the back key waits too.</summary>
    public override void Close() { }
}

/// <summary>Asks before the back key ends the game.</summary>
public sealed class PopupQuitGameController : PopupBaseController, INamedPopup
{
    public static string PopupName => "PopupQuitGame";

    public void QuitGame() => App.Quit();
}

/// <summary>The main menu, whose entries look after themselves.</summary>
public sealed class PopupMenuController : PopupBaseController, INamedPopup
{
    public static string PopupName => "PopupMenu";
}
