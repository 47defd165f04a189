/*
 * Reads every score and effect first, then renders the chosen ones and writes looping tracks as
 * Ogg and the others as WAV. A ComposeException from any step is printed as a plain message and
 * gives exit code 1, while other exceptions pass through.
 */
using Drumfort.Compose;

// Renders assets/scores into assets/Sounds: everything, or only the sounds named on the command line.
const string Sources = "assets/scores";
const string Destination = "assets/Sounds";

try
{
    if (!Directory.Exists(Sources))
        throw new ComposeException($"There is no {Sources} here. Run this from the repository's root.");

    // All sources are parsed even when one sound is asked for, so a fault in any of them stops the
    // run before a file is written.
    List<IPiece> pieces =
    [
        .. Directory.GetFiles(Sources, "*.score").Order().Select(path => new Score(path)),
        .. Directory.GetFiles(Sources, "*.effects").Order().SelectMany(Recipe.ReadAll),
    ];
    // Except leaves the arguments that match no piece, and the first of them is reported.
    if (args.Except(pieces.Select(piece => piece.Name)).FirstOrDefault() is { } unknown)
        throw new ComposeException($"No score or effect is called {unknown}.");

    Directory.CreateDirectory(Destination);
    foreach (var piece in pieces.Where(piece => args.Length == 0 || args.Contains(piece.Name)))
    {
        var track = piece.Render();
        var path = Path.Combine(Destination, piece.Name + (track.Loops ? ".ogg" : ".wav"));
        if (track.Loops)
            OggFile.Write(path, track);
        else
            WavFile.Write(path, track);
        Console.WriteLine($"{path, -40} {track.Length / Rate, 6:0.00} s   peak {ToDecibels(track.Peak), 5:0.0} dB");
    }
    return 0;
}
catch (ComposeException error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
