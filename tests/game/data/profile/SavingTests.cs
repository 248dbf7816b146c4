/*
 * Checks when a profile reaches the disk and what happens when writes overlap, fail or come too
 * late. A change only asks for a save; a later frame hands the state to a worker, and FinishSaving
 * waits for it, while SavePlayerOnExit writes before it returns. OnDisk reads the file afresh, so
 * the tests compare what has landed and not what is in memory.
 */
using Common.Cryptography;

namespace Quorvin.Tests.Data;

public sealed class SavingTests : IDisposable
{
    private readonly ReadyRun game = ReadyRun.AfterTutorial();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ChangesInOneFrameAreWrittenTogetherAndOnesDuringAWriteFollowIt()
    {
        var first = 0;
        // The save is asked for before the coins are granted, yet the callback must see 10 + 5 + 5
        // = 20, as the state is taken later, when the write begins.
        game.Player.SavePlayer(() => first = OnDisk().coins);
        game.Player.GrantCoins(5);
        game.Player.GrantCoins(5);
        Assert.False(File.Exists(game.SavePath));
        // LastSavedTime is set once a save takes the profile, so the next grant comes too late for
        // it and needs a write of its own.
        game.Until(() => game.Profile.LastSavedTime != DateTime.MinValue);

        game.Player.GrantCoins(5);
        game.FinishSaving();

        Assert.Equal((20, 25), (first, OnDisk().coins));
    }

    [Fact]
    public void WhatWaitsForASaveRunsOnceItsOwnStateHasLandedAndNoneIsForgotten()
    {
        List<int> seen = [];
        game.Player.GrantCoins(5);
        game.Frames();
        Assert.True(game.Player.IsSaving);

        // Asked for while the write of 15 coins is under way.
        game.Player.GrantCoins(5);
        game.Player.SavePlayer(() => seen.Add(OnDisk().coins));
        // The minus sign tells the two callbacks apart, so the list also shows that they run in
        // the order they were asked for.
        game.Player.SavePlayer(() => seen.Add(-OnDisk().coins));
        game.FinishSaving();
        Assert.Equal([20, -20], seen);

        // A write at once stands in for the one on the worker, which a quit does not wait for.
        game.Player.SavePlayer(() => seen.Add(OnDisk().coins));
        game.Player.GrantCoins(5);
        game.Frames();
        game.Player.SavePlayerOnExit();
        Assert.Equal([20, -20, 25], seen);
    }

    [Fact]
    public void AnOlderWriteNeverLandsAfterANewerOneOrAfterADeletion()
    {
        var file = new SaveFile(Path.Combine(game.Host.DataFolder, "ordered"));
        // A ticket fixes a write's place in the order when it is taken, not when the write
        // happens.
        var (oldest, older, newest) = (file.TakeTicket(), file.TakeTicket(), file.TakeTicket());
        file.Write(older, "older");
        file.Write(oldest, "oldest");
        Assert.Equal("older", file.Read());

        // Deleting outdates the tickets already taken, so even the newest cannot bring the file
        // back.
        file.Delete();
        file.Write(newest, "newest");
        Assert.False(file.Exists);
    }

    [Fact]
    public void AFailedWriteIsLoggedAndLeavesTheLastSave()
    {
        game.StopsAtFirstError = false;
        game.Player.SavePlayerOnExit();
        // The save is first written under this name, so a folder in its place makes the write fail
        // before the real file is touched.
        var obstacle = Directory.CreateDirectory(game.SavePath + ".tmp");

        game.Player.GrantCoins(5);
        game.FinishSaving();
        Assert.Contains("could not be saved", Assert.Single(game.Host.TakeErrors()));
        Assert.Equal(10, OnDisk().coins);

        obstacle.Delete();
        // 10 + 5 + 5 = 20: the coins of the failed write are still in memory and go out with the
        // next one.
        game.Player.GrantCoins(5);
        game.FinishSaving();
        Assert.Equal(20, OnDisk().coins);
    }

    [Fact]
    public void APauseSavesAtOnceWithThePlayTime()
    {
        game.Player.IncrementEggsOpened();
        game.Skip(TimeSpan.FromSeconds(90));
        game.Run.SetPaused(true);
        // Saving again straight after the pause must not count the 90 seconds twice.
        game.Player.SavePlayerOnExit();

        Assert.Equal(1, OnDisk().eggsOpenedAllTime);
        Assert.Equal(90, OnDisk().playTimeInSeconds, tolerance: 0.1);
    }

    [Fact]
    public void AClockSetBackIsReportedOnce()
    {
        // The first save has no later time to compare with. The second and third each find the
        // clock an hour behind the last save, but only one event may be sent.
        for (var save = 0; save < 3; save++)
        {
            game.Player.SavePlayerOnExit();
            game.Skip(TimeSpan.FromHours(-1));
        }

        Assert.True(OnDisk().IsCheating);
        Assert.Equal(["""CHEATING_PLAYER {"slotsUnlocked":1,"machineResets":0,"totalToysUnlocked":"0","totalCoins":10}"""], game.AnalyticsEvents());
    }

    [Fact]
    public void ReplacingTheProfileTakesOnlyARetainedOnlineOne()
    {
        game.Player.GrantCoins(90);
        // No online profile has been handed over yet, so even replaceLocal leaves the local one in
        // place.
        game.Player.ReplacePlayerDataByUser(replaceLocal: true);
        Assert.Equal(100, game.Profile.coins);

        // The online profile is only retained here; the call to ReplacePlayerDataByUser below puts
        // it in place and saves it.
        game.Player.ReplacePlayerData("""{"coins":7,"tutorialDone":true,"LastSavedTime":"2020-01-01T00:00:00"}""");
        Assert.Equal(100, game.Profile.coins);

        game.Player.ReplacePlayerDataByUser(replaceLocal: true);
        game.FinishSaving();
        Assert.Equal(7, OnDisk().coins);
    }

    private PlayerData OnDisk() => ProfileJson.Read(AES.Decrypt(File.ReadAllText(game.SavePath), GameHost.Current.Settings.SavePassPhrase));
}
