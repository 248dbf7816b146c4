/*
 * Checks how settings are loaded from the content folder and the player's data folder. The
 * player's file overrides the other values, and one that cannot be used stops the loading with an
 * error that explains why.
 */
namespace Quorvin.Tests.Services;

public sealed class GameSettingsTests : IDisposable
{
    private readonly HeadlessHost host = new();

    private string OwnFile => Path.Combine(host.DataFolder, "preferences", "settings.json");

    public void Dispose() => host.Dispose();

    [Fact]
    public void ThePlayersOwnSettingsWinAndAFileThatCannotBeReadIsNamed()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(OwnFile)!);
        File.WriteAllText(OwnFile, """{ "WebTimeoutSeconds": 4 }""");
        Assert.Equal(4, Load().WebTimeoutSeconds);

        // The JSON breaks off after the colon. The message must contain the path so that the
        // player can find the file.
        File.WriteAllText(OwnFile, """{ "ShowDebugStuff": """);
        Assert.Contains(OwnFile, Assert.Throws<InvalidDataException>(Load).Message);
    }

    [Theory]
    [MemberData(nameof(Impostors.Kinds), MemberType = typeof(Impostors))]
    public void WhatStandsInTheSettingsPlaceIsNotOpened(string kind)
    {
        using var impostors = new Impostors();
        Directory.CreateDirectory(Path.GetDirectoryName(OwnFile)!);
        // Put places something other than a plain file at the path and returns the text that the
        // refusal has to contain.
        var refusal = impostors.Put(kind, OwnFile);

        Assert.Contains(refusal, Assert.Throws<InvalidDataException>(Load).Message);
    }

    private GameSettings Load() => GameSettings.Load(host.ContentFolder, host.DataFolder);
}
