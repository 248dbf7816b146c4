namespace Quorvin.Playtest;

/// <summary>Ways through the settings and what lies behind them.</summary>
public static class SettingsSteps
{
    extension(GameDriver game)
    {
        public void OpenSettings()
        {
            game.OpenFromMenu("MenuSettings");
            game.Wait(0.3);
        }

        /// <summary>Types a code into the open gift-code popup and confirms it. Answers what the field then shows.</summary>
        public string Redeem(string code)
        {
            if (GameDriver.Find("ClearButton") is { } clear)
            {
                game.Tap(clear);
            }

            game.Type(code);
            game.Tap("RedeemButton");
            return GameDriver.TextOf("CodeField/Code");
        }

        /// <summary>Has the open settings go on as after a sign-in that found this profile in the cloud.</summary>
        public Routine FindInCloud(PlayerData profile)
        {
            var account = SceneObject.FindAll<GooglePlayController>().Single();
            var cipherText = Common.Cryptography.AES.Encrypt(ProfileJson.Write(profile), GameHost.Current.Settings.SavePassPhrase);
            return account.StartRoutine(account.CheckForProgress(cipherText));
        }
    }

    /// <summary>A profile from another computer, saved long ago.</summary>
    public static PlayerData CloudProfile(int toys) => new()
    {
        tutorialDone = true,
        migrationVersion = MigrationManager.migrationVersion,
        collectedToys = [.. Enumerable.Range(1, toys).Select(number => $"TOY_{number:000}")],
        LastSavedTime = new DateTime(2020, 1, 1),
    };
}
