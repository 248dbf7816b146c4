namespace Quorvin.Stage;

/// <summary>The popups that both the main scene and the world selector have: the collection, the prizes and the store.</summary>
internal static class SharedPopups
{
    /// <inheritdoc cref="CollectionLayout.Build"/>
    public static SceneObject[] Build(ToyCoinsPrizeNotificationController? freeCoinsMark = null) =>
    [
        ToyCardLayout.Build(),
        CollectionLayout.Build(freeCoinsMark),
        CollectionLayout.Card(),
        PuzzleGalleryLayout.Build(),
        NewPieceLayout.Build(),
        .. RewardPopups.Build(),
        .. StoreLayout.Popups(),
        ShareLayout.Sheet(),
    ];
}
