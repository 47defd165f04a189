using System.Text;

namespace Drumfort.Bake;

/// <summary>All the sheets of one unit in one picture, and the document that says where they lie.</summary>
public sealed class Atlas(SpriteGroup spriteGroup)
{
    public const int UsualSize = 2048;

    /// <summary>For a unit that the usual size would blur.</summary>
    public const int LargeSize = 4096;

    private const int Gap = 2;
    private const float maxCompressionAllowed = 0.8f;

    public string name => spriteGroup.name;
    public SpriteGroup spriteGroup { get; } = spriteGroup;
    public SKBitmap? texture { get; private set; }

    /// <summary>Each sheet's place in texture coordinates, in set order.</summary>
    public Rect[] packedRects { get; private set; } = [];

    /// <summary>How large the most shrunken sheet is in the atlas; 1 when all fit as they are.</summary>
    public float scale { get; private set; } = 1;

    /// <summary>The sheets had to shrink so far that it shows.</summary>
    public bool isFilled => scale <= maxCompressionAllowed;

    public void PackTextures(int maxSize = UsualSize)
    {
        SKBitmap[] sheets = [.. spriteGroup.spriteSets.Select(set => set.packedTexture).OfType<SKBitmap>()];
        texture?.Dispose();
        (texture, packedRects) = TexturePacker.Pack(sheets, Gap, maxSize);
        scale = sheets
            .Zip(
                packedRects,
                (sheet, rect) =>
                    MathF.Min(rect.Width * texture.Width / sheet.Width, rect.Height * texture.Height / sheet.Height)
            )
            .Append(1)
            .Min();
        if (isFilled)
            Log.Info("filled");
    }

    public JsonElement GetJSONData() =>
        Utils.BuildObject(json =>
        {
            json.WriteString("name", name);
            json.WritePropertyName("spriteGroup");
            spriteGroup.GetJsonData().WriteTo(json);
            json.WriteStartArray("packedRects");
            foreach (float number in packedRects.SelectMany(rect => new[] { rect.X, rect.Y, rect.Width, rect.Height }))
                json.WriteNumberValue(number);
            json.WriteEndArray();
        });

    /// <summary>Writes the picture and the document into a folder named after the unit.</summary>
    public void Write(string outputFolder)
    {
        string folder = Directory.CreateDirectory(Path.Combine(outputFolder, name)).FullName;
        (string File, byte[] Bytes)[] files =
        [
            (
                Path.Combine(folder, SheetTemplates.PictureFile),
                IndexedPng.Encode(texture ?? throw new InvalidOperationException("Pack the atlas first."))
            ),
            (Path.Combine(folder, SheetTemplates.DataFile), Encoding.UTF8.GetBytes($"{GetJSONData()}\n")),
        ];
        // The two only make sense together, so neither is replaced until both are on the disk.
        foreach (var (file, bytes) in files)
            File.WriteAllBytes($"{file}.new", bytes);
        foreach (var (file, _) in files)
            File.Move($"{file}.new", file, overwrite: true);
    }
}
