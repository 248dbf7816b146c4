/*
 * Builds Skia colour filters on demand and caches them by opaque colour and material, so a filter
 * is created only on a miss. The filters belong to the cache: a caller must not dispose one, nor
 * use it after the cache has been emptied.
 */
using SkiaSharp;

namespace Quorvin.Engine.Drawing;

/// <summary>The colour filters behind the materials.</summary>
internal sealed class Tints : IDisposable
{
    private const int FiltersKept = 256;

    /// <summary>The dusky greys of what is locked, whatever the colour.</summary>
    public static readonly float[] Greys =
    [
        0.17f, 0.30f, 0.06f, 0, 0.10f,
        0.15f, 0.32f, 0.06f, 0, 0.07f,
        0.16f, 0.32f, 0.10f, 0, 0.18f,
        0, 0, 0, 1, 0,
    ];

    private readonly Dictionary<(uint, Material), SKColorFilter> filters = [];

    public SKColorFilter? For(SKColor color, Material material)
    {
        // Alpha is left out of the key, so red at 128 and at 255 share one entry.
        var opaque = color.WithAlpha(255);
        if (material == Material.Normal && opaque == SKColors.White)
        {
            // Multiplying by white changes nothing, so no filter is needed.
            return null;
        }

        if (!filters.TryGetValue(((uint)opaque, material), out var filter))
        {
            // A miss at 256 entries empties the cache, leaving the new filter as its only entry.
            if (filters.Count == FiltersKept)
            {
                Dispose();
            }

            filters[((uint)opaque, material)] = filter = material switch
            {
                Material.Silhouette => SKColorFilter.CreateBlendMode(opaque, SKBlendMode.SrcIn),
                Material.Locked => SKColorFilter.CreateColorMatrix(Greys),
                _ => SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate),
            };
        }

        return filter;
    }

    public void Dispose()
    {
        foreach (var filter in filters.Values)
        {
            filter.Dispose();
        }

        filters.Clear();
    }
}
