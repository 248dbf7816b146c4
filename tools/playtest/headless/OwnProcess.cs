using System.Diagnostics;

namespace Quorvin.Playtest;

/// <summary>Starts this tool again, for what needs a process to itself.</summary>
internal static class OwnProcess
{
    public static Process Start(params string[] arguments)
    {
        // Under the runtime's host (the tests' among them) the tool is an assembly beside the one that runs; compiled to native code
        // it is the program that runs.
        var program = Environment.ProcessPath!;
        var assembly = Path.Combine(AppContext.BaseDirectory, $"{typeof(OwnProcess).Assembly.GetName().Name}.dll");
        string[] given = Path.GetFileNameWithoutExtension(program) == "dotnet" ? [assembly, .. arguments] : arguments;
        return Process.Start(new ProcessStartInfo(program, given) { RedirectStandardOutput = true, RedirectStandardInput = true })!;
    }
}
