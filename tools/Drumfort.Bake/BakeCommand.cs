namespace Drumfort.Bake;

/// <summary>The command line: which rigs to bake, from where and to where.</summary>
public static class BakeCommand
{
    private const string Usage = """
        Usage: bake NAME|--all [ASSET_FOLDER [OUTPUT_FOLDER]]
        Bakes ASSET_FOLDER/rigs/NAME, or every hero and monster, into OUTPUT_FOLDER/NAME.
        The folders are "assets" and ASSET_FOLDER/sheets unless given.
        """;

    /// <summary>Returns the exit code.</summary>
    public static int Run(string[] args, TextWriter output, TextWriter errors)
    {
        if (args.Length is < 1 or > 3 || args[0].StartsWith('-') && args[0] != "--all")
        {
            errors.WriteLine(Usage);
            return 2;
        }
        string assets = args.ElementAtOrDefault(1) ?? "assets";
        string sheets = args.ElementAtOrDefault(2) ?? Path.Combine(assets, SheetTemplates.Folder);
        try
        {
            string[] names = args[0] == "--all" ? BakeScene.FindCast(assets) : [args[0]];
            foreach (var (index, name) in names.Index())
            {
                output.Write($"[{index + 1, 2}/{names.Length}] {name, -14}");
                var atlas = BakeScene.Bake(name, assets, sheets);
                using var texture = atlas.texture!;
                output.WriteLine($"{texture.Width, 5} x {texture.Height, 4} at {atlas.scale:0.00}");
            }
            return 0;
        }
        catch (Exception fault) when (fault is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            output.WriteLine();
            errors.WriteLine(fault.Message);
            return 1;
        }
    }
}
