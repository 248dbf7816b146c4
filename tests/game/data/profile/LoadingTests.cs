/*
 * Checks how a run finds its profile at startup, by breaking or replacing the save between two
 * runs and looking at what the next one loads. The constructor puts 100 coins in the save and the
 * backup, so a later 100 means that one of the two was used and 10 means that a new profile began.
 * Reopen takes a callback for changes that must be on the disk before the next load. Several tests
 * then grant coins and reopen once more, to show that the recovered profile can itself be saved
 * and loaded.
 */
using Common.Cryptography;

namespace Quorvin.Tests.Data;

public sealed class LoadingTests : IDisposable
{
    private readonly ReadyRun game = ReadyRun.AfterTutorial();

    // Leaves 100 coins in both the file and the backup.
    public LoadingTests()
    {
        // A new profile starts with 10 coins, so 90 more make the 100 that the tests expect.
        game.Player.GrantCoins(90);
        game.Reopen();
    }

    private string DamagedFolder => Path.Combine(game.Host.DataFolder, "damaged");

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The rows marked false go to the disk as they stand and fail as cipher text or as plain JSON.
    /// The rows marked true decrypt well but hold no usable profile: even complete JSON is turned
    /// down when LastSavedTime is absent or still the default date.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("no base 64!", false)]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==", false)]
    [InlineData("{\"coins\":", false)]
    [InlineData("{\"coins\":\"many\"}", false)]
    [InlineData("{}", true)]
    [InlineData("null", true)]
    [InlineData("{\"tutorialDone\":true,\"coins\":7}", true)]
    [InlineData("{\"tutorialDone\":true,\"coins\":7,\"LastSavedTime\":\"0001-01-01T00:00:00\"}", true)]
    public void ADamagedSaveIsKeptAsideAndTheBackupTakesItsPlace(string damaged, bool encrypted)
    {
        var onDisk = encrypted ? AES.Encrypt(damaged, GameHost.Current.Settings.SavePassPhrase) : damaged;
        // This coin must be gone after the reopening: the backup still holds 100, so 101 would
        // mean that the profile came from somewhere else.
        game.Player.GrantCoins(1);
        game.Reopen(() => File.WriteAllText(game.SavePath, onDisk));
        Assert.Equal(100, game.Profile.coins);

        // 100 + 2 = 102 shows that saving works again after the recovery.
        game.Player.GrantCoins(2);
        game.Reopen();
        Assert.Equal(102, game.Profile.coins);
        // Single fails on none and on two, so the bad save was kept once, unchanged, and the
        // second start set nothing more aside.
        Assert.Equal(onDisk, File.ReadAllText(Assert.Single(Directory.GetFiles(DamagedFolder))));
    }

    [Fact]
    public void ADamagedSaveThatCannotBeCopiedAsideStillGivesWayToTheBackup()
    {
        // As on a full disk, the copy cannot be written; unlike a read-only folder, this stops even the superuser.
        game.Reopen(() =>
        {
            File.WriteAllText(game.SavePath, "rubbish");
            // A plain file now has the folder's name, so the folder cannot be created and the copy
            // fails.
            File.WriteAllText(DamagedFolder, "in the way");
        });

        Assert.Equal(100, game.Profile.coins);
        Assert.Single(game.Host.LogLines, line => line.Contains(game.SavePath) && line.Contains($"could not be copied aside (The file '{DamagedFolder}'"));

        game.Player.GrantCoins(1);
        game.Reopen();
        Assert.Equal(101, game.Profile.coins);
    }

    [Theory]
    [MemberData(nameof(Impostors.Kinds), MemberType = typeof(Impostors))]
    public void WhatStandsInASavesPlaceIsNeitherOpenedNorCopied(string kind)
    {
        // Put returns the words that the log must give as the reason for the refusal. It runs
        // inside the Reopen callback, so the impostor is in place before the next start looks for
        // a save.
        using var impostors = new Impostors();
        var refusal = "";
        game.Reopen(() => refusal = impostors.Put(kind, game.SavePath));
        Assert.Equal(100, game.Profile.coins);
        Assert.Single(game.Host.LogLines, line => line.StartsWith("The saved game cannot be used and was not copied: ", StringComparison.Ordinal) && line.Contains(refusal));
        Assert.False(Path.Exists(DamagedFolder));

        game.Player.GrantCoins(1);
        game.Reopen();
        Assert.Equal(101, game.Profile.coins);

        // Nor is it read in the search for a save under another name.
        var stranger = Path.Combine(game.Host.DataFolder, "stranger");
        // With the save gone, the stranger is the one candidate left. A new profile is expected
        // here, not the backup, which stands in for a save that is present but unusable.
        game.Reopen(() =>
        {
            File.Delete(game.SavePath);
            refusal = impostors.Put(kind, stranger);
        });

        Assert.False(game.Profile.tutorialDone);
        Assert.Single(game.Host.LogLines, line => line.StartsWith("Skipped stranger in the search for a saved game: ", StringComparison.Ordinal) && line.Contains(refusal));
    }

