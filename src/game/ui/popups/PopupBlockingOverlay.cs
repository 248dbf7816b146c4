namespace Quorvin.Ui;

/// <summary>An invisible layer that takes every touch while it is open.</summary>
public sealed class PopupBlockingOverlay : PopupBaseController, INamedPopup
{
    public static string PopupName => "PopupBlockingOverlay";

    /// <summary>It has no close button, and so the back key waits too.</summary>
    public override void Close() { }
}
