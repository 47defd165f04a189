namespace Drumfort.Game;

public static partial class Data
{
    /// <summary>The player's account on the game server.</summary>
    public sealed record UserData(string id, string xAuth);
}