    [Fact]
    public void NoFlippedBitOrCutLosesTheProfile()
    {
        // Saving at once makes the file match the profile in memory, so the bytes read next are a
        // complete save.
        game.Player.SavePlayerOnExit();
        var sound = Convert.FromBase64String(File.ReadAllText(game.SavePath));
        var expected = ProfileJson.Write(game.Player.GetDataFromJsonFile());
        // 37 shares no factor with the 16-byte block of AES, so the steps reach different places
        // within a block: 0, 5, 10, 15, 4 and so on.
        for (var at = 0; at < sound.Length; at += 37)
        {
            var flipped = sound.ToArray();
            // XOR with 4 turns over exactly one bit, and ToArray keeps the sound bytes intact for
            // the next round.
            flipped[at] ^= 4;
            Assert.Equal(expected, ProfileJson.Write(game.Player.DecryptString(Convert.ToBase64String(flipped))));
            // The cut keeps the bytes before the position, so the first round tries an empty text
            // and later ones an ever longer beginning.
            Assert.Equal(expected, ProfileJson.Write(game.Player.DecryptString(Convert.ToBase64String(sound[..at]))));
        }
    }

    [Fact]
    public void WithTheBackupBadTooANewProfileStarts()
    {
        // The backup lives in the preferences under this key. Both copies must be bad before the
        // load falls through to a new profile, and the bad file is still set aside.
        Preferences.SetString(PlayerManager.playerPrefKey, "rubbish");
        game.Reopen(() => File.WriteAllText(game.SavePath, "rubbish"));

        Assert.Equal((10, false), (game.Profile.coins, game.Profile.tutorialDone));
        Assert.Single(Directory.GetFiles(DamagedFolder));
    }

