/*
 * Hands out puzzle pieces and keeps track of which ones the player has looked at. Two tables in
 * the profile share this state: the owned piece indexes per puzzle, and the subset of them still
 * unseen. GrantNewPuzzlePiece picks the machine's next puzzle and passes it to
 * AddPuzzlePieceToPuzzle, which draws an index, enters it in both tables, announces it and saves.
 * MarkPuzzlePieceAsSeen later removes it from the unseen table only, and the queries derive their
 * answers from the sizes and contents of the two lists.
 */
namespace Quorvin.Data;

/// <summary>Puzzle pieces: owned once granted, and unseen until the player has looked at them in the gallery.</summary>
internal sealed class PuzzlePieces(PlayerManager owner) : ProfilePart(owner)
{
    public event PlayerManager.NewPuzzlePieceGranted? OnNewPuzzlePieceGranted;

    public event PlayerManager.UnseenPuzzlePieceDiscovered? OnPuzzlePieceMarkedAsSeen;

    /// <summary>The machine's first puzzle that lacks a piece, or null.</summary>
    public PuzzleConfig? GetProperPuzzleForPlayerProgress(string machineId) => PuzzleConfig.GetNextPuzzleConfig(machineId, Profile.currentPuzzle);

    /// <summary>
    /// Fills an empty choice with the next puzzle of the current machine and remembers it in the
    /// profile, without saving. Stays null or empty when that machine has no puzzle left.
    /// </summary>
    public string? GetCurrentPuzzleId()
    {
        if (string.IsNullOrEmpty(Profile.currentPuzzle) && GetProperPuzzleForPlayerProgress(Profile.currentMachine) is { } puzzle)
        {
            Profile.currentPuzzle = puzzle.id;
        }

        return Profile.currentPuzzle;
    }

    public void SetCurrentPuzzleId(string? puzzleId) => Profile.currentPuzzle = puzzleId;

    /// <summary>Grants a piece of the machine's next puzzle. With all complete, grants their reward instead and answers false.</summary>
    public bool GrantNewPuzzlePiece(string machineId)
    {
        if (GetProperPuzzleForPlayerProgress(machineId) is not { } puzzle)
        {
            if (DAO.Content.Puzzles.CompletedPuzzleForMachine.Find(row => row.machineId == machineId) is { } completed)
            {
                RewardManager.Instance.RewardPlayer(completed.reward);
            }

            return false;
        }

        // The puzzle becomes the current one before the piece is added, so listeners to the grant
        // already see it as current.
        Profile.currentPuzzle = puzzle.id;
        if (!AddPuzzlePieceToPuzzle(puzzle.id))
        {
            return false;
        }

        AnalyticsManager.Instance.ReportNewPuzzlePiece();
        return true;
    }

    /// <summary>
    /// Answers false for an unknown puzzle or a completed one, and then changes nothing. Unlike
    /// GrantNewPuzzlePiece, it neither sets the current puzzle nor reports to analytics.
    /// </summary>
    public bool AddPuzzlePieceToPuzzle(string puzzleId)
    {
        if (PuzzleConfig.GetPuzzleById(puzzleId) is not { } puzzle || IsPuzzleCompleted(puzzleId))
        {
            return false;
        }

        int index;
        if (Profile.piecesIndexesPerPuzzle.TryGetValue(puzzleId, out var owned))
        {
            // Never empty here, because a completed puzzle was turned away above. With 9 pieces
            // and 0 and 3 owned, the draw is among the other seven.
            var missing = Enumerable.Range(0, puzzle.amountOfPieces).Except(owned).ToList();
            index = Rng.Pick(missing);
            owned.Add(index);
        }
        else
        {
            // A puzzle never starts with its last piece.
            index = Rng.Range(0, Math.Max(1, puzzle.amountOfPieces - 1));
            Profile.piecesIndexesPerPuzzle[puzzleId] = [index];
        }

        // Entered before the event, so that a listener asking about the piece finds it unseen.
        AddPuzzlePieceToPuzzleAsUnseen(puzzleId, index);
        OnNewPuzzlePieceGranted?.Invoke(puzzleId, index);
        Save();
        return true;
    }

    /// <summary>
    /// Does not save or check for a duplicate; the caller does both. TryAdd leaves an existing list
    /// as it is.
    /// </summary>
    public void AddPuzzlePieceToPuzzleAsUnseen(string puzzleId, int newIndex)
    {
        Profile.unseenPiecesIndexesPerPuzzle.TryAdd(puzzleId, []);
        Profile.unseenPiecesIndexesPerPuzzle[puzzleId].Add(newIndex);
    }

