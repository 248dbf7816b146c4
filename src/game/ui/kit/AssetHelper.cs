/*
 * Finds the model path for an item and creates models under a parent object. GetAssetPathForItem
 * looks the item up in its manager or content table, and its local Pick chooses the path for the
 * place of display. The InstantiateAsset overloads lead from kind and id to a path, and from a
 * path to a loaded template. Two small components beside them hold a widget's model container and
 * show pictures from an atlas.
 */
namespace Quorvin.Ui;

public enum ItemAssetLocation
{
    UI,
    MINIGAME,
    COLLECTION,
}

/// <summary>The model of an item, by its kind and by where it is shown.</summary>
public static class AssetHelper
{
    /// <summary>Null for an unknown kind or id.</summary>
    public static string? GetAssetPathForItem(string type, string itemId, ItemAssetLocation itemAssetLocation)
    {
        var content = DAO.Content;
        // An arm is taken only if the kind matches and the lookup finds a row, so a known kind
        // with an unknown id also ends at null.
        return type switch
        {
            RewardTypes.Toy when ToyManager.Instance.GetToy(itemId) is { } toy => Pick(toy.asset, toy.minigameAsset, toy.asset),
            RewardTypes.Hat when HatManager.Instance.GetHat(itemId) is { } hat => Pick(hat.uiAsset, hat.minigameAsset, hat.collectionAsset),
            RewardTypes.QuietCoins or RewardTypes.Coins when content.Items.Coin.Find(row => row.id == itemId) is { } coin => Pick(coin.assetPath, coin.minigameAsset, coin.assetPath),
            RewardTypes.QuietGems or RewardTypes.Gems when content.Items.Gem.Find(row => row.id == itemId) is { } gem => Pick(gem.assetPath, gem.minigameAsset, gem.assetPath),
            RewardTypes.InGameCurrency when content.Minigame.Currency.Find(row => row.id == itemId) is { } currency =>
                Pick(currency.assetPath, currency.assetPath, currency.collectionAssetPath),
            _ => null,
        };

        // Arguments go in the order UI, minigame, collection, and a kind with only two paths
        // repeats one: a toy uses its asset for both UI and COLLECTION, an in-game currency its
        // assetPath for both UI and MINIGAME.
        string Pick(string ui, string minigame, string collection) => itemAssetLocation switch
        {
            ItemAssetLocation.UI => ui,
            ItemAssetLocation.MINIGAME => minigame,
            _ => collection,
        };
    }

    public static SceneObject InstantiateAsset(Template template, SceneObject parent) => template.Instantiate(parent);

    /// <summary>
    /// The path may be null, as it is after a failed lookup, and goes to Template.Load unchanged.
    /// </summary>
    public static SceneObject InstantiateAsset(string? assetPath, SceneObject parent) => Template.Load(assetPath).Instantiate(parent);

    public static SceneObject InstantiateAsset(string type, string itemId, SceneObject parent, ItemAssetLocation itemAssetLocation) =>
        InstantiateAsset(GetAssetPathForItem(type, itemId, itemAssetLocation), parent);

    /// <summary>Puts an asset in place of whatever the holder showed.</summary>
    public static SceneObject ShowOnly(string? assetPath, SceneObject holder)
    {
        // The holder is emptied first, because clearing it afterwards would remove the new model
        // too.
        holder.DestroyChildren();
        return InstantiateAsset(assetPath, holder);
    }

    /// <summary>
    /// The fixed COLLECTION location selects the currency's collectionAssetPath, not its assetPath.
    /// </summary>
    public static SceneObject InstantiateCurrencyAsset(string currencyType, SceneObject parent) =>
        InstantiateAsset(RewardTypes.InGameCurrency, currencyType, parent, ItemAssetLocation.COLLECTION);
}

/// <summary>Points at the object that holds a widget's model.</summary>
public sealed class AssetContainerController : Component
{
    public required SceneObject assetContainer;
}

/// <summary>An image that shows any picture of an atlas.</summary>
public sealed class UILoadSpriteFromAtlas : Component
{
    public required SpriteAtlas atlas;
    public required Image image;

    /// <summary>
    /// Only the picture changes here; colour and visibility keep whatever the two setters below
    /// last gave them.
    /// </summary>
    public void ShowSprite(string sprite) => image.Sprite = atlas.GetSprite(sprite);

    public void SetColor(Color color) => image.Color = color;

    public void SetEnabled(bool enabled) => image.Enabled = enabled;
}
