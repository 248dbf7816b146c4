namespace Quorvin.Data;

/// <summary>A product of the store.</summary>
public sealed class IAP : BaseDAO
{
    public string id = "";
    public string givenName = "";

    /// <summary>"COIN", "GEM", the id of an in-game currency or a reward key.</summary>
    public string givenType = "";

    public int givenAmount;
    public string givenPrefab = "";
    public string chargesType = "";
    public int chargesAmount;
    public string chargesPrefab = "";
    public string itemPrefab = "";
    public string descriptionBuy = "";

    public IAP() { }

    public IAP(IAP? source) : base(source) { }
}
