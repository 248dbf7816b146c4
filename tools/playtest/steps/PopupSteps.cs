namespace Quorvin.Playtest;

/// <summary>The ways into popups and out of them.</summary>
public static class PopupSteps
{
    extension(GameDriver game)
    {
        public void OpenFromMenu(string entry)
        {
            game.Tap("MenuButton");
            game.Tap(entry);
        }

        /// <summary>Presses the back key until no popup is open or about to open.</summary>
        public void CloseAllPopups() => game.BackTo(null);

        /// <summary>Presses the back key until this popup is the topmost.</summary>
        public void BackTo(string? popup)
        {
            game.Wait(0.5);
            for (var presses = 0; game.TopPopup != popup; presses++)
            {
                if (presses > 30 || game.TopPopup is null)
                {
                    throw new PlaytestException($"The back key led to {game.TopPopup ?? "the machine"}, and not to {popup ?? "the machine"}.");
                }

                game.Press(Key.Escape);
                game.Wait(0.5);
            }
        }
    }
}
