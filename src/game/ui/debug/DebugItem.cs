/*
 * Init fills the row from a DebugObject and hooks its action to the button; the outcome is shown
 * by the PopupDebugController, which is looked up at each use.
 */
namespace Quorvin.Ui;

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
        // Handlers add up, so a second Init on the same row would make one click run both actions.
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
