/*
 * Reads a tune into voices, sections and a playing order, then renders it stroke by stroke onto
 * one looping track. The constructor goes through the blocks in file order, so a voice must stand
 * before the sections that use it, and a section before any play line or "like" that names it.
 * Render walks the order and Play turns each stroke into sound, with positions counted in bars
 * until Play converts them to seconds.
 */
namespace Drumfort.Compose;

/// <summary>A looping tune in four-four: its voices, its sections and the order they are played in.</summary>
internal sealed class Score : IPiece
{
    private const double AverageDecibels = -18.5;
    private const double PeakDecibels = -2;

    private sealed record Section(int Bars, Dictionary<string, Part> Parts);

    private readonly Line _tune;
    private readonly Dictionary<string, Line> _voices = [];
    private readonly List<Section> _order = [];

    public Score(string path)
    {
        Name = Path.GetFileNameWithoutExtension(path);
        var blocks = Block.ReadAll(path);
        _tune =
            blocks.Find(block => block.Head[0] == "tune")?.Head
            ?? throw new ComposeException($"{path}: the tune line is missing.");

        Dictionary<string, Section> sections = [];
        foreach (var (head, body) in blocks.Where(block => block.Head != _tune))
        {
            switch (head[0])
            {
                case "voice":
                    _voices[head[1]] = head;
                    break;
                case "section":
                    sections[head[1]] = ReadSection(head, body, sections);
                    break;
                case "play":
                    // The sections themselves are stored, not their names, and several play lines
                    // add up to one order.
                    _order.AddRange(head.Words.Skip(1).Select(name => head.Choose(sections, name)));
                    break;
                default:
                    throw head.Error("expected tune, voice, section or play");
            }
        }
        if (_order.Count == 0)
            throw new ComposeException($"{path}: the play line is missing.");
    }

    public string Name { get; }

    /// <summary>
    /// At a tempo of 120 a bar lasts 240 / 120 = 2 seconds.
    /// </summary>
    private double BarSeconds => 4 * 60 / _tune.Number("tempo", 120);

    public Track Render()
    {
        var random = RandomFor(Name);
        var track = new Track(_order.Sum(section => section.Bars) * BarSeconds, loops: true);
        var firstBar = 0;
        foreach (var section in _order)
        {
            // Strokes count from the start of their section: after a first section of 8 bars, one
            // at 0.5 is played at 8.5.
            foreach (var (voice, part) in section.Parts)
            foreach (var stroke in part.Over(section.Bars))
                Play(track, _voices[voice], stroke with { Start = firstBar + stroke.Start }, random);
            firstBar += section.Bars;
        }
        Reverb.Apply(track, _tune.Number("room", 0.2));
        // The window is the whole track, so the level is judged over the full tune. Reverb comes
        // before it and is part of what is measured.
        Mastering.Level(track, AverageDecibels, PeakDecibels, windowSeconds: track.Length / Rate);
        return track;
    }

    private Section ReadSection(Line head, List<Line> body, Dictionary<string, Section> earlier)
    {
        var bars = (int)head.Number("bars", 8);
        // A copy of the model's parts, so that replacing some of them below leaves the earlier
        // section as it was.
        Dictionary<string, Part> parts = head.Text("like") is { } model ? new(head.Choose(earlier, model).Parts) : [];
        foreach (var lines in body.GroupBy(line => line[0]))
        {
            // The result is not needed; the lookup checks the voice here, where the line at fault
            // is known, rather than in Render.
            lines.First().Choose(_voices, lines.Key);
            parts[lines.Key] = new Part(lines);
        }
        // Inherited parts are checked too, since this section may have a different number of bars
        // from its model.
        if (parts.Keys.FirstOrDefault(voice => !parts[voice].Fills(bars)) is { } misfit)
            throw head.Error($"the bars of {misfit} do not go evenly into {bars}");
        return new Section(bars, parts);
    }

    private void Play(Track track, Line voice, Stroke stroke, Random random)
    {
        // No player hits twice alike or dead on the grid.
        var velocity = stroke.Velocity * (1 + 0.1 * random.Signed());
        var start = Swung(stroke.Start) * BarSeconds + 0.004 * random.NextDouble();
        // Both ends are swung, so a note still ends where a stroke at that position would start.
        var length = (Swung(stroke.Start + stroke.Length) - Swung(stroke.Start)) * BarSeconds;
        var hertz = stroke.Hertz ?? voice.Number("pitch", 220);

        var sound = voice.Choose(Instruments.ByName, voice[2])(new Note(hertz, length, velocity), random);
        track.Add(sound, start, velocity * voice.Number("level", 1), voice.Number("pan", 0));
    }

    /// <summary>Moves the middle of each beat late by the tune's swing, leaving the beats where they are.</summary>
    private double Swung(double bars)
    {
        // The distance to the nearest beat, from 0 to 0.5. With a swing of 0.33, bar position
        // 0.125 is half a beat in and moves by 0.33 * 0.5 / 4 to about 0.166, two thirds of the
        // beat.
        var fromBeat = Math.Abs(bars * 4 - Math.Round(bars * 4));
        return bars + _tune.Number("swing", 0) * fromBeat / 4;
    }
}
