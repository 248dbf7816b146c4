/*
 * Puts the whole main scene together and returns its root objects. The order of the steps follows
 * what each part needs from the others: the currencies come before the machine, the machine before
 * the pay-per-play popup, and the popups before the side columns, which show buttons that the
 * popups' builders hand out. The tutorial comes last, since it takes references to buttons and
 * columns from all over the screen.
 */
namespace Quorvin.Stage;

/// <summary>The claw machine, with everything around and over it.</summary>
internal static class MainScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var currencies = CurrenciesLayout.Build();
        // One list serves both PayPerPlayLayout and the returned roots, so the popup is built
        // against the same machine objects that enter the scene.
        var machine = MachineLayout.Build(currencies).ToList();
        var (refill, refillPopup) = RefillLayout.Build();
        var payPerPlay = PayPerPlayLayout.Build(machine);

        var collectionButton = CollectionLayout.Button().AtArt(114, 1790);
        // The refill and pay-per-play popups already exist and only find their place here, while
        // StarterPackLayout.Build also fills two out variables: the button for the right side and
        // the controller for the HUD canvas. This statement therefore has to stay above both.
        var popups = PopupFrame.Container(
        [
            .. SharedPopups.Build(collectionButton),
            .. HatchingPopups.Build(),
            HatSelectorLayout.Build(),
            HatPopups.Confirmation(),
            HatPopups.Received(),
            SpinLayout.Build(),
            ChestLayout.Build(),
            TasksLayout.Build(),
            StarterPackLayout.Build(out var starterPack, out var starterPackController),
            AdButtonLayouts.Confirmation(),
            refillPopup,
            payPerPlay,
            MenuLayout.Build(),
            .. SettingsLayout.Build(),
            DebugLayout.Popup(),
        ]).WithAdPlacements();

        var menuButton = MenuLayout.Button().AtArt(992, 84);
        var storeButton = StoreLayout.Button().AtArt(850, 84);

        var indicators = Column(24).Named("Indicators");
        var daily = new DailyShortcuts();
        // The component sits on the column and not on the buttons it switches, so its routine goes
        // on looking while both buttons are hidden and can bring them back.
        var leftSide = Side("LeftSide", 72,
            daily.Spin,
            daily.Chest,
            indicators.With(new NotifyIndicatorController { Grid = indicators })).With(daily);

        // This call also sets fixedAdController, which the canvas below holds, so the column has
        // to be built first.
        var rightSide = Side("RightSide", 1008,
            starterPack,
            AdButtonLayouts.Fixed(out var fixedAdController),
            WorldButtonsLayout.Shortcuts());

        var canvas = Canvas.Create("Canvas", Layers.Hud).Holding(
            new QuorvinTalkController().OnNew("QuorvinTalk"),
            menuButton,
            storeButton,
            starterPackController,
            fixedAdController,
            AdButtonLayouts.Spawner(),
            refill,
            DebugLayout.Buttons(PayPerPlayLayout.Button(payPerPlay)).AtArt(1008, 1100),
            leftSide,
            rightSide);

        var worldButton = WorldButtonsLayout.Worlds().AtArt(966, 1790);

        var bottom = Canvas.Create("CanvasBottomUI", Layers.BottomBar).Holding(
            Picture.Of(new Plate(Palette.Dusk, 50) { Outline = 10 }, 1130, 320).Named("Bar").AtArt(540, 1815),
            SlotsLayout.Bar(),
            collectionButton,
            worldButton);

        // Everything listed must already be built. Of the store button only the children are
        // listed, not the button's own object. Single throws unless the refill holds exactly one
        // timer controller, and inactive ones count too.
        var tutorial = new TutorialController
        {
            rmtc = refill.GetAllInChildren<ResetMachineTimerController>(includeInactive: true).Single(),
            HiddenThings =
            [
                menuButton.Object,
                .. storeButton.Children,
                leftSide,
                rightSide,
                worldButton.Object,
                refill,
                .. CurrenciesLayout.StoreButtons(currencies),
            ],
        };

        return
        [
            AudioRig.Build(),
            .. machine,
            canvas,
            bottom,
            popups,
            tutorial.OnNew("Tutorial").Object,
            ToastLayout.Build(),
            .. CrossPromotionLayout.Build(),
            currencies,
        ];
    }

    /// <summary>Shortcuts that hang down one side of the cabinet, closing up when one of them is hidden.</summary>
    private static SceneObject Side(string name, float x, params ISceneNode[] shortcuts) => Column(24, shortcuts).Named(name).Pivoted(0.5f, 1).AtArt(x, 250);
}
