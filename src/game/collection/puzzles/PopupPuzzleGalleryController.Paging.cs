/*
 * Moves the strip of puzzle pages sideways to the selected page. Page buttons, swipes and
 * RefreshSelectedPuzzle all lead to ShowPagePuzzle, which switches the target page on, waits a
 * frame and starts the slide; FinishPageChange then hides and refreshes pages. _isChangingPage
 * blocks further changes in between. Page numbers start at 1, list indexes at 0.
 */
using static Quorvin.Ui.SwipeDetectorController;

namespace Quorvin.Collection;

// The strip of pages, moved by the page buttons and by swipes.
public sealed partial class PopupPuzzleGalleryController
{
    private bool _isChangingPage;
    private int _selectedPageNumber = 1;

    public void RefreshSelectedPuzzle(int thePage)
    {
        if (_puzzleContainersList.Count > 0)
        {
            var page = Math.Clamp(thePage, 1, _puzzleContainersList.Count);
            // Refreshed here because ShowPagePuzzle does nothing when the page is already
            // selected.
            _puzzleContainersList[page - 1].RefreshAllPuzzlePiecesState();
            ShowPagePuzzle(page);
        }
    }

    public void ShowPagePuzzle(int pagePressed)
    {
        // Swiping past either end asks for page 0 or for one beyond the last, and both are ignored
        // here.
        if (pagePressed <= 0 || pagePressed > _puzzleContainersList.Count || _isChangingPage || pagePressed == _selectedPageNumber)
        {
            return;
        }

        _isChangingPage = true;
        Highlight(pagePressed);
        _pageButtonsList[pagePressed - 1].HideNewContent();
        var page = _puzzleContainersList[pagePressed - 1];
        page.wholePanelGO.Active = true;
        // The page has just been switched on, and its width is read a frame later.
        After(Wait.Frame, () =>
        {
            _selectedPageNumber = pagePressed;
            // Page 1 sits at X 0 and later pages lie to its right: for page 3 and a width of 800,
            // the strip moves to 800 * (1 - 3) = -1600.
            var place = puzzlesContainer.AnchoredPosition with { X = page.rectTransform.Size.X * (1 - pagePressed) };
            puzzlesContainer.TweenAnchoredPosition(place, changePageDuration).Eased(changePageEase).Then(FinishPageChange);
        });
    }

    public void EnableSwipeDetection(bool shouldEnable)
    {
        // Removed first, so that enabling twice does not make one swipe turn two pages.
        swipeDetector.OnSwipeEvent -= OnSwipe;
        swipeDetector.detectionEnabled = shouldEnable && _puzzleContainersList.Count >= 2;
        if (swipeDetector.detectionEnabled)
        {
            swipeDetector.OnSwipeEvent += OnSwipe;
        }
    }

    private void OnSwipe(Direction direction)
    {
        if (direction is Direction.LEFT or Direction.RIGHT)
        {
            ShowPagePuzzle(_selectedPageNumber + (direction == Direction.LEFT ? 1 : -1));
        }
    }

    private void FinishPageChange()
    {
        _isChangingPage = false;
        Highlight(_selectedPageNumber);
        HidePagesOutOfSight();
        foreach (var page in _puzzleContainersList)
        {
            page.RefreshAllPuzzlePiecesState();
            page.CheckIfTeachingFingerShouldBeShown();
        }
    }

    private void Highlight(int page) => _pageButtonsList.ForEach(button => button.isSelected = button.pageNum == page);

    private void HidePagesOutOfSight()
    {
        foreach (var (index, page) in _puzzleContainersList.Index())
        {
            // Besides the selected page, one that is still fully in view stays on.
            page.wholePanelGO.Active = index + 1 == _selectedPageNumber || page.rectTransform.IsFullyVisibleFrom();
        }
    }
}
