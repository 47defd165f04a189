/*
 * Turns lines of bars and steps into strokes timed in bars from the part's start. The constructor
 * walks the steps in order, and Read appends strokes or has Hold lengthen the latest ones; Over
 * then copies the pattern along a section. Callers need Fills to be true first, because Over
 * divides by the bar count and drops any remainder.
 */
namespace Drumfort.Compose.Text;

/// <summary>What one voice plays in a section: bars parted by <c>|</c>, each shared evenly among its steps.</summary>
internal sealed class Part
{
    private const double Soft = 0.45;
    private const double Plain = 0.75;
    private const double Accented = 1;

    private readonly List<Stroke> _strokes = [];
    private readonly int _bars;

    public Part(IEnumerable<Line> lines)
    {
        foreach (var line in lines)
        foreach (var bar in string.Join(' ', line.Words.Skip(1)).Split('|', StringSplitOptions.RemoveEmptyEntries))
        {
            // A bar of only spaces has no steps but still counts, as silence; || adds no bar,
            // since empty pieces are dropped.
            var steps = Steps(bar);
            foreach (var (index, step) in steps.Index())
                Read(line, step, _bars + (double)index / steps.Length, 1.0 / steps.Length);
            _bars++;
        }
    }

    public bool Fills(int bars) => _bars > 0 && bars % _bars == 0;

    /// <summary>The strokes, repeated to fill a section.</summary>
    public IEnumerable<Stroke> Over(int bars) =>
        from repeat in Enumerable.Range(0, bars / _bars)
        from stroke in _strokes
        select stroke with
        {
            Start = stroke.Start + repeat * _bars,
        };

    // Drum patterns are written without spaces, a character to a step.
    private static string[] Steps(string bar) =>
        bar.All(" .oxX".Contains)
            ? [.. bar.Where(step => step != ' ').Select(char.ToString)]
            : bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private void Read(Line line, string step, double start, double length)
    {
        if (step == "-")
            Hold(start, length);
        else if (step is "o" or "x" or "X")
            _strokes.Add(
                new Stroke(
                    start,
                    length,
                    null,
                    step switch
                    {
                        "o" => Soft,
                        "x" => Plain,
                        _ => Accented,
                    }
                )
            );
        else if (step != ".")
        {
            // The mark closes the whole chord, so C4+E4! accents both notes.
            var velocity = step.EndsWith('!') ? Accented : Plain;
            _strokes.AddRange(
                step.TrimEnd('!').Split('+').Select(note => new Stroke(start, length, line.Parse(note), velocity))
            );
        }
    }

    /// <summary>Lengthens the note or chord that ends at <paramref name="start"/>.</summary>
    private void Hold(double start, double length)
    {
        // Notes of a chord end together, so the walk back stops at the first stroke that ended
        // earlier; after a rest nothing matches. The margin absorbs rounding in steps such as
        // thirds. In the bar C4 - - - the note grows from 0.25 to a full bar.
        for (var i = _strokes.Count - 1; i >= 0 && _strokes[i].Start + _strokes[i].Length > start - 1e-6; i--)
            _strokes[i] = _strokes[i] with { Length = _strokes[i].Length + length };
    }
}
