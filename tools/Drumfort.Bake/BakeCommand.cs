/*
 * Turns command line arguments into a bake of one rig or the whole cast, or into one picture of
 * the cast. Run checks the arguments before any folder is touched, fills in the default folders
 * and hands over to Bake or ContactSheet. It returns 0 for success, 1 when files or data fail and
 * 2 when the arguments are wrong.
 */
namespace Drumfort.Bake;

/// <summary>The command line: which rigs to bake, from where and to where.</summary>
public static class BakeCommand
{
    private const string Usage = """
        Usage: bake NAME|--all|--cast [ASSET_FOLDER [OUTPUT_FOLDER]]
        Bakes ASSET_FOLDER/rigs/NAME, or every hero and monster, into OUTPUT_FOLDER/NAME.
        The folders are "assets" and ASSET_FOLDER/sheets unless given.
        With --cast it bakes nothing, and draws the whole cast into OUTPUT_FOLDER/cast.png ("docs" unless given).
        """;

    /// <summary>Returns the exit code.</summary>
    public static int Run(string[] args, TextWriter output, TextWriter errors)
    {
        // The count is tested first, so args[0] is not read when there are no arguments. A leading
        // dash is refused unless it belongs to one of the two options.
        if (args.Length is < 1 or > 3 || args[0].StartsWith('-') && args[0] is not ("--all" or "--cast"))
        {
            errors.WriteLine(Usage);
            return 2;
        }
        // The name goes into the paths that are read and written, so a name that is a path could reach anywhere.
        if (args[0] is not ("--all" or "--cast") && !IsPlain(args[0]))
        {
            errors.WriteLine(
                $"\"{args[0]}\" is not the name of a rig. Name one by its file in rigs, without \".json\": "
                    + "letters, digits, \"_\" and \"-\" only, such as \"spearmonkey\"."
            );
            return 2;
        }
        string assets = args.ElementAtOrDefault(1) ?? "assets";
        // Stays null when not given, because the default depends on the mode: "docs" for the cast
        // picture, the sheets folder inside the assets for a bake.
        string? destination = args.ElementAtOrDefault(2);
        try
        {
            if (args[0] == "--cast")
                ContactSheet.Write(assets, Path.Combine(destination ?? "docs", "cast.png"));
            else
                Bake(args[0], assets, destination ?? Path.Combine(assets, SheetTemplates.Folder), output);
            return 0;
        }
        catch (Exception fault) when (fault is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            // Bake may have stopped in the middle of a progress line, so that line is ended before
            // the message appears.
            output.WriteLine();
            errors.WriteLine(fault.Message);
            return 1;
        }
    }

    /// <summary>
    /// Dots and separators are refused, so neither ".." nor "a/b" passes, and nor does an empty
    /// name.
    /// </summary>
    private static bool IsPlain(string name) =>
        name.Length > 0 && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-');

    /// <summary>
    /// Bakes one name after another. An exception leaves the loop, so the names after the failed
    /// one are not baked.
    /// </summary>
    private static void Bake(string which, string assets, string sheets, TextWriter output)
    {
        string[] names = which == "--all" ? BakeScene.FindCast(assets) : [which];
        foreach (var (index, name) in names.Index())
        {
            // Written before the work starts, so the name is visible during a long bake and when
            // it fails.
            output.Write($"[{index + 1, 2}/{names.Length}] {name, -14}");
            var atlas = BakeScene.Bake(name, assets, sheets);
            // Frees each atlas picture before the next rig is baked, so that they don't pile up
            // over a whole cast.
            using var texture = atlas.texture!;
            output.WriteLine($"{texture.Width, 5} x {texture.Height, 4} at {atlas.scale:0.00}");
        }
    }
}
