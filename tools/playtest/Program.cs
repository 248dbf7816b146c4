using System.CommandLine;
using Quorvin.Playtest;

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
