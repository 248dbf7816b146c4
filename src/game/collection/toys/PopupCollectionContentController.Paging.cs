/*
 * Divides the loaded machine's toys into pages and keeps a button for each. ShowAvailablePages
 * creates the buttons, with the checklist pages numbered on from amountOfPages. A tap or a swipe
 * leads through ShowPageOfToys to ShowPageToys, which marks the button, fills the grid, and
 * updates the count and the shelf. Pages are numbered from 1, so page 3 has its button at index 2.
 */
using static Quorvin.Ui.SwipeDetectorController;

namespace Quorvin.Collection;

// The pages and their buttons.
public sealed partial class PopupCollectionContentController
{
    private readonly List<PageButtonController> pageButtonControllers = [];
    private PageButtonController? previousSelectedPageButton;

    /// <summary>Not counting the checklist pages, which follow them.</summary>
    public int amountOfPages { get; private set; }

    public int currentPage { get; private set; } = 1;

    private int toysPerPage => rows * toysPerRow;

    private PageButtonController? collectionButton => pageButtonControllers.FirstOrDefault();

    public bool IsChecklistPage(int pageNum) => pageNum > amountOfPages;

    /// <summary>Shows a page of the loaded machine, whichever machine is named.</summary>
    public void ShowPageToys(int pagePressed, string? machineId)
    {
        // Set before the calls below, because UpdateShelfDisplay reads it to tell whether a
        // checklist page is shown.
        currentPage = pagePressed;
        if (pageButtonControllers.ElementAtOrDefault(pagePressed - 1) is { } button)
        {
            HandleSelectedPageElements(button, isSelected: true);
        }

        // With 5 rows of 4, page 2 skips 20 toys and takes the next 20.
        collectionController.ShowToysInRange(toysPerPage * (pagePressed - 1), toysPerPage, this.machineId);
        SetAmountOfToysByPage(currentPage);
        UpdateShelfDisplay(this.machineId);
    }

    public void ShowPageOfToys(int pagePressed) => ShowPageToys(pagePressed, machineId);

    public void ShowAvailablePages(int pageFrom, int count, int selectedOne)
    {
        var checklistPages = PagesFor(checklistToys.Count);
        // With pageFrom 0, a count of 3 and 2 checklist pages, this makes pages 1 to 5. Pages 4
        // and 5 are checklist pages, and show numbers because there is more than one.
        foreach (var page in Enumerable.Range(pageFrom + 1, count + checklistPages))
        {
            var isChecklistPage = page > pageFrom + count;
            GeneratePageElement(page, !isChecklistPage && page == selectedOne, isChecklistPage, isChecklistPage && checklistPages > 1);
        }
    }

    public PageButtonController GeneratePageElement(int pageNumber, bool isSelectedPage, bool isChecklistPage, bool showChecklistNum)
    {
        var button = pageNumberPrefab.Instantiate(pageButtonsContainer).Require<PageButtonController>();
        (button.pageNum, button.isChecklistPage, button.showChecklistPageNum) = (pageNumber, isChecklistPage, showChecklistNum);
        button.checklistPageText?.Text = $"{pageNumber - amountOfPages}";
        button.onTapAction = ShowPageOfToys;
        HandleSelectedPageElements(button, isSelectedPage);
        pageButtonControllers.Add(button);
        return button;
    }

    public void HandleSelectedPageElements(PageButtonController pbc, bool isSelected)
    {
        if (isSelected)
        {
            // The old button is cleared before the new one is set, so pressing the selected button
            // again leaves it selected.
            previousSelectedPageButton?.isSelected = false;
            previousSelectedPageButton = pbc;
        }

        pbc.isSelected = isSelected;
    }

    /// <summary>Swipes never reach the checklist pages.</summary>
    public void swipeDirection(Direction direction)
    {
        // A swipe RIGHT goes forward and stops at amountOfPages; LEFT goes back and stops at page
        // 1.
        if (direction == Direction.RIGHT && currentPage < amountOfPages)
        {
            ShowPageOfToys(currentPage + 1);
        }
        else if (direction == Direction.LEFT && currentPage >= 2)
        {
            ShowPageOfToys(currentPage - 1);
        }
    }

    /// <summary>
    /// Rounds up: at 20 a page, 0 toys need 0 pages, 20 need 1 and 21 need 2. Rows and toysPerRow
    /// must both be above zero.
    /// </summary>
    private int PagesFor(int toys) => (toys + toysPerPage - 1) / toysPerPage;
}
