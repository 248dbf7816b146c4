/*
 * Measures frame times, processor use and memory at given window sizes and prints one JSON object
 * keyed by size. With several sizes the command only coordinates: it starts itself once per size
 * and merges what the children print. With one size it measures in this process, and Measure
 * starts one more child for the popup walk. That child runs with --popups, which never reaches
 * Measure, so the chain of processes ends there.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using SkiaSharp;

namespace Quorvin.Playtest;

internal static class BenchCommand
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    public static Command Create()
    {
        var popups = new Option<bool>("--popups") { Description = "Instead, lists what each popup's first opening costs." };
        var sizes = new Option<string[]>("--size")
        {
            Description = "The window's sizes, such as 540x960; each is measured in a process of its own.",
            DefaultValueFactory = _ => ["540x960", "1080x1920"],
            AllowMultipleArgumentsPerToken = true,
        };
        var command = new Command("bench", "Measures speed and memory at 60 Hz without a graphics card, and prints them as JSON, for each size.") { popups, sizes };
        command.SetAction(given =>
        {
            var chosen = given.GetRequiredValue(sizes).Select(CommonOptions.ParseSize).Select(size => new SKSizeI(size.Width, size.Height)).Distinct().ToList();
            var walk = given.GetValue(popups);
            // The two default sizes take this branch; a child is given one size and goes past it.
            // Distinct has already merged repeats, so 540x960 given twice is measured here.
            if (chosen.Count != 1)
            {
                // Peak memory belongs to a process, and the first size would leave its caches to the next.
                JsonObject all = [];
                // Each child is waited for before the next starts, so they do not compete for the
                // processor while measuring.
                chosen.ForEach(size => Gather(all, InProcessOfItsOwn(size, walk)));
                Console.WriteLine(all.ToJsonString(Indented));
                return;
            }

            // The game does these behind its start-up scenes, which are not played in real time here.
            Engine.Text.Fonts.WarmUp();
            // Waiting here keeps the loading out of the measured frames.
            Sprite.ReadAhead(Path.Combine(HeadlessHost.ProjectFolder, "content")).Wait();
            var figures = walk ? JsonSerializer.SerializeToNode(PopupBench.Measure(chosen[0]), BenchJson.Default.PopupWalk) : Measure(chosen[0]);
            Console.WriteLine(new JsonObject { [Name(chosen[0])] = figures }.ToJsonString(Indented));
        });
        return command;
    }

    /// <summary>
    /// The order matters, because all the steps after the popup walk share one PlayBench and one
    /// process.
    /// </summary>
    private static JsonObject Measure(SKSizeI size)
    {
        // The walk has its own process, so the memory its popups take stays out of peak_mb and is
        // reported as popups_peak_mb.
        var popups = InProcessOfItsOwn(size, popups: true)[Name(size)].Deserialize(BenchJson.Default.PopupWalk)!;
        using var bench = new PlayBench(size);
        var idle = bench.Idle();
        var store = bench.StoreOpen();
        var (steered, whole) = bench.Steering();
        bench.VisitAllWorlds();
        // The peak covers the process's whole life, so it is read after the tour of the worlds and
        // before SaveMilliseconds runs below.
        var peak = Process.GetCurrentProcess().PeakWorkingSet64;
        // A median keeps a few slow frames from moving the figure.
        var frame = PlayBench.Median(steered.Frames.Select(cost => cost.Milliseconds));
        var wholeFrame = PlayBench.Median(whole.Frames.Select(cost => cost.Milliseconds));
        // The ratios are taken before rounding: a steered frame of 4 ms against a whole one of 8
        // ms gives a frame_over_bare of 0.5.
        return new JsonObject
        {
            ["frame_ms"] = Math.Round(frame, 2),
            ["frame_cpu_ms"] = Math.Round(steered.CpuPerFrame, 2),
            ["handoff_ms"] = Math.Round(steered.Frames.Average(cost => cost.HandOffMilliseconds), 3),
            ["whole_frame_ms"] = Math.Round(wholeFrame, 2),
            ["whole_frame_cpu_ms"] = Math.Round(whole.CpuPerFrame, 2),
            ["frame_over_bare"] = Math.Round(frame / wholeFrame, 2),
            ["steer_cpu_over_whole"] = Math.Round(steered.CpuPerFrame / whole.CpuPerFrame, 2),
            ["idle_cpu_share"] = Math.Round(idle.CpuShare, 3),
            ["steer_cpu_share"] = Math.Round(steered.CpuShare, 3),
            ["store_cpu_share"] = Math.Round(store.CpuShare, 3),
            ["idle_pixels_per_frame"] = Math.Round(idle.Frames.Average(cost => cost.PixelsHandedOver)),
            ["worst_popup_frame_ms"] = popups.Openings.Max(opening => opening.Worst),
            ["idle_bytes_per_frame"] = Math.Round(idle.Frames.Average(cost => cost.Bytes)),
            ["save_main_thread_ms"] = Math.Round(bench.SaveMilliseconds(), 2),
            ["peak_mb"] = Math.Round(peak / (1024.0 * 1024)),
            ["popups_peak_mb"] = popups.PeakMegabytes,
        };
    }

    /// <summary>
    /// Serves both as the --size argument of a child and as the key in its JSON, so it must stay in
    /// the form that ParseSize reads.
    /// </summary>
    private static string Name(SKSizeI size) => $"{size.Width}x{size.Height}";

    private static JsonObject InProcessOfItsOwn(SKSizeI size, bool popups)
    {
        using var bench = OwnProcess.Start(["bench", "--size", Name(size), .. popups ? ["--popups"] : Array.Empty<string>()]);
        // Reading to the end comes before waiting for the exit; the other way round, a child that
        // fills the pipe would block and never finish.
        var output = bench.StandardOutput.ReadToEnd();
        bench.WaitForExit();
        // The exit code is tested first, so the output of a failed child is not parsed.
        return bench.ExitCode == 0 && JsonNode.Parse(output) is JsonObject figures
            ? figures
            : throw new PlaytestException(popups ? $"The walk through the popups at {Name(size)} failed." : $"The bench at {Name(size)} failed.");
    }

    /// <summary>
    /// A JSON node can have only one parent, so each is removed from its old object before it joins
    /// the new one. The copy made by ToList allows removal during the loop.
    /// </summary>
    private static void Gather(JsonObject all, JsonObject some)
    {
        foreach (var (name, figures) in some.ToList())
        {
            some.Remove(name);
            all[name] = figures;
        }
    }
}

/// <summary>The walk's record, which its own process hands to the benchmark's.</summary>
[JsonSerializable(typeof(PopupWalk))]
internal sealed partial class BenchJson : JsonSerializerContext;
