namespace Drumfort.Game.UI;

/// <summary>What a <see cref="MessageWindowCtrl"/> says, and for how long.</summary>
public sealed class MessageWindowOptions : ClosableWindowOptions
{
    public required string message { get; init; }

    /// <summary>Seconds of real time; with 0 or less the window waits for its close button.</summary>
    public float time { get; init; }
}
