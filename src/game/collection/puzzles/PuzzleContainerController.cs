/*
 * Shows one puzzle either as a finished picture or covered by a grid of pieces. Init picks the
 * state and builds the page; a tap on a piece that is ready runs Uncover, which records it, raises
 * the count and, at the full number, switches to the finished picture. Piece states come from the
 * player's profile, while the count is read once and then kept here. A timed finger points at a
 * piece left waiting.
 */
namespace Quorvin.Collection;

/// <summary>One page of the gallery: a picture under its pieces.</summary>
public sealed class PuzzleContainerController : Component
{
    public required Label titleText;
    public required Label worldTitle;
    public required Label youHaveText;
    public required SceneObject puzzleIlustrationContainer;
    public required GridLayout puzzlePiecesGrid;
    public required SceneObject completedCanvasGO;
    public required SceneObject normalCanvasGO;

    /// <summary>The page's content, which is switched off while it is out of sight.</summary>
    public required SceneObject wholePanelGO;
    public float showTeachingFingerAfter = 3.1f;

    /// <summary>
    /// Pieces in index order, matching the profile's piece indexes. Empty once the puzzle is
    /// displayed as completed, which turns refreshing and the finger into no-ops.
    /// </summary>
    private readonly List<PuzzlePieceController> _piecesList = [];
    private PuzzleConfig _puzzleConfig = null!;
    private PuzzleIllustrationController _illustrationController = null!;
    private PopupPuzzleGalleryController _parentController = null!;
    /// <summary>
    /// Must rise together with the pieces marked as seen in the profile, since it is not read again
    /// after Init.
    /// </summary>
    private int _discoveredPiecesAmount;

    public Transform rectTransform => Transform;

    private static PlayerManager Player => PlayerManager.Instance;

    public void Init(PuzzleConfig puzzleConfig, PopupPuzzleGalleryController parentController)
    {
        (_puzzleConfig, _parentController) = (puzzleConfig, parentController);
        _discoveredPiecesAmount = Player.GetPuzzleDiscoveredPiecesAmount(puzzleConfig.id);
        _illustrationController = Template.Load(puzzleConfig.puzzlePrefab).Instantiate(puzzleIlustrationContainer).Require<PuzzleIllustrationController>();
        worldTitle.Localize(new TextKey(puzzleConfig.machineId + "_name"));
        // A puzzle with all pieces owned but some not yet uncovered stays covered, so the player
        // can still uncover them.
        if (Player.IsPuzzleCompleted(puzzleConfig.id) && !Player.AreAnyUnseenPuzzlePieceInPuzzle(puzzleConfig.id))
        {
            SetYouHaveText(puzzleConfig.amountOfPieces);
            DisplayPuzzleAsCompleted(completedJustNow: false);
        }
        else
        {
            SetYouHaveText(_discoveredPiecesAmount);
            DisplayPuzzleAsCovered();
        }
    }

    public void RefreshAllPuzzlePiecesState()
    {
        for (var index = 0; index < _piecesList.Count; index++)
        {
            RefreshOnePuzzlePieceState(index);
        }
    }

    public void RefreshOnePuzzlePieceState(int theIndex)
    {
        // Unseen is tested first, so a piece that also counts as discovered can still be tapped.
        var state = Player.IsPuzzlePieceUnseen(_puzzleConfig.id, theIndex) ? PuzzlePieceState.READY_TO_DISCOVER
            : Player.IsPuzzlePieceAlreadyDiscovered(_puzzleConfig.id, theIndex) ? PuzzlePieceState.DISCOVERED
            : PuzzlePieceState.NONE;
        // An index without a piece is ignored, as on a completed page.
        _piecesList.ElementAtOrDefault(theIndex)?.Init(state, () => Uncover(theIndex));
    }

    public void SetYouHaveText(int currentAmount) => youHaveText.Text = $"{currentAmount}/{_puzzleConfig.amountOfPieces}";

    public void AddUnlockedPiece()
    {
        // Raised before the check: with 8 of 9 pieces, this shows 9/9 and the check then completes
        // the puzzle.
        SetYouHaveText(++_discoveredPiecesAmount);
        CheckIfPuzzleIsComplete();
    }

    public void CheckIfPuzzleIsComplete()
    {
        if (_discoveredPiecesAmount >= _puzzleConfig.amountOfPieces)
        {
            DisplayPuzzleAsCompleted(completedJustNow: true);
        }
    }

    public void DisplayPuzzleAsCompleted(bool completedJustNow)
    {
        // The pieces cover the picture, so they go before it is animated.
        _piecesList.ForEach(piece => piece.Object.Destroy());
        _piecesList.Clear();
        _illustrationController.EnableAnimation(true, completedJustNow);
        titleText.Localize(new TextKey(_puzzleConfig.completeDescription));
        (completedCanvasGO.Active, normalCanvasGO.Active) = (true, false);
        if (completedJustNow)
        {
            // The parent plays the win effect for a puzzle finished just now, not for one that was
            // complete when the page was built.
            _parentController.CheckIfPuzzleIsCompleted(_puzzleConfig.id);
        }
    }

    public void CheckIfTeachingFingerShouldBeShown()
    {
        // Cancels the earlier wait, so that repeated calls restart the delay and do not add
        // fingers.
        StopAllRoutines();
        if (Object.IsActiveInScene && _piecesList.Count > 0 && Player.AreAnyUnseenPuzzlePieceInPuzzle(_puzzleConfig.id))
        {
            After(Wait.Seconds(showTeachingFingerAfter), () =>
                _piecesList.Find(piece => piece.IsRunning && piece.GetState() == PuzzlePieceState.READY_TO_DISCOVER)?.InstantiateTeachingFinger());
        }
    }

    protected override void OnEnable() => CheckIfTeachingFingerShouldBeShown();

    protected override void OnDisable() => StopAllRoutines();

    private void DisplayPuzzleAsCovered()
    {
        _illustrationController.EnableAnimation(false, false);
        titleText.Localize(new TextKey(_puzzleConfig.hintDescription));
        (completedCanvasGO.Active, normalCanvasGO.Active) = (false, true);
        // Divides the grid evenly: 600 by 400 with 3 columns and 2 rows gives cells of 200 by 200.
        puzzlePiecesGrid.CellSize = puzzlePiecesGrid.Transform.Size / new Vector2(_puzzleConfig.columns, _puzzleConfig.rows);
        for (var index = 0; index < _puzzleConfig.amountOfPieces; index++)
        {
            _piecesList.Add(Template.Load(Templates.PuzzlePiece).Instantiate(puzzlePiecesGrid.Object).Require<PuzzlePieceController>());
        }

        RefreshAllPuzzlePiecesState();
        CheckIfTeachingFingerShouldBeShown();
    }

    private void Uncover(int index)
    {
        // Recorded first, because the finger check below asks the profile whether unseen pieces
        // remain.
        Player.MarkPuzzlePieceAsSeen(_puzzleConfig.id, index);
        AddUnlockedPiece();
        // After the last piece the list is already empty, and neither this nor the next step does
        // anything more than stop the timer.
        _piecesList.ForEach(piece => piece.DestroyTeachingFinger());
        CheckIfTeachingFingerShouldBeShown();
    }
}
