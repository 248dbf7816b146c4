/*
 * Builds and shows the puzzle pages of one machine, with a button for each page. Init loads the
 * pages when the machine changes and then selects one; ShowCurrentPuzzle does this for the
 * player's current puzzle and opens the popup. Pages report a finished puzzle back through
 * CheckIfPuzzleIsCompleted, which plays the effect. The page and button lists are filled together,
 * so the same index refers to the same puzzle in both.
 */
using static Quorvin.Services.NotificationButtonManager;

namespace Quorvin.Collection;

/// <summary>The puzzles of one machine, a page each.</summary>
public sealed partial class PopupPuzzleGalleryController : PopupBaseController, INamedPopup
{
    /// <summary>In place of a page number: the page that was shown last.</summary>
    public const int SamePage = -1;

    public required Transform puzzlesContainer;
    public required SceneObject pagesContainer;
    public required SwipeDetectorController swipeDetector;
    public required SceneObject puzzleCompletedVFXGO;
    public required Animator puzzleCompletedVFXAnimator;
    public float changePageDuration = 0.15f;
    public Easing changePageEase = Ease.InOutElastic;
    public bool enableSwipe = true;

    private readonly List<PuzzleContainerController> _puzzleContainersList = [];
    private readonly List<PuzzlePageButtonController> _pageButtonsList = [];
    /// <summary>
    /// The machine whose pages are loaded, or null to force Init to build them again.
    /// </summary>
    private string? _currentMachineId;

    public static string PopupName => "PopupPuzzleGallery";

    public static PopupPuzzleGalleryController? InScene => PopupManager.Find<PopupPuzzleGalleryController>();

    public void Init(string currentMachine, int selectedPageNumber)
    {
        // Resolved before loading; RefreshSelectedPuzzle later clamps it, as the new machine may
        // have fewer pages.
        var page = selectedPageNumber == SamePage ? _selectedPageNumber : selectedPageNumber;
        if (currentMachine != _currentMachineId)
        {
            Load(currentMachine);
        }

        RefreshSelectedPuzzle(page);
    }

    /// <summary>Opens at the puzzle that the player is working on, or at the first if that belongs to another machine.</summary>
    public void ShowCurrentPuzzle(string machineId)
    {
        // Turns an index into a page number: index 2 becomes page 3, while -1 would become 0,
        // which is clamped to 1.
        Init(machineId, PuzzleConfig.GetPuzzleIndexInMachine(machineId, PlayerManager.Instance.GetCurrentPuzzleId()) + 1);
        ShowPopup();
    }

    public override void ShowPopup()
    {
        base.ShowPopup();
        // Swiping needs at least two loaded pages, so it is decided anew at each showing.
        EnableSwipeDetection(enableSwipe);
        RefreshSelectedPuzzle(_selectedPageNumber);
    }

    public override void HidePopup()
    {
        base.HidePopup();
        EnableSwipeDetection(false);
        // The notification stays while the player's current machine, which may differ from the one
        // shown, has a piece to uncover.
        if (!PlayerManager.Instance.AreAnyUnseenPuzzlePieceInMachine(PlayerManager.Instance.GetCurrentMachine()))
        {
            NotificationButtonManager.Instance.RemoveNotify(NotifyButtons.NEW_PUZZLE_PIECE);
        }

        puzzleCompletedVFXGO.Active = false;
    }

    public void CheckIfPuzzleIsCompleted(string puzzleId)
    {
        if (PlayerManager.Instance.IsPuzzleCompleted(puzzleId))
        {
            Sfx.Play(Sounds.puzzle_win);
            puzzleCompletedVFXGO.Active = true;
            // Ends with the animation, or earlier if something else, such as HidePopup, has
            // switched the effect off.
            After(Wait.Until(() => !puzzleCompletedVFXGO.Active || !Util.IsAnimatorPlaying(puzzleCompletedVFXAnimator)), () => puzzleCompletedVFXGO.Active = false);
        }
    }

    public void DebugGivePuzzlePiece() => RewardManager.Instance.RewardPuzzlePieceToPlayer();

    public void DebugResetPuzzles()
    {
        PlayerManager.Instance.DebugResetAllPuzzles();
        // Without this, Init would see the same machine and keep the old pages with their
        // uncovered pieces.
        _currentMachineId = null;
        Init(PlayerManager.Instance.GetCurrentMachine(), SamePage);
        ShowPopup();
    }

    /// <summary>
    /// A machine chosen by an Init before the gate opened is kept.
    /// </summary>
    protected override void OnStart() => After(GatedComponent.Gate, () => Init(_currentMachineId ?? PlayerManager.Instance.GetCurrentMachine(), SamePage));

    protected override void OnDisable()
    {
        StopAllRoutines();
        // A stopped routine can no longer finish its page change. If the flag stayed set,
        // ShowPagePuzzle would refuse every later page.
        _isChangingPage = puzzleCompletedVFXGO.Active = false;
    }

    protected override void OnDestroy() => swipeDetector.OnSwipeEvent -= OnSwipe;

    private void Load(string machineId)
    {
        _currentMachineId = machineId;
        // The lists are emptied along with the objects, so no destroyed page or button is used
        // again.
        _puzzleContainersList.Clear();
        _pageButtonsList.Clear();
        puzzlesContainer.Object.DestroyChildren();
        pagesContainer.DestroyChildren();
        foreach (var puzzle in Machine.GetPuzzlesByMachine(machineId))
        {
            var page = Template.Load(puzzle.puzzleContainerPrefab).Instantiate(puzzlesContainer.Object).Require<PuzzleContainerController>();
            page.Init(puzzle, this);
            _puzzleContainersList.Add(page);

            var button = Template.Load(Templates.PuzzlePageButton).Instantiate(pagesContainer).Require<PuzzlePageButtonController>();
            _pageButtonsList.Add(button);
            (button.pageNum, button.onTapAction) = (_pageButtonsList.Count, ShowPagePuzzle);
            button.Follow(puzzle.id);
        }

        // Buttons and pages are new, so the selection has to be applied to them even if its number
        // has not changed.
        Highlight(_selectedPageNumber);
        HidePagesOutOfSight();
    }
}
