/*
 * Tests the clock, the log and the preferences against system times, reboots and files that go
 * wrong. The class is itself the ISystemTime that its clocks read, so a test moves time or reboots
 * by setting Now, SinceBoot and BootId. The clock keeps a record on disk, and a further StartClock
 * on the same file acts as a restart of the game. The preferences tests use a HeadlessRun instead
 * and restart that.
 */
namespace Quorvin.Tests.Engine;

public sealed class DeviceTests : IDisposable, ISystemTime
{
    private static readonly DateTime Noon = new(2026, 12, 26, 12, 0, 0);

    private readonly HeadlessHost host = new();

    public DateTime Now { get; private set; } = Noon;

    public TimeSpan SinceBoot { get; private set; } = TimeSpan.FromHours(3);

    public string? BootId { get; private set; } = "first";

    /// <summary>
    /// The clock's record: the id of the boot on one line, and on the next the UTC time at which
    /// that boot began.
    /// </summary>
    private string ClockFile => Path.Combine(host.DataFolder, "clock");

    public void Dispose() => host.Dispose();

    [Fact]
    public void SettingTheSystemsTimeMovesTheClockOnlyAfterTheNextBoot()
    {
        var running = StartClock();
        Now = Noon.Plus(TimeSpan.FromDays(5));
        SinceBoot += TimeSpan.FromHours(2);
        // The system's time jumps five days while two hours pass since boot, so Now follows the
        // two hours and only DeviceNow shows the jump. A new clock in the same boot agrees,
        // because it reads the record.
        Assert.Equal((Noon.Plus(TimeSpan.FromHours(2)), Now), (running.Now, running.DeviceNow));
        Assert.Equal(Noon.Plus(TimeSpan.FromHours(2)), StartClock().Now);

        BootId = "second";
        Assert.Equal(Noon.Plus(TimeSpan.FromDays(5)), StartClock().Now);
        Now = Noon;
        // The second boot took over the system's time as it stood. Turning that back within the
        // same boot changes nothing, as the record counts again.
        Assert.Equal(Noon.Plus(TimeSpan.FromDays(5)), StartClock().Now);
    }

    [Theory]
    [InlineData("first", "first\n2026-12")]
    [InlineData("first", "\0\0\0")]
    [InlineData(null, "\n2020-01-01T00:00:00.0000000Z\n")]
    public void WithoutATrustworthyRecordTheClockStartsFromTheSystemsTime(string? boot, string record)
    {
        // The three records are a cut-off date, bytes that are no text, and a blank boot id. In
        // the last case the system has no boot id either, and null must not match the blank line,
        // or the clock would start in 2020.
        BootId = boot;
        File.WriteAllText(ClockFile, record);

        Assert.Equal(Noon, StartClock().Now);
    }

    [Theory]
    [InlineData("9999-12-31T21:00:00.0000000Z")]
    [InlineData("9999-12-31T23:59:59.9999999Z")]
    public void ABootRecordedNearTheEndOfTheCalendarStopsTheClockThere(string bootedAt)
    {
        // Three hours since boot are added to the recorded time. From 21:00 on the last day that
        // passes the largest DateTime by one tick, so the clock has to stop there instead of
        // overflowing.
        File.WriteAllText(ClockFile, $"first\n{bootedAt}\n");

        Assert.Equal(new DateTime(DateTime.MaxValue.Ticks, DateTimeKind.Utc).ToLocalTime(), StartClock().Now);
    }

    [Fact]
    public void ASystemTimeAtTheStartOfTheCalendarStartsTheClockThere()
    {
        Now = DateTime.MinValue;

        // Three hours before DateTime.MinValue cannot be expressed, so the boot is taken to be the
        // calendar's start and the clock reads three hours after it.
        Assert.Equal(new DateTime(SinceBoot.Ticks, DateTimeKind.Utc).ToLocalTime(), StartClock().Now);
    }

    [Theory]
    [MemberData(nameof(Impostors.Kinds), MemberType = typeof(Impostors))]
    public void WhatStandsInTheClocksPlaceIsNotOpenedAndTheClockRunsFromTheSystemsTime(string kind)
    {
        using var impostors = new Impostors();
        // Put sets an object of the given kind in the file's place and returns words that the log
        // line must contain.
        var refusal = impostors.Put(kind, ClockFile);

        Assert.Equal(Noon, StartClock().Now);
        Assert.Contains(refusal, Assert.Single(host.LogLines));
    }

