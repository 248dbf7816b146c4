using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Quorvin.Playtest;

internal static class BenchCommand
{
    public static Command Create()
    {
        var popups = new Option<bool>("--popups") { Description = "Instead, lists what each popup's first opening costs." };
        var command = new Command("bench", "Measures speed and memory at 540x960 without a graphics card, and prints them as JSON.") { popups };
        command.SetAction(given =>
        {
            // The game does these behind its start-up scenes, which are not played in real time here.
            Engine.Text.Fonts.WarmUp();
            Sprite.ReadAhead(Path.Combine(HeadlessHost.ProjectFolder, "content")).Wait();
            if (given.GetValue(popups))
            {
                PopupBench.Measure().ForEach(opening => Console.WriteLine(JsonSerializer.Serialize(opening)));
            }
            else
            {
                Console.WriteLine(JsonSerializer.Serialize(Measure(), new JsonSerializerOptions { WriteIndented = true }));
            }
        });
        return command;
    }

    private static object Measure()
    {
        var worstPopupFrame = WorstPopupFrame();
        using var bench = new PlayBench();
        var idleBytes = bench.IdleBytesPerFrame();
        var (frame, bare) = bench.FrameMilliseconds();
        bench.VisitAllWorlds();
        var peak = Process.GetCurrentProcess().PeakWorkingSet64;
        return new
        {
            frame_ms = Math.Round(frame, 2),
            frame_over_bare = Math.Round(frame / bare, 2),
            worst_popup_frame_ms = worstPopupFrame,
            idle_bytes_per_frame = Math.Round(idleBytes),
            save_main_thread_ms = Math.Round(bench.SaveMilliseconds(), 2),
            peak_mb = Math.Round(peak / (1024.0 * 1024)),
        };
    }

    private static double WorstPopupFrame()
    {
        using var walk = OwnProcess.Start("bench", "--popups");
        var lines = walk.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        walk.WaitForExit();
        return walk.ExitCode == 0
            ? lines.Max(line => JsonSerializer.Deserialize<PopupOpening>(line)!.WorstMilliseconds)
            : throw new PlaytestException("The walk through the popups failed.");
    }
}
