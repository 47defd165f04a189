/*
 * Chooses the colours in two stages, then fixes an entry for each distinct pixel. Divide splits
 * the counted colours into at most 255 clusters, whose means follow the clear entry, and the
 * refining rounds then move each entry to the mean of the colours nearest to it. Work is done per
 * distinct colour, weighted by its pixel count. The indexer only knows pixels that the constructor
 * has seen, and throws for others.
 */
namespace Drumfort.Bake.Pictures;

/// <summary>The 256 colours that best stand for a picture of premultiplied RGBA pixels. The first is clear.</summary>
public sealed class Palette
{
    private const int Size = 256;
    private const int Refinements = 6;

    private readonly Dictionary<uint, byte> _entries = new() { [0] = 0 };

    public Palette(ReadOnlySpan<uint> pixels)
    {
        Dictionary<uint, int> counts = [];
        foreach (uint pixel in pixels)
        {
            if (pixel != 0)
                CollectionsMarshal.GetValueRefOrAddDefault(counts, pixel, out _)++;
        }
        Swatch[] swatches = [.. counts.Select(count => new Swatch(count.Key, count.Value))];

        Colors = [Vector4.Zero, .. Divide(swatches).Select(Mean)];
        for (int round = 0; round < Refinements; round++)
        {
            // Every colour gets its entry before the first mean is replaced, so a round works from
            // the previous round's colours throughout. An entry that attracts nothing keeps its
            // colour, and entry 0 stays clear whatever lands on it.
            foreach (var cluster in swatches.Zip(NearestTo(swatches)).GroupBy(pair => pair.Second, pair => pair.First))
                Colors[cluster.Key] = cluster.Key == 0 ? Vector4.Zero : Mean([.. cluster]);
        }
        foreach (var (swatch, entry) in swatches.Zip(NearestTo(swatches)))
            _entries[swatch.Pixel] = entry;
    }

    /// <summary>Premultiplied red, green, blue and opacity, each from 0 to 255.</summary>
    public Vector4[] Colors { get; }

    /// <summary>The entry for one of the picture's pixels.</summary>
    public byte this[uint pixel] => _entries[pixel];

    /// <summary>Cuts the colours into clusters, always halving the one that is served worst.</summary>
    private static IEnumerable<Swatch[]> Divide(Swatch[] swatches)
    {
        PriorityQueue<Swatch[], float> clusters = new();
        Add(swatches);
        // Errors are queued as negatives, so the worst comes out first. When even that one is 0,
        // each cluster holds a single colour: a picture of three colours ends with three clusters.
        while (clusters.Count < Size - 1 && clusters.TryPeek(out _, out float error) && error < 0)
        {
            var worst = clusters.Dequeue();
            var (mean, spread) = (Mean(worst), Spread(worst));
            int channel = Enumerable.Range(0, 4).MaxBy(channel => spread[channel]);
            // Rounding can put the mean on the cluster's very edge, and both halves must get something.
            float cut = MathF.Min(mean[channel], worst.Max(swatch => swatch.Color[channel]) - 0.5f);
            // With one pixel at 10 and nine at 11 the mean rounds to 11, which nothing exceeds;
            // the cut at 10.5 still parts them.
            foreach (var half in worst.GroupBy(swatch => swatch.Color[channel] > cut))
                Add([.. half]);
        }
        return clusters.UnorderedItems.Select(cluster => cluster.Element);

        void Add(Swatch[] cluster)
        {
            if (cluster.Length > 0)
                clusters.Enqueue(cluster, cluster.Length == 1 ? 0 : -Vector4.Sum(Spread(cluster)));
        }
    }

    private static Vector4 Mean(Swatch[] cluster) =>
        Vector4.Round(Total(cluster, color => color) / cluster.Sum(swatch => swatch.Count));

    private static Vector4 Spread(Swatch[] cluster)
    {
        var mean = Mean(cluster);
        return Total(cluster, color => (color - mean) * (color - mean));
    }

    private static Vector4 Total(Swatch[] cluster, Func<Vector4, Vector4> measure) =>
        cluster.Aggregate(Vector4.Zero, (sum, swatch) => sum + measure(swatch.Color) * swatch.Count);

    private byte[] NearestTo(Swatch[] swatches)
    {
        var nearest = new byte[swatches.Length];
        // Each pass writes only its own slot and just reads Colors, so no lock is needed.
        Parallel.For(0, swatches.Length, i => nearest[i] = NearestTo(swatches[i].Color));
        return nearest;
    }

    private byte NearestTo(Vector4 color)
    {
        var (best, least) = (0, float.MaxValue);
        for (int entry = 0; entry < Colors.Length; entry++)
        {
            float distance = Vector4.DistanceSquared(color, Colors[entry]);
            // On a tie the lower entry wins.
            if (distance < least)
                (best, least) = (entry, distance);
        }
        return (byte)best;
    }

    private readonly record struct Swatch(uint Pixel, int Count)
    {
        /// <summary>
        /// Red is the lowest byte and opacity the highest: 0x80402010 becomes (16, 32, 64, 128).
        /// </summary>
        public Vector4 Color { get; } = new(Pixel & 0xFF, Pixel >> 8 & 0xFF, Pixel >> 16 & 0xFF, Pixel >> 24);
    }
}