    [Fact]
    public void AnUnwritableDiskStopsNeitherTheClockNorTheLog()
    {
        // A folder under the file's name makes both reading and writing fail, whatever the user's
        // rights are.
        Directory.CreateDirectory(ClockFile);

        Assert.Equal(Noon, StartClock().Now);
        Assert.Contains(ClockFile, Assert.Single(host.LogLines));
        // The test passes here if the write returns without throwing.
        new LogFile(ClockFile, () => Noon).Write(LogLevel.Info, "lost");
    }

    [Fact]
    public void TheLogStaysBoundedAndKeepsTheLatestLines()
    {
        var path = Path.Combine(host.DataFolder, "logs", "game.log");
        var log = new LogFile(path, () => Noon, limitBytes: 1000);
        for (var line = 0; line < 200; line++)
        {
            log.Write(LogLevel.Warning, line == 198 ? new string('蛋', 5000) : $"line {line}");
        }

        Assert.InRange(new FileInfo(path).Directory!.GetFiles().Sum(file => file.Length), 500, 2000);
        Assert.Equal("2026-12-26 12:00:00.000 [Warning] line 199", File.ReadLines(path).Last());
    }

    [Fact]
    public void PreferencesThatCouldNotBeWrittenAreWrittenAtTheQuit()
    {
        using var game = new HeadlessRun();
        // A folder in the file's place blocks the save. Over five frames that may be logged once
        // only.
        var obstacle = Directory.CreateDirectory(Preferences.PathIn(game.Host.DataFolder));
        Preferences.SetInt("redeemed", 1);
        game.Frames(5);
        Assert.Single(game.Host.LogLines, line => line.Contains("could not be written"));

        obstacle.Delete();
        // Restart quits first, and with the obstacle gone that quit writes the value which the new
        // run then reads.
        game.Restart();
        Assert.Equal(1, Preferences.GetInt("redeemed"));
    }

    [Fact]
    public void PreferencesThatCannotBeOpenedStopTheStartAndAreNeitherMovedNorOverwritten()
    {
        using var game = new HeadlessRun();
        var file = Preferences.PathIn(game.Host.DataFolder);
        Preferences.SetString("lang", "Korean");
        game.Restart();
        Assert.Equal("Korean", Preferences.GetString("lang"));
        var before = File.ReadAllBytes(file);

        // Held open by another program. Unlike a file without read permission, this stops even the superuser.
        using (File.Open(file, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            // The file is there but cannot be opened, so the run fails and knows no keys. It must
            // not treat this as a first start with empty preferences.
            game.Restart();
            Assert.False(Preferences.HasKey("lang"));
        }

        Assert.Contains(file, game.Run.Failure);
        Preferences.SetString("lang", "English");
        // The failed run quits here with "English" set; had it saved, the player's real
        // preferences would have been lost, so the bytes are compared with those from before.
        game.Restart();
        Assert.Contains(file, Assert.Single(game.Host.TakeErrors()));
        Assert.Equal(before, File.ReadAllBytes(file));
        Assert.Equal("Korean", Preferences.GetString("lang"));
    }

    [Theory]
    [MemberData(nameof(Impostors.Kinds), MemberType = typeof(Impostors))]
    public void WhatStandsInThePreferencesPlaceIsSetAsideUnopened(string kind)
    {
        using var impostors = new Impostors();
        using var game = new HeadlessRun();
        var file = Preferences.PathIn(game.Host.DataFolder);
        Preferences.SetInt("redeemed", 1);
        // The quit writes the real file first; the impostor then takes its place while no run is
        // using it.
        game.Quit();
        var refusal = impostors.Put(kind, file);

        game.Restart();
        Assert.False(Preferences.HasKey("redeemed"));
        Assert.Single(game.Host.LogLines, line => line.Contains("cannot be read and are set aside") && line.Contains(refusal));
        Assert.True(Path.Exists(file + ".damaged"));

        // With the impostor moved to the .damaged name, the path is free again and saving works as
        // usual.
        Preferences.SetInt("redeemed", 2);
        game.Restart();
        Assert.Equal(2, Preferences.GetInt("redeemed"));
    }

    private UnbiasedClock StartClock() => new(this, ClockFile, host);
}
