namespace Quorvin.Playtest;

/// <summary>Gets through popups by their own buttons, at a person's pace.</summary>
internal static class Manners
{
    private const int MostPopupsInARow = 40;
    private static readonly string[] WaysOut = ["LovelyButton", "CollectButton", "OkButton", "LaterButton", "CloseButton"];
    private static readonly TimeSpan Thought = TimeSpan.FromSeconds(1.5);

    extension(GameDriver game)
    {
        /// <summary>Takes the moment that a person needs to read or to aim.</summary>
        public void Think() => game.Skip(Thought);

        /// <summary>Closes popups, and those that follow them, until <paramref name="keep"/> or none is on top.</summary>
        public void PutPopupsAway(string? keep = null)
        {
            for (var closed = 0; game.TopPopup is { } popup && popup != keep; closed++)
            {
                if (closed == MostPopupsInARow)
                {
                    throw new PlaytestException($"{popup} does not go away.");
                }

                game.Think();
                game.Wait(0.4);
                game.Until(() => game.TopPopup != popup || WayOut() is not null, timeout: 10, $"a button that closes {popup}");
                if (game.TopPopup == popup)
                {
                    game.TapAt(WayOut()!.Value);
                }

                game.Wait(0.4);
            }
        }

        public void TapInMenu(string entry)
        {
            game.OpenFromMenu(entry);
            game.Wait(0.5);
        }
    }

    private static Vector2? WayOut() => PopupManager.Instance.Opened[^1].Object.SelfAndDescendants()
        .Where(node => WaysOut.Contains(node.Name) && GameDriver.IsVisible(node))
        .Select(GameDriver.TouchPoint)
        .FirstOrDefault(point => point is not null);
}
