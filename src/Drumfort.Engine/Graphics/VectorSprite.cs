using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Drumfort.Engine.Graphics;

/// <summary>An SVG drawing. Its origin is the pivot. The drawing itself is not parsed until it is first shown.</summary>
public sealed class VectorSprite : Sprite
{
    private readonly Func<XElement> _readDocument;
    private readonly Rect _viewBox;
    private readonly bool _trim;
    private readonly Lock _painting = new();
    private SKPicture? _picture;
    private Rect? _shown;

    private VectorSprite(string name, Rect viewBox, bool trim, Func<XElement> readDocument)
        : base(name)
    {
        _viewBox = viewBox;
        _trim = trim;
        _readDocument = readDocument;
    }

    public override Rect Bounds => Shown with { Y = -Shown.Max.Y };

    /// <summary>The part of the view box that is shown, y down as in the file.</summary>
    private Rect Shown => _shown ??= _trim ? FindInk() : _viewBox;

    public static VectorSprite FromFile(string file)
    {
        using var stream = File.OpenRead(file);
        using var reader = XmlReader.Create(stream);
        reader.MoveToContent();
        var viewBox = ReadFour(reader.GetAttribute("viewBox"), file);
        var slice = reader.GetAttribute("data-slice") is { } text ? ReadFour(text, file) : default;
        return new VectorSprite(Path.GetFileNameWithoutExtension(file), viewBox, false, () => ReadDocument(file))
        {
            Slice = new Insets(slice.X, slice.Y, slice.Width, slice.Height),
        };
    }

    // Given a path, the XML library would take it for a URI and decode any percent signs in it.
    internal static XElement ReadDocument(string file) => XElement.Parse(File.ReadAllText(file));

    /// <summary>One group of a larger drawing, cut down to what it covers.</summary>
    internal static VectorSprite FromGroup(XElement group, string name)
    {
        // A part may reach a little beyond the figure's own box, hidden or covered while at rest.
        const float Reach = 60;
        var root = group.Parent!;
        var viewBox = ReadFour((string?)root.Attribute("viewBox"), name);
        return new VectorSprite(
            name,
            Rect.Around(viewBox.Center, viewBox.Size + new Vector2(2 * Reach)),
            trim: true,
            () => new XElement(root.Name, root.Attributes(), Definitions(group), group)
        );
    }

    /// <summary>Pays the SVG library's start-up cost. Call it on a spare thread while the window opens.</summary>
    public static void WarmUp()
    {
        const string Sample = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8">
              <defs><linearGradient id="g"><stop stop-color="#fff"/></linearGradient><circle id="c" r="2"/></defs>
              <g stroke="#000" transform="scale(2)"><path d="M0 0C1 2 3 4 5 5z" fill="url(#g)"/><use href="#c"/></g>
            </svg>
            """;
        using var _ = new VectorSprite("", new Rect(0, 0, 8, 8), false, () => XElement.Parse(Sample)).Rasterise(8, 8);
    }

    private protected override void Paint(SKCanvas canvas, int width, int height) =>
        Paint(canvas, Shown, width, height);

    private void Paint(SKCanvas canvas, Rect area, int width, int height)
    {
        canvas.Scale(width / area.Width, height / area.Height);
        canvas.Translate(_viewBox.X - area.X, _viewBox.Y - area.Y);
        // A spare thread may be prefetching the same drawing.
        lock (_painting)
            canvas.DrawPicture(_picture ??= Parse());
    }

    // Only the recorded picture is kept: the document behind it is many times its size.
    private SKPicture Parse()
    {
        var document = _readDocument();
        var box = _viewBox;
        document.SetAttributeValue("viewBox", FormattableString.Invariant($"{box.X} {box.Y} {box.Width} {box.Height}"));
        document.SetAttributeValue("width", box.Width);
        document.SetAttributeValue("height", box.Height);
        return SKSvg.CreateFromSvg(document.ToString(SaveOptions.DisableFormatting)).Picture
            ?? throw new InvalidDataException($"{Name} is not a drawing.");
    }

    private Rect FindInk()
    {
        const int Grain = 2;
        var (width, height) = ((int)_viewBox.Width / Grain, (int)_viewBox.Height / Grain);
        using var bitmap = Texture.NewBitmap(width, height);
        using (var canvas = new SKCanvas(bitmap))
            Paint(canvas, _viewBox with { Width = width * Grain, Height = height * Grain }, width, height);

        var (min, max) = (new Vector2(width, height), Vector2.Zero);
        var pixels = bitmap.GetPixelSpan();
        for (int i = 0; i < width * height; i++)
        {
            if (pixels[i * 4 + 3] == 0)
                continue;
            var pixel = new Vector2(i % width, i / width);
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }
        // A clear rim keeps the edges smooth when the part turns.
        return Rect.Between(_viewBox.Min + (min - Vector2.One) * Grain, _viewBox.Min + (max + new Vector2(2)) * Grain);
    }

    /// <summary>Whatever a group refers to outside itself, however indirectly.</summary>
    private static XElement Definitions(XElement group)
    {
        var root = group.Parent!;
        List<XElement> needed = [group];
        for (int i = 0; i < needed.Count; i++)
        {
            foreach (var attribute in needed[i].DescendantsAndSelf().Attributes())
            {
                if (attribute.Name.LocalName != "href" && !attribute.Value.StartsWith("url(#"))
                    continue;
                string id = attribute.Value[(attribute.Value.IndexOf('#') + 1)..].TrimEnd(')');
                var target = root.Descendants().FirstOrDefault(element => (string?)element.Attribute("id") == id);
                if (target is not null && !target.AncestorsAndSelf().Any(needed.Contains))
                    needed.Add(target);
            }
        }
        return new XElement(root.Name.Namespace + "defs", needed.Skip(1));
    }

    private static Rect ReadFour(string? text, string source)
    {
        if (text?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) is not [var a, var b, var c, var d])
            throw new InvalidDataException($"{source}: a viewBox or data-slice needs four numbers.");
        return new Rect(Number(a), Number(b), Number(c), Number(d));

        static float Number(string piece) => float.Parse(piece, CultureInfo.InvariantCulture);
    }
}
