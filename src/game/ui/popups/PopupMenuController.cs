namespace Quorvin.Ui;

/// <summary>The main menu, whose entries look after themselves.</summary>
public sealed class PopupMenuController : PopupBaseController, INamedPopup
{
    public static string PopupName => "PopupMenu";
}
