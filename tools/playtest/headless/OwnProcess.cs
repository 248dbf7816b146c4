using System.Diagnostics;

namespace Quorvin.Playtest;

/// <summary>Starts this tool again, for what needs a process to itself.</summary>
internal static class OwnProcess
{
    public static Process Start(params string[] arguments) =>
        Process.Start(new ProcessStartInfo("dotnet", [typeof(OwnProcess).Assembly.Location, .. arguments]) { RedirectStandardOutput = true, RedirectStandardInput = true })!;
}
