namespace Quorvin.Ui;

/// <summary>Asks once more before one of two conflicting profiles is given up.</summary>
public sealed class PopupConflictingDataConfrimController : Component
{
    public required SceneObject popup;
    public required Label description;

    private bool replaceLocal;

    /// <param name="key">The key of the text that counts the toys to be lost and those to be kept.</param>
    public void Init(TextKey key, int lost, int kept, bool replaceLocal)
    {
        description.Localize(key, lost, kept);
        this.replaceLocal = replaceLocal;
        popup.Active = true;
    }

    public void PressYes()
    {
        popup.Active = false;
        PlayerManager.Instance.ReplacePlayerDataByUser(replaceLocal);
    }

    public void PressNo()
    {
        popup.Active = false;
        PopupConflictingDataController.Show();
    }
}
