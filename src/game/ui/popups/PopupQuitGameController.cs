namespace Quorvin.Ui;

/// <summary>Asks before the back key ends the game.</summary>
public sealed class PopupQuitGameController : PopupBaseController, INamedPopup
{
    public static string PopupName => "PopupQuitGame";

    public void QuitGame() => App.Quit();
}
