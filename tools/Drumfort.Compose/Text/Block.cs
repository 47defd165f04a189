/*
 * Groups a text file into heads with indented bodies, skipping blank lines and those that start
 * with #, which therefore never end a block; an indented line before the first head becomes a head
 * itself.
 */
namespace Drumfort.Compose.Text;

/// <summary>A line at the margin with the indented lines under it.</summary>
internal sealed record Block(Line Head, List<Line> Body)
{
    public static List<Block> ReadAll(string path)
    {
        List<Block> blocks = [];
        foreach (var (index, text) in File.ReadLines(path).Index())
        {
            if (string.IsNullOrWhiteSpace(text) || text.TrimStart().StartsWith('#'))
                continue;
            var line = new Line(text, $"{path}({index + 1})");
            if (char.IsWhiteSpace(text[0]) && blocks.Count > 0)
                blocks[^1].Body.Add(line);
            else
                blocks.Add(new Block(line, []));
        }
        return blocks;
    }
}
