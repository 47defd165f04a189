namespace Drumfort.Game.Units;

/// <summary>A mesh one unit square that shows one cell of a grid of frames.</summary>
public static class SheetQuad
{
    private static readonly Vector2 Half = new(0.5f);

    public static MeshRenderer Create() =>
        new()
        {
            Vertices = [Corner(0, 0), Corner(1, 1), Corner(1, 0), Corner(0, 1)],
            Triangles = [0, 1, 2, 1, 0, 3],
            IsCutOut = true,
        };

    /// <summary>A frame's cell in texture coordinates. Frames run left to right, in lines from the top.</summary>
    public static Rect CellOf(Rect sheet, int across, int lines, int frame)
    {
        var size = sheet.Size / new Vector2(across, lines);
        return new Rect(sheet.Min + size * new Vector2(frame % across, lines - 1 - frame / across), size);
    }

    public static void ShowCell(this MeshRenderer quad, Rect cell)
    {
        foreach (ref var vertex in quad.Vertices.AsSpan())
            vertex = vertex with { Uv = cell.At(vertex.Position + Half) };
    }

    private static Vertex Corner(float u, float v) => new(new Vector2(u, v) - Half, Color.White, new Vector2(u, v));
}
