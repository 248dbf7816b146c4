using System.CommandLine;
using Quorvin.Desktop.Memory;
using Quorvin.Playtest;

// As in the game, so that what the benchmark and the soak weigh is what a player's computer holds.
NativeAllocator.Tune();

var root = new RootCommand("Plays the real game without a window or a person.")
{
    RunCommand.Create(),
    GalleryCommand.Create(),
    MonkeyCommand.Create(),
    CampaignCommand.Create(),
    BenchCommand.Create(),
    SoakCommand.Create(),
    KillsCommand.Create(),
};

try
{
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception error) when (error is PlaytestException or IOException or UnauthorizedAccessException or ArgumentException)
{
    Console.Error.WriteLine("playtest: " + error.Message);
    return 1;
}
