/*
 * Starts the game with damaged save and preferences files, senseless preference values and dates
 * at the end of the calendar. Veteran supplies a game with 30 toys, which serve as the measure of
 * what was kept. Files are changed only between Quit and Restart, and the game must then reach the
 * main scene again. The dictionaries hold the cases, and the theories receive only their names.
 */
using System.Text;
using System.Text.Json;

namespace Quorvin.Tests.Data;

/// <summary>Whatever has become of the files, the whole start-up ends at a machine that can be played.</summary>
public sealed class DamagedFilesTests
{
    private const int Toys = 30;

    /// <summary>
    /// Each function gets the current bytes of a file and returns the ones to write instead. The
    /// cuts and flips need a file that is not empty, so it must have been saved before.
    /// </summary>
    private static readonly Dictionary<string, Func<byte[], byte[]>> Damages = new()
    {
        ["emptied"] = _ => [],
        ["cut in half"] = file => file[..(file.Length / 2)],
        ["cut by a byte"] = file => file[..^1],
        ["zeroed"] = file => new byte[file.Length],
        ["flipped at the start"] = file => Flipped(file, 0, 0x01),
        ["flipped in the middle"] = file => Flipped(file, file.Length / 2, 0x02),
        ["flipped out of the alphabet"] = file => Flipped(file, file.Length / 3, 0x80),
        ["a picture"] = _ => [0x89, .. "PNG\r\n"u8, 0x1a, 0x0a, 0, 0, 0, 0x0d, 0xff, 0xfe],
        ["another program's list"] = _ => [.. "[1, {\"a\": null}]"u8],
        ["another program's settings"] = _ => Encoding.Unicode.GetBytes("\uFEFF{\"volume\": {\"left\": 1}}"),
        ["nested without end"] = _ => Encoding.UTF8.GetBytes(string.Concat(Enumerable.Repeat("{\"a\":", 50_000))),
    };

    /// <summary>The clock, if not the usual one, or a profile that was saved with a date at the end of the calendar.</summary>
    private static readonly Dictionary<string, (DateTime? Now, Action<PlayerData>? Save)> CalendarEnds = new()
    {
        ["the clock at the end"] = (DateTime.MaxValue, null),
        ["the limited offer at the end"] = (null, profile => profile.limitedOfferTime = DateTime.MaxValue),
        ["an old save's last refill at the end"] = (null, OldSaveRefilledAtTheEnd),
    };

    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    public static TheoryData<string> CalendarEndNames => [.. CalendarEnds.Keys];

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void OneDamagedFileLosesNothingAndTwoStillStart(string damage)
    {
        using var game = Veteran();
        var (save, preferences) = (Path.Combine(game.Host.DataFolder, PlayerManager.fileName), Preferences.PathIn(game.Host.DataFolder));

        // The damage adds up within one game: the second call starts from what the first start
        // recovered, so the save must be whole again before the preferences are spoilt.
        Assert.Equal(Toys, StartWithDamage(save));
        Assert.Equal(Toys, StartWithDamage(preferences));

        // The backup lies in the preferences, where the damage may have missed it.
        Assert.Contains(StartWithDamage(save, preferences), (int[])[0, Toys]);

        int StartWithDamage(params string[] files)
        {
            // The game has to be closed first, or it could write its files again over the damage.
            game.Quit();
            Array.ForEach(files, file => File.WriteAllBytes(file, Damages[damage](File.ReadAllBytes(file))));
            game.Restart();
            Assert.True(GameDriver.IsVisible(game.UntilMainScene().Claw.view.value.Object));
            return game.Profile.collectedToys.Count;
        }
    }

    [Theory]
    [InlineData(null)]
    [InlineData("nonsense {0}")]
    [InlineData("-2147483648")]
    [InlineData("2147483647")]
    public void PreferencesWithSenselessValuesDoNotStopTheGame(string? value)
    {
        using var game = Veteran();
        game.GrabLastCoin();
        game.Quit();
        var file = Preferences.PathIn(game.Host.DataFolder);
        var keys = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file))!.Keys;
        // Every stored key and the four named ones get the same value, so the code behind each
        // setting meets a null, a text or an extreme of int where it may expect something else.
        File.WriteAllText(file, JsonSerializer.Serialize(keys.Union(["musicOn", "sfxOn", "LastEggToOpen", "playerProfile"]).ToDictionary(key => key, _ => value)));

        game.Restart();
        new Invariants(game.UntilMainScene()).Settle();
        Assert.Empty(TextCheck.Faults());
        // The save file itself was not touched, so the toys must still be there.
        Assert.Equal(Toys, game.Profile.collectedToys.Count);
    }

    [Theory]
    [MemberData(nameof(CalendarEndNames))]
    public void ADateAtAnEndOfTheCalendarStopsNeitherTheStartNorAnEgg(string date)
    {
        var (now, save) = CalendarEnds[date];
        // A null host leaves the driver with its usual clock; only the first case brings its own.
        using var game = GameDriver.AfterTutorial(
            player =>
            {
                save?.Invoke(player.player);
                player.GrantCoins(1000);
            },
            now is { } clock ? new HeadlessHost { Now = clock } : null);

        // The machine is stocked with this one egg, so exactly one toy can be expected after it is
        // opened.
        game.Grab(game.StockOnly(machine => ItemsHelper.CreateEgg(Egg.GetEgg("EGG_001"), machine)));
        game.Tap("OpenNowButton");
        game.Tap("LovelyButton");
        game.Reopen();

        new Invariants(game).Settle();
        Assert.Single(game.Profile.collectedToys);
        // The exact cost and gains are left open: some of the 1000 granted coins must remain, and
        // at most 9 may have been added.
        Assert.InRange(game.Profile.coins, 1, 1009);
    }

    private static void OldSaveRefilledAtTheEnd(PlayerData profile)
    {
        (profile.migrationVersion, profile.timeOfLastResetByMachine[PlayerData.FirstMachine]) = (9, DateTime.MaxValue);
        // Cleared so that the end-of-calendar date in the older field is the only refill time left
        // in this profile.
        profile.timeOfMachineReset.Clear();
    }

    private static GameDriver Veteran() => GameDriver.AfterTutorial(player => player.Advance(Toys));

    /// <summary>
    /// Inverts one bit, changing the given array in place and returning it. The bit 0x80 turns an
    /// ASCII byte into one above 127, for example 0x41 into 0xC1.
    /// </summary>
    private static byte[] Flipped(byte[] file, int at, byte bit)
    {
        file[at] ^= bit;
        return file;
    }
}
