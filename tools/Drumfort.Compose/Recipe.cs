namespace Drumfort.Compose;

/// <summary>A sound effect or a looping ambience: layers of tone, noise, voice and instruments.</summary>
internal sealed class Recipe(Block block) : IPiece
{
    // Low enough that ten effects at once over the music rarely need the game's limiter.
    private const double LoudestDecibels = -19;
    private const double PeakDecibels = -6;
    private const double LongestSeconds = 6;

    public string Name { get; } = block.Head[0] == "effect" ? block.Head[1] : throw block.Head.Error("expected effect");

    public static IEnumerable<Recipe> ReadAll(string path) => Block.ReadAll(path).Select(block => new Recipe(block));

    public Track Render()
    {
        var random = RandomFor(Name);
        var loop = block.Head.Number("loop", 0);
        var track = new Track(loop > 0 ? loop : LongestSeconds, loops: loop > 0);
        foreach (var layer in block.Body)
        foreach (var start in layer.Numbers("at", 0))
            AddRun(track, layer, start, random);

        Reverb.Apply(track, block.Head.Number("room", 0.06));
        Mastering.Level(track, LoudestDecibels + block.Head.Number("trim", 0), PeakDecibels, windowSeconds: 0.1);
        if (!track.Loops)
            Mastering.CutSilentTail(track);
        return track;
    }

    /// <summary>Adds a layer once, or as a run of repeats that may climb, die away and scatter.</summary>
    private static void AddRun(Track track, Line layer, double start, Random random)
    {
        var every = layer.Number("every", 0.1);
        var scatter = layer.Number("scatter", 0);
        for (var i = 0; i < layer.Number("times", 1); i++)
        {
            var transpose = Math.Pow(layer.Number("climb", 1), i) * Math.Pow(2, scatter * random.Signed() / 2);
            var level = layer.Number("level", 1) * Math.Pow(layer.Number("dying", 1), i);
            var at = start + every * (i + scatter * random.NextDouble());
            track.Add(Layers.Render(layer, transpose, random), at, level, layer.Number("pan", 0));
        }
    }
}
