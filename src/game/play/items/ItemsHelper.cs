/*
 * Builds the entity for each kind of item and, the other way round, lists the machine's items as
 * ItemData. The create methods share CreateItem and add the flag of their kind. GetItems turns
 * that flag back into a type string, by which LoadMachineContentSystem picks the create method
 * when it restores the item.
 */
using System.Globalization;

namespace Quorvin.Play;

/// <summary>Makes item entities from content records, and takes the snapshot of the machine that the profile stores.</summary>
public static class ItemsHelper
{
    /// <summary>
    /// These strings end up in saved items, so after a change to one, items saved under the old
    /// string are no longer restored.
    /// </summary>
    public const string EggType = "Egg";
    public const string CoinType = "Coin";
    public const string GemType = "Gem";
    public const string PinataType = "Pinata";

    public static Entity CreateEgg(Egg egg, GameContext context) => CreateItem(egg.id, egg.minigameAsset, context).IsEgg(true);

    public static Entity CreateCoin(Coin coin, GameContext context) => CreateItem(coin.id, coin.minigameAsset, context).IsCoin(true);

    public static Entity CreateGem(Gem gem, GameContext context) => CreateItem(gem.id, gem.minigameAsset, context).IsGem(true);

    public static Entity CreatePinata(Pinata pinata, GameContext context)
    {
        var item = CreateItem(pinata.id, pinata.minigameAsset, context)
            .IsPinata(true)
            .IsUseOnTouchBegan(true)
            .AddOnInteractableVfx(Templates.TapHint.Value)
            .AddRewardId(pinata.rewardId)
            .AddUsesAmount(pinata.maxTaps);
        // Without an effect name the component is left out, so code that removes it has to test
        // hasOnDestroyVfx first, as Flush does.
        return string.IsNullOrEmpty(pinata.OnDestroyVfx) ? item : item.AddOnDestroyVfx(pinata.OnDestroyVfx);
    }

    /// <summary>
    /// Position and rotation are read from the view, so an item without one is not listed. One
    /// marked isDestroy is skipped even while its view is still there.
    /// </summary>
    public static List<ItemData> GetItems() =>
    [
        .. Contexts.sharedInstance.game.GetGroup(Matcher.AllOf(GameMatcher.Item, GameMatcher.View, GameMatcher.DataId)).Entities
            .Where(item => !item.isDestroy)
            .Select(item => new ItemData
            {
                position = new Vector3(item.view.value.position, 0),
                rotation = PlaneRotation.ToQuaternion(item.view.value.Transform.Rotation),
                itemType = TypeOf(item),
                dataId = item.dataId.value,
            }),
    ];

    private static Entity CreateItem(string dataId, string asset, GameContext context)
    {
        var item = context.CreateEntity();
        // The creation index tells apart two items made from the same record, which share their
        // data id.
        return item.AddPrefabName(asset).IsItem(true).AddDataId(dataId).AddEntityId(item.CreationIndex.ToString(CultureInfo.InvariantCulture));
    }

    // A pinata that is held or has been tapped gets no type: restoring it would bring back the taps already paid.
    private static string TypeOf(Entity item) =>
        item.isEgg ? EggType
        : item.isGem ? GemType
        : item.isCoin ? CoinType
        : item.isPinata && !item.isInteractable && IsUntapped(item) ? PinataType
        : "";

    /// <summary>
    /// With a maxTaps of 5, a pinata with 4 uses left counts as tapped. So does one whose id is
    /// unknown, because null equals no number.
    /// </summary>
    private static bool IsUntapped(Entity pinata) => pinata.usesAmount.value == PinataManager.Instance.GetOneById(pinata.dataId.value)?.maxTaps;
}
