/*
 * Shows the hat catalogue in pages of a grid, with the gacha on page 0 and the hats from page 1
 * on. Init builds the page buttons on first use, fills the current page and shows the requested or
 * worn hat. Page buttons, swipes and the gacha shortcut lead to ShowPageItems, which sets
 * currentPage and switches between grid and gacha. While the gacha spins, the page does not turn
 * and the popup does not hide.
 */
using static Quorvin.Ui.SwipeDetectorController;

namespace Quorvin.Collection;

/// <summary>The hats on their pages, with the gacha on the page before the first.</summary>
public sealed partial class PopupHatSelectorController : PopupBaseController, INamedPopup
{
    private const int GachaPage = 0;

    public required Label amountOfItems;
    public required SceneObject pageButtonsContainer;
    public required Template pageNumberPrefab;
    public required HatCollectionController collectionController;
    public required SceneObject HatSelector;
    public required SceneObject HatGacha;
    public required SwipeDetectorController swipeDetectorController;
    public required HatGachaController hgcontroller;
    public int rows = 3;
    public int itemsPerRow = 4;

    /// <summary>By page number.</summary>
    private readonly List<PageButtonController> pageButtonControllers = [];

    public static string PopupName => "PopupHatSelector";

    public int itemsPerPage => rows * itemsPerRow;

    /// <summary>
    /// Rounds up, so that a last page that is only partly filled counts: 25 hats at 12 a page give
    /// (25 + 11) / 12 = 3.
    /// </summary>
    public int amountOfPages => (Hats.GetAllHats().Count + itemsPerPage - 1) / itemsPerPage;

    public int currentPage { get; private set; } = 1;

    private static HatManager Hats => HatManager.Instance;

    private static PlayerManager Player => PlayerManager.Instance;

    /// <param name="hatToDisplay">By default, the worn hat.</param>
    public void Init(string? hatToDisplay = null)
    {
        if (pageButtonControllers.Count == 0)
        {
            BuildPageButtons();
        }

        ShowPageItems(currentPage);
        // Comes after the page is filled, because a newly shown hat that lies on another page
        // makes ShowSelectedHat turn to that page.
        ShowSelectedHat(string.IsNullOrEmpty(hatToDisplay) ? Player.GetCurrentHatId() : hatToDisplay);
        ShowPageIndicators();
    }

    public void ShowPageItems(int page)
    {
        // Leaving the gacha's page would cut off a spin that has been paid for.
        if (hgcontroller.isSpinning)
        {
            return;
        }

        currentPage = page;
        if (page == GachaPage)
        {
            HatGachaAction();
        }
        else
        {
            (HatGacha.Active, HatSelector.Active) = (false, true);
            // Hat pages count from 1 and indices from 0: at 12 hats a page, page 2 starts at index
            // 12.
            collectionController.ShowHatsInRange(itemsPerPage * (page - 1), itemsPerPage);
        }

        pageButtonControllers.ForEach(button => button.isSelected = button.pageNum == page);
    }

    public void ShowHatMachineGacha() => ShowPageItems(GachaPage);

    /// <summary>Counts the owned hats, and marks the pages that hold one not yet seen.</summary>
    public void ShowPageIndicators()
    {
        var owned = Hats.GetAllHats().FindAll(hat => Player.HasHat(hat.id));
        amountOfItems.Text = $"{owned.Count}/{Hats.GetAllHats().Count}";
        foreach (var button in pageButtonControllers)
        {
            // PageOf gives no number below 1, so the gacha's button, with page 0, is not marked.
            button.NewContent?.Active = owned.Exists(hat => !Player.IsHatSeen(hat.id) && PageOf(hat) == button.pageNum);
        }
    }

    public void ClearAllHats() { }

    public override void ToggleVisibility() => ShowOrHide();

    public override void HidePopup()
    {
        // A request to hide is ignored during a spin, so the popup stays open until the spin ends
        // and the player hides it again.
        if (!hgcontroller.isSpinning)
        {
            base.HidePopup();
            collectionController.ClearAllHatsShown();
        }
    }

    protected override void OnEnable()
    {
        swipeDetectorController.OnSwipeEvent += OnSwipeEvent;
        WhenDisabled(() => swipeDetectorController.OnSwipeEvent -= OnSwipeEvent);
    }

    private void HatGachaAction()
    {
        (HatGacha.Active, HatSelector.Active) = (true, false);
        hgcontroller.Init();
    }

    /// <summary>
    /// Reverses the range used in ShowPageItems: at 12 hats a page, index 11 is on page 1 and index
    /// 12 on page 2. A hat missing from the catalogue has index -1, which the division cuts to 0,
    /// so it falls on page 1.
    /// </summary>
    private int PageOf(Hat hat) => (Hats.GetHatIndex(hat.id) / itemsPerPage) + 1;

    private void BuildPageButtons()
    {
        // Both ends are included: three pages of hats give four buttons, 0 to 3. Button 0 shows
        // the store sign in place of a number.
        for (var page = GachaPage; page <= amountOfPages; page++)
        {
            var button = pageNumberPrefab.Instantiate(pageButtonsContainer).Require<PageButtonController>();
            button.Object.Name = $"Page{page}";
            button.pageNum = page;
            button.isChecklistPage = false;
            button.pageText?.Object.Active = page != GachaPage;
            button.storeButton?.Active = page == GachaPage;
            button.onTapAction = ShowPageItems;
            pageButtonControllers.Add(button);
        }
    }

    private void OnSwipeEvent(Direction direction)
    {
        var page = currentPage + direction switch { Direction.RIGHT => 1, Direction.LEFT => -1, _ => 0 };
        // Only the last of the opened popups reacts, so a swipe over a confirmation does not turn
        // the page behind it.
        var isOnTop = PopupManager.Instance.Opened is [.., var top] && top == this;
        if (isOnTop && page != currentPage && page >= GachaPage && page <= amountOfPages)
        {
            ShowPageItems(page);
        }
    }
}

/// <summary>Opens the hat selector.</summary>
public sealed class HatSelectorButtonController : Component
{
    public NotifyController? nc;

    public void OnButtonTap()
    {
        var selector = PopupManager.Require<PopupHatSelectorController>();
        // Init runs before Open, so that the page and the worn hat are in place when the popup
        // appears.
        selector.Init();
        selector.Open();
        nc?.OnClick();
    }
}
