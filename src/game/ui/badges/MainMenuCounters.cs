namespace Quorvin.Ui;

/// <summary>The numbers of toys and hats on the menu's entries.</summary>
public sealed class MainMenuCounters : Component
{
    public required Label totalToys;
    public required Label totalHats;

    protected override void OnEnable()
    {
        // The menu stays open under the popups in which toys and hats are won.
        PopupBaseController.OnPopupToggling += Recount;
        WhenDisabled(() => PopupBaseController.OnPopupToggling -= Recount);
        Count();
    }

    private void Recount(bool isShowing, SceneObject popup) => Count();

    private void Count()
    {
        totalToys.ShowNumber(PlayerManager.Instance.GetcollectedToys().Count);
        totalHats.Text = $"{PlayerManager.Instance.GetOwnedHats().Count}/{Hat.GetAllHats().Count}";
    }
}
