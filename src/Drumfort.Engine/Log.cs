namespace Drumfort.Engine;

/// <summary>The debug log of the current game.</summary>
public static class Log
{
    public static void Info(string line) => Runtime.Current.Options.Log?.Invoke(line, false);

    public static void Error(string line) => Runtime.Current.Options.Log?.Invoke(line, true);
}
