namespace Quorvin.Ui;

/// <summary>The numbers of toys and hats on the menu's entries.</summary>
public sealed class MainMenuCounters : Component
{
    public required Label totalToys;
    public required Label totalHats;

    protected override void OnEnable()
    {
        totalToys.Text = $"{PlayerManager.Instance.GetcollectedToys().Count}";
        totalHats.Text = $"{PlayerManager.Instance.GetOwnedHats().Count}/{Hat.GetAllHats().Count}";
    }
}
