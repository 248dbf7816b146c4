namespace Quorvin.Stage;

/// <summary>The carousel of islands, with Quorvin above it and the selected world's desk below.</summary>
internal static class WorldSelectorScene
{
    public static IEnumerable<SceneObject> Build()
    {
        // Only strokes that begin on the sky turn the carousel, so those on a popup never do.
        var swipes = new SwipeDetectorInZoneController { minSwipeDistCustom = 80 };
        var backgrounds = new WorldBackgroundsController().OnNew("Backgrounds").Filling();
        var carousel = new WorldsContainerController { swipeDetectorController = swipes }.OnNew("Worlds");
        var (mimic, mascot) = SelectorMascotLayout.Build();
        var selector = WorldDeskLayout.Build(carousel, backgrounds, mascot);
        carousel.worldSelectMachineController = selector;

        var sky = Canvas.Create("CanvasWorlds", MachineGeometry.BackgroundOrder).With(new HitArea(), swipes).Holding(
            Picture.Wash(Palette.Violet),
            backgrounds,
            IslandLayout.Motes(),
            carousel.AtArt(540, IslandLayout.Height + IslandLayout.Radius),
            mascot.tinyQuorvinContainer);

        var popups = PopupFrame.Container([.. SharedPopups.Build(), HatPopups.ReceivedOutside(), WorldLockedLayout.Build()]).WithAdPlacements();

        return
        [
            AudioRig.Build(),
            sky,
            mimic,
            Canvas.Create("CanvasBottom", Layers.Hud).Holding(selector),
            popups,
            new StoreController().OnNew("Store").Object,
            CurrenciesLayout.Build(),
        ];
    }
}
