namespace Quorvin.Data;

/// <summary>A hat for the claw.</summary>
public sealed class Hat : BaseDAO
{
    private static readonly RunLocal<List<Hat>> hats = new(() => []);

    public string id = "";
    public string collectionAsset = "";
    public string uiAsset = "";
    public string minigameAsset = "";
    public string name = "";
    public string description = "";
    public string howToUnlock = "";

    /// <summary>The store product of a hat that is sold for money; otherwise empty.</summary>
    public string iap = "";

    /// <summary>0 is free; below 0 is not for sale, unless <see cref="iap"/> is set.</summary>
    public int buyPrice;

    public string buyCurrency = "";
    public int sortOrder;
    public string rarity = "";
    public string machineId = "";
    public string rewardOnDuplicateId = "";

    public Hat() { }

    public Hat(Hat? source) : base(source) { }

    public static void Prefetch() => GetAllHats();

    /// <summary>The hats in display order, without those of machines that the data locks.</summary>
    public static List<Hat> GetAllHats()
    {
        if (hats.Value.Count == 0)
        {
            hats.Value.AddRange(DAO.Content.Items.Hat
                .Where(hat => Machine.GetMachineById(hat.machineId) is not { IsLocked: true })
                .OrderBy(hat => hat.sortOrder));
        }

        return hats.Value;
    }
}
