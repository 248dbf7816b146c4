namespace Quorvin.Ui;

/// <summary>Asks once more before one of two conflicting profiles is given up.</summary>
public sealed class PopupConflictingDataConfrimController : Component
{
    public required SceneObject popup;
    public required Label description;

    private bool replaceLocal;

    public void Init(string text, bool replaceLocal)
    {
        description.Text = text;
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