    [Fact]
    public void ALockedSaveStopsTheStartAndIsLeftAlone()
    {
        game.Restart();
        // The lock is meant to cause an error, which would otherwise end the run before the
        // checks.
        game.StopsAtFirstError = false;
        var before = File.ReadAllText(game.SavePath);
        // FileShare.None makes other attempts to open the save fail for as long as this handle is
        // held, which covers the whole start.
        using (File.Open(game.SavePath, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            // Waiting for either outcome ends the loop even if the game wrongly becomes ready.
            game.Until(() => InitializationManager.Instance.ready || game.Run.QuitRequested);
        }

        Assert.Contains(game.SavePath, game.Run.Failure);
        // The lock is released by now, so a save could succeed. The file must still stay as it
        // was, or a run that never read the player's profile would overwrite it.
        game.Player.SavePlayer();
        game.FinishSaving();
        game.Quit();
        Assert.Single(game.Host.TakeErrors());
        Assert.Equal(before, File.ReadAllText(game.SavePath));
    }

    [Fact]
    public void ASaveUnderAnotherNameIsAdopted()
    {
        game.Reopen(() =>
        {
            // The file is recognised by its content: the name and the extension both change, while
            // notes.txt is passed over.
            File.Move(game.SavePath, Path.Combine(game.Host.DataFolder, "renamed.bin"));
            File.WriteAllText(Path.Combine(game.Host.DataFolder, "notes.txt"), "no save");
        });

        Assert.Equal(100, game.Profile.coins);
        // The adopted save is back under its usual name and the renamed file is gone. GetFiles
        // promises no order, hence the sorting.
        Assert.Equal([PlayerManager.fileName, "notes.txt"], Directory.GetFiles(game.Host.DataFolder).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void DeletedDataAndAnUnfinishedTutorialBothStartAfresh()
    {
        game.Player.DeleteDataAndQuit();
        game.Reopen();
        Assert.Equal((10, 1, -1), (game.Profile.coins, game.Profile.migrationVersion, game.Profile.funNumber));
        Assert.False(Preferences.HasKey("RessetingGame"));

        // Progress within an unfinished tutorial is dropped on the next start: the step returns to
        // 0 and 15 coins to 10.
        game.Player.AdvanceTutorialStep();
        game.Player.GrantCoins(5);
        game.Reopen();
        Assert.Equal((10, 0), (game.Profile.coins, game.Profile.tutorialStep));
        Assert.Equal([null, null, null], game.Player.GetAllSlots());
        Assert.Equal(["HAT_000"], game.Player.GetOwnedHats());
    }

    [Fact]
    public void TheDaysTasksOutliveARestartUnlessTheyCannotBePlayed()
    {
        var task = game.Player.ReturnCompletedAllTask()!.id;
        game.Profile.dailyTaskDone[task] = true;
        game.Reopen();
        Assert.True(game.Player.IsTaskClaimed(task));

        // No reward has this id, so the task could not pay out. The next start must replace it
        // with one whose reward exists, though the day is not over.
        game.Player.GetTaskById(task).rewardId = "REWARD_GONE";
        game.Reopen();
        Assert.NotEmpty(Reward.GetRewardsById(game.Player.ReturnCompletedAllTask()!.rewardId));

        game.Profile.dailyTasksAssigned = null!;
        game.Player.SetPlayer(game.Profile, null);
        game.Player.LoadFallback();
        Assert.Equal(4, game.Player.GetDailyTasksAssigned().Count);
    }

    [Fact]
    public void APlayerInAMachineThatHasClosedReturnsToTheFirst()
    {
        var limited = Machine.GetAll().First(machine => machine.isTimeLimited);
        game.Player.SetCurrentMachine(limited.id);
        game.Reopen();
        Assert.Equal(limited.id, game.Profile.currentMachine);

        // The end itself already counts as closed: the clock is set exactly to it, not past it.
        game.Reopen(() => game.Host.Now = limited.timeLimitedEndParsed);
        Assert.Equal("MACHINE_0001", game.Profile.currentMachine);
    }

    [Fact]
    public void APlainProfileOfTheFirstVersionIsEncryptedAndMigrated()
    {
        // This removes the backup too, so what is loaded can come only from the plain file.
        Preferences.DeleteAll();
        game.Reopen(() => File.WriteAllText(game.SavePath, """
            {"tutorialDone":true,"LastSavedTime":"2026-12-01T00:00:00","ownedHats":["HAT_000","HAT_003"],
             "itemsInTheMachine":[{"itemType":"Egg","dataId":"EGG_001"}],"currentMachineResets":4,
             "timeOfLastReset":"2026-11-30T10:00:00","timeOfLastResetByMachine":{"MACHINE_GONE":"2026-11-01T00:00:00"}}
            """));

        var profile = game.Profile;
        // The refill time is the old reset time plus the wait for a machine with no toys
        // collected. The entry for MACHINE_GONE must vanish, as the dictionary is compared whole.
        var refill = new DateTime(2026, 11, 30, 10, 0, 0).PlusSeconds(ResetContentTime.GetByToysAmount("MACHINE_0001", 0)!.secondsForReset);
        // Base64 has no braces, so a file without one is no longer plain JSON.
        Assert.DoesNotContain('{', File.ReadAllText(game.SavePath));
        Assert.Equal((11, game.Host.UniqueId, 7), (profile.migrationVersion, profile.id, profile.tutorialStep));
        // Values that the first version kept once for the whole game move under the id of the
        // first machine.
        Assert.Equal("EGG_001", Assert.Single(profile.itemsInTheMachineByMachine["MACHINE_0001"]).dataId);
        Assert.Equal(4, profile.currentMachineResetsByMachine["MACHINE_0001"]);
        Assert.Equal(new() { ["MACHINE_0001"] = refill }, profile.timeOfMachineReset);
        Assert.Equal(["MACHINE_0001"], profile.machinesUnlocked);
        Assert.Equal(["MACHINE_0001"], profile.machineUnlockedPrizeRedeemed);
        Assert.Equal(0, profile.inGameCurrency["tickets"]);
        Assert.Equal(1, Preferences.GetInt("isTutorialFinished"));

        game.Reopen();
        Assert.Equal(["HAT_000", "HAT_003"], game.Profile.hatsSeen);
    }
}
