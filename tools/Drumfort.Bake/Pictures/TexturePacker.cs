/*
 * Tries many layouts and draws only the best. Pack starts at full size and shrinks all the
 * pictures by one percent at a time until some layout fits both limits. For each size Layouts
 * offers a range of atlas widths and two orders, Stack works out the positions, and Draw copies
 * the pictures in. Places keep the order of the pictures given, whatever order they were stacked
 * in.
 */
namespace Drumfort.Bake.Pictures;

/// <summary>Packs a handful of pictures into as small a one as it can find, shrinking them all if it must.</summary>
public static class TexturePacker
{
    private const int WidthStep = 16;

    /// <summary>40 MB once loaded. Past that, a little shrinking buys a much tighter layout.</summary>
    private const int MostPixels = 10_000_000;

    /// <summary>The atlas, and each picture's place in it in texture coordinates from the bottom left.</summary>
    public static (SKBitmap Atlas, Rect[] Places) Pack(SKBitmap[] pictures, int gap, int maxSize)
    {
        for (int percent = 100; percent > 0; percent--)
        {
            Vector2[] sizes = [.. pictures.Select(picture => Vector2.Round(SizeOf(picture) * percent / 100))];
            var layouts = Layouts(sizes, gap, maxSize).Where(places => Extent(places).Y <= maxSize);
            // No layout within maxSize gives null, and one with too many pixels is refused as
            // well; either way the next smaller percentage is tried.
            if (layouts.MinBy(Area) is { } best && Area(best) <= MostPixels)
                return Draw(pictures, best);
        }
        throw new InvalidDataException($"{pictures.Length} sheets can't share {maxSize} pixels.");
    }

    private static IEnumerable<Rect[]> Layouts(Vector2[] sizes, int gap, int maxSize)
    {
        var indices = Enumerable.Range(0, sizes.Length);
        int[][] orders =
        [
            [.. indices.OrderBy(i => -sizes[i].X)],
            [.. indices.OrderBy(i => -sizes[i].Y)],
        ];
        // Stops at the widest picture, since Stack finds no spot for one wider than the atlas.
        for (int width = maxSize; width > 0 && sizes.All(size => size.X <= width); width -= WidthStep)
        {
            foreach (int[] order in orders)
                yield return Stack(sizes, order, gap, width);
        }
    }

    /// <summary>Puts each rectangle in the lowest free corner that the earlier ones have left.</summary>
    private static Rect[] Stack(Vector2[] sizes, int[] order, int gap, int width)
    {
        var places = new Rect[sizes.Length];
        List<Rect> taken = [];
        foreach (int index in order)
        {
            // Spots run from the lowest up, and from the left at each height. With a gap of 2 and
            // a width of 100, a 60 by 40 picture takes up 62 by 42; a 40 by 30 one would end at
            // 102 beside it, so it goes to (0, 42).
            var spots =
                from y in taken.Select(other => other.Max.Y).Append(0).Order()
                from x in taken.Select(other => other.Max.X).Append(0).Order()
                where x + sizes[index].X <= width
                select new Rect(new Vector2(x, y), sizes[index] + new Vector2(gap));
            taken.Add(spots.First(spot => !taken.Any(spot.Overlaps)));
            // The gap counts only while stacking; the place returned is the picture alone.
            places[index] = new Rect(taken[^1].Min, sizes[index]);
        }
        return places;
    }

    private static (SKBitmap, Rect[]) Draw(SKBitmap[] pictures, Rect[] places)
    {
        var size = Extent(places);
        var atlas = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(atlas);
        canvas.Clear();
        foreach (var (picture, place) in pictures.Zip(places))
        {
            using var image = SKImage.FromBitmap(picture);
            // Places count up from the bottom but the canvas counts down from the top, so the y
            // axis is flipped here.
            var area = SKRect.Create(place.X, size.Y - place.Max.Y, place.Width, place.Height);
            canvas.DrawImage(image, area, new SKSamplingOptions(SKCubicResampler.CatmullRom));
        }
        return (atlas, [.. places.Select(place => new Rect(place.Min / size, place.Size / size))]);
    }

    private static Vector2 SizeOf(SKBitmap picture) => new(picture.Width, picture.Height);

    private static float Area(Rect[] places) => Extent(places).X * Extent(places).Y;

    /// <summary>
    /// Starting from one pixel keeps the size above zero, even with no pictures, for the bitmap and
    /// for the division in Draw.
    /// </summary>
    private static Vector2 Extent(Rect[] places) =>
        places.Aggregate(Vector2.One, (extent, place) => Vector2.Max(extent, place.Max));
}
