namespace Drumfort.Playtest.Commands;

/// <summary>The "--name value" pairs that follow a command.</summary>
public sealed class Arguments
{
    private readonly Dictionary<string, string> _values = [];

    public Arguments(string[] args, string usage)
    {
        string[] known = usage.Split(' ', '[', ']');
        foreach (string[] pair in args.Chunk(2))
        {
            if (!pair[0].StartsWith("--") || !known.Contains(pair[0]))
                throw new UsageException($"Unknown option: {pair[0]}");
            _values[pair[0]] = pair is [_, var value] ? value : throw new UsageException($"{pair[0]} needs a value.");
        }
    }

    public string? Text(string option) => _values.GetValueOrDefault(option);

    public int Number(string option, int fallback) =>
        Text(option) is not { } text ? fallback
        : int.TryParse(text, out int number) && number >= 0 ? number
        : throw new UsageException($"{option} takes a whole number, not \"{text}\".");
}
