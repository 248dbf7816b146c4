/*
 * Builds a temporary content folder in which the second world exists twice, once under new
 * numbers, and plays the copy through the game's interface. The copy must be complete before the
 * host starts, since the host is given that folder. The test then unlocks the world, opens an egg,
 * looks at the toy in the collection and uncovers a puzzle piece, which touches the copied rows
 * and files in turn. Disposing deletes the folder.
 */
using System.Text.RegularExpressions;
using static Quorvin.Playtest.GameDriver;

namespace Quorvin.Tests.Content;

/// <summary>Adds a world to a copy of the content, in the way that docs/content.md describes.</summary>
public sealed class NewWorldTests : IDisposable
{
    /// <summary>
    /// This has to be what Renumber makes of the second world's id: MACHINE_0002 becomes
    /// MACHINE_0099.
    /// </summary>
    private const string NewWorld = "MACHINE_0099";

    private readonly string content = Directory.CreateTempSubdirectory("quorvin-content-").FullName;

    public void Dispose() => Directory.Delete(content, recursive: true);

    [Fact]
    public void AWorldMadeOfRowsAndFilesAloneIsUnlockedPlayedAndCollected()
    {
        CopyContentWithTheSecondWorldTwice();
        using var game = AfterTutorial(player => player.CollectToys(PlayerData.FirstMachine, 10), new HeadlessHost { ContentFolder = content });

        // A player's first piece would take the place of the toy.
        game.Player.GrantNewPuzzlePiece(PlayerData.FirstMachine);

        game.OpenWorldSelector();
        game.BrowseTo(NewWorld);
        Assert.Equal("Second Reef", TextOf("WorldName"));
        game.Tap("UnlockButton");
        game.Until(() => game.TopPopup is not null);
        game.CloseAllPopups();
        game.Tap("GoButton");
        game.UntilMainScene().UntilItemsRest();
        Assert.Equal(NewWorld, game.Player.GetCurrentMachine());
        Assert.Contains("World0099", PlayedClips.Names);

        // EGG_905 is the renumbered copy of EGG_005; Renumber changes the first digit of eggs 005
        // to 008 only.
        game.Grab(game.StockOnly(machine => ItemsHelper.CreateEgg(DAO.Content.Items.Egg.First(egg => egg.id == "EGG_905"), machine)));
        game.CloseAllPopups();
        game.Skip(TimeSpan.FromMinutes(1));
        game.Wait(1);
        game.Tap("Slot1/Item");
        game.Tap("LovelyButton");
        game.CloseAllPopups();
        // Exactly one toy must have been collected, and its id then names the entry to tap in the
        // collection.
        var toy = Assert.Single(game.Player.GetcollectedToys(NewWorld));

        game.Tap("CollectionButton");
        game.Tap("PopupCollectionContent/" + toy);
        Assert.Equal("PopupCollectionItem", game.TopPopup);
        game.CloseAllPopups();

        game.Player.GrantNewPuzzlePiece(NewWorld);
        game.OpenFromMenu("MenuPuzzles");
        game.UncoverPiece();
        // PUZZLE_9901 is the copy of PUZZLE_0201, so the piece was counted for the new world's own
        // puzzle.
        Assert.Equal(1, game.Player.GetPuzzleDiscoveredPiecesAmount("PUZZLE_9901"));
    }

    /// <summary>Turns the second world's ids and paths into those of the new one.</summary>
    private static string Renumber(string text) => Regex.Replace(
        Regex.Replace(text, @"(?<=(_|world)00)02(?!\d)|(?<=(toy|puzzle)_)02(?=\d\d)|(?<=PINATA_)02", "99", RegexOptions.IgnoreCase),
        "(?<=EGG_)0(?=0[5-8])", "9");

    private void CopyContentWithTheSecondWorldTwice()
    {
        foreach (var source in Directory.EnumerateFiles(ShippedContent.Folder, "*", SearchOption.AllDirectories))
        {
            var path = Path.GetRelativePath(ShippedContent.Folder, source);
            var text = File.ReadAllText(source);
            // A path that carries the second world's number gets a second file under the new
            // number. Other metadata gets its new rows within the same file, except Hat.csv, which
            // is copied as it is.
            if (Renumber(path) != path)
            {
                // Only metadata has its text renumbered and its world renamed; other files keep
                // their text and change just their path.
                Write(Renumber(path), path.StartsWith("metadata", StringComparison.Ordinal) ? Renumber(text).Replace("Bubble Reef", "Second Reef") : text);
            }
            else if (path.StartsWith("metadata", StringComparison.Ordinal) && !path.EndsWith("Hat.csv", StringComparison.Ordinal))
            {
                // Puts the renumbered copy right after its row. Distinct drops the copy where
                // nothing changed, so the header and the rows of other worlds stay single and
                // their ids unique.
                text = string.Join('\n', text.Split('\n').SelectMany(row => new[] { row, Renumber(row) }.Distinct()));
            }

            // The source path is written in either case, so the second world stays beside its
            // copy.
            Write(path, text);
        }
    }

    private void Write(string path, string text)
    {
        var file = Path.Combine(content, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }
}
