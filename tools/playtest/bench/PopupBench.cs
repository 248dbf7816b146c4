namespace Quorvin.Playtest;

/// <summary>A popup's first opening: its slowest frame, and the frames that lacked a picture.</summary>
internal sealed record PopupOpening(string Name)
{
    public double WorstMilliseconds { get; set; }

    public int FramesIncomplete { get; set; }
}

/// <summary>Walks the gallery with drawing on, and watches each popup's first half second. It needs a fresh process.</summary>
internal sealed class PopupBench
{
    private const int FramesWatched = 30;

    private readonly OrderedDictionary<string, PopupOpening> openings = [];
    private readonly Dictionary<string, long> watchedUntil = [];
    private long frame;

    public static List<PopupOpening> Measure()
    {
        var bench = new PopupBench();
        using var window = new OffscreenWindow { IsWatched = bench.IsWatched };
        window.Played += bench.Note;
        var gallery = new Gallery("English") { Window = window };
        foreach (var chapter in Gallery.Chapters)
        {
            chapter.Walk(gallery);
        }

        return [.. bench.openings.Values];
    }

    private IEnumerable<PopupOpening> Watched => openings.Values.Where(opening => frame < watchedUntil[opening.Name]);

    private bool IsWatched()
    {
        foreach (var popup in PopupManager.InstanceOrNull?.Opened ?? [])
        {
            if (openings.TryAdd(popup.Name, new PopupOpening(popup.Name)))
            {
                watchedUntil[popup.Name] = frame + FramesWatched;
            }
        }

        // Between openings, a frame now and then keeps the renderer's pictures as a player would have them.
        return Watched.Any() || frame % 10 == 0 || !Screen.IsWhole;
    }

    private void Note(FrameCost cost)
    {
        // A popup may also open after the drawing.
        IsWatched();
        foreach (var opening in Watched)
        {
            opening.WorstMilliseconds = Math.Max(opening.WorstMilliseconds, Math.Round(cost.Milliseconds, 2));
            opening.FramesIncomplete += Math.Sign(cost.MissingPictures);
        }

        frame++;
    }
}
