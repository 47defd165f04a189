namespace Drumfort.Game.Units;

/// <summary>
/// One baked animation: where its frames lie in the atlas, and where the mask, the gun and the head are in each.
/// Pixels count from a frame's bottom left corner.
/// </summary>
public sealed partial class SpriteSet
{
    /// <summary>Empty pixels on every side of a frame in its cell.</summary>
    public const int spacing = 5;

    /// <summary>Mask x, y and angle; gun x and y; head x and y.</summary>
    public const int ParametersPerFrame = 7;

    public const float PixelsPerUnit = 100f;

    public SpriteSet(JsonElement data)
    {
        name = data.GetProperty("name").GetString() ?? "";
        (originalWidth, originalHeight) = (Whole("originalWidth"), Whole("originalHeight"));
        (posX, posY, width, height) = (Whole("posX"), Whole("posY"), Whole("width"), Whole("height"));
        (frames, rows, columns, fps) = (Whole("frames"), Whole("rows"), Whole("columns"), Whole("fps"));
        parameters = [.. data.GetProperty("parameters").EnumerateArray().Select(value => value.GetSingle())];
        if (frames < 0 || rows < 1 || frames > (long)rows * columns)
            throw new FormatException($"the {frames} frames of {name} don't fit its grid.");
        if (parameters.Length < (long)frames * ParametersPerFrame)
            throw new FormatException($"{name} needs {ParametersPerFrame} parameters for each frame.");
        _InitPositions();

        int Whole(string key) => (int)data.GetProperty(key).GetDouble();
    }

    public string name { get; }

    /// <summary>The size of a whole frame as it was rendered.</summary>
    public int originalWidth { get; private set; }
    public int originalHeight { get; private set; }

    /// <summary>The crop: the part of a frame that was kept, the same for all of them.</summary>
    public int posX { get; private set; }
    public int posY { get; private set; }
    public int width { get; private set; }
    public int height { get; private set; }

    /// <summary>The cells in one line of the sheet.</summary>
    public int rows { get; }

    /// <summary>The lines of the sheet.</summary>
    public int columns { get; }

    public int frames { get; }
    public float fps { get; }
    public float[] parameters { get; }
    public Vector3[] maskPositions { get; private set; } = [];
    public Vector3[] maskRotations { get; private set; } = [];
    public Vector3[] gunPointPositions { get; private set; } = [];
    public Vector3[] headPositions { get; private set; } = [];

    /// <summary>The sheet's place in the atlas, in texture coordinates.</summary>
    public Rect rect { get; set; }

    /// <summary>
    /// Widens the crop to the whole cell. The animator shows a cell on a quad the size of the crop, which otherwise
    /// shrinks every animation by a different amount and lifts the feet off the ground.
    /// </summary>
    public void GrowCropToCell() =>
        (posX, posY, width, height) = (posX - spacing, posY - spacing, width + 2 * spacing, height + 2 * spacing);

    public JsonElement GetJsonData() =>
        Utils.BuildObject(json =>
        {
            json.WriteString("name", name);
            json.WriteNumber("originalWidth", originalWidth);
            json.WriteNumber("originalHeight", originalHeight);
            json.WriteNumber("posX", posX);
            json.WriteNumber("posY", posY);
            json.WriteNumber("width", width);
            json.WriteNumber("height", height);
            json.WriteNumber("frames", frames);
            json.WriteNumber("rows", rows);
            json.WriteNumber("columns", columns);
            json.WriteNumber("fps", fps);
            json.WriteStartArray("parameters");
            foreach (float value in parameters)
                json.WriteNumberValue(value);
            json.WriteEndArray();
        });

    private void _InitPositions()
    {
        // Half the width on both axes: the points only line up with square frames.
        var centre = new Vector2(originalWidth / 2f);
        maskPositions = PerFrame(values => Point(values[0], values[1]));
        maskRotations = PerFrame(values => new Vector3(0, 0, values[2]));
        gunPointPositions = PerFrame(values => Point(values[3], values[4]));
        headPositions = PerFrame(values => Point(values[5], values[6]));

        Vector3 Point(float x, float y) => new((new Vector2(x, y) - centre) / PixelsPerUnit, 0);
        Vector3[] PerFrame(Func<float[], Vector3> read) =>
            [.. parameters.Chunk(ParametersPerFrame).Take(frames).Select(read)];
    }
}