    public void MarkPuzzlePieceAsSeen(string puzzleId, int index)
    {
        // Remove works on the profile's own list and is true only if the piece was unseen, so a
        // repeated call neither saves nor announces.
        if (GetUnseenPuzzlePiecesIndexes(puzzleId)?.Remove(index) == true)
        {
            Save();
            OnPuzzlePieceMarkedAsSeen?.Invoke(puzzleId, index);
        }
    }

    public bool HasPuzzle(string puzzleId) => Profile.piecesIndexesPerPuzzle.ContainsKey(puzzleId);

    /// <summary>
    /// A puzzle without an entry can receive a piece, even if its id is unknown. With an entry, an
    /// unknown id compares against null, which is false, so it counts as completed.
    /// </summary>
    public bool IsAbleToReceivePuzzlePieceInPuzzle(string puzzleId) =>
        !HasPuzzle(puzzleId) || GetPuzzleUnlockedPiecesAmount(puzzleId) < PuzzleConfig.GetPuzzleById(puzzleId)?.amountOfPieces;

    public bool IsPuzzleCompleted(string puzzleId) => !IsAbleToReceivePuzzlePieceInPuzzle(puzzleId);

    public bool IsPuzzlePieceUnseen(string puzzleId, int index) => GetUnseenPuzzlePiecesIndexes(puzzleId)?.Contains(index) == true;

    /// <summary>Whether the piece is owned, seen or not.</summary>
    public bool IsPuzzlePieceAlreadyDiscovered(string puzzleId, int index) =>
        Profile.piecesIndexesPerPuzzle.GetValueOrDefault(puzzleId)?.Contains(index) == true;

    /// <summary>
    /// The profile's own list, not a copy, or null if the puzzle never had an unseen piece.
    /// </summary>
    public List<int>? GetUnseenPuzzlePiecesIndexes(string puzzleId) => Profile.unseenPiecesIndexesPerPuzzle.GetValueOrDefault(puzzleId);

    public int GetPuzzleUnseenPiecesAmount(string puzzleId) => GetUnseenPuzzlePiecesIndexes(puzzleId)?.Count ?? 0;

    public bool AreAnyUnseenPuzzlePieceInPuzzle(string puzzleId) => GetPuzzleUnseenPiecesAmount(puzzleId) > 0;

    public int GetPuzzleUnlockedPiecesAmount(string puzzleId) => Profile.piecesIndexesPerPuzzle.GetValueOrDefault(puzzleId)?.Count ?? 0;

    /// <summary>
    /// Counts pieces already looked at: 5 owned with 2 unseen gives 3.
    /// IsPuzzlePieceAlreadyDiscovered, in contrast, is true for unseen pieces too.
    /// </summary>
    public int GetPuzzleDiscoveredPiecesAmount(string puzzleId) => GetPuzzleUnlockedPiecesAmount(puzzleId) - GetPuzzleUnseenPiecesAmount(puzzleId);

    public int GetAllPuzzlePiecesUnlockedAmount() => Profile.piecesIndexesPerPuzzle.Values.Sum(pieces => pieces.Count);

    /// <summary>
    /// Counting entries is enough, since an entry is created with its first piece in it.
    /// </summary>
    public bool IsAnyPuzzlePieceUnlocked() => Profile.piecesIndexesPerPuzzle.Count > 0;

    public int GetCompletedPuzzlesAmount(string machineId) =>
        PuzzleConfig.GetPuzzlesPerMachine(machineId).Count(puzzle => IsPuzzleCompleted(puzzle.id));

    public bool AreAnyUnseenPuzzlePieceInMachine(string machineId) =>
        PuzzleConfig.GetPuzzlesPerMachine(machineId).Any(puzzle => AreAnyUnseenPuzzlePieceInPuzzle(puzzle.id));

    public bool AreAllPuzzleCompletedForMachine(string machineId) => !IsAbleToReceivePuzzlePieceInTheMachine(machineId);

    public bool IsAbleToReceivePuzzlePieceInTheMachine(string machineId) => GetProperPuzzleForPlayerProgress(machineId) is not null;

    public void DebugResetAllPuzzles()
    {
        // Both tables go together; unseen pieces without owned ones would make the discovered
        // amount negative.
        Profile.piecesIndexesPerPuzzle.Clear();
        Profile.unseenPiecesIndexesPerPuzzle.Clear();
    }
}
