namespace Drumfort.Game.Services;

/// <summary>Holds the endpoint for online battles. The game has none yet, so nothing connects to it.</summary>
public sealed class SocketController : Component
{
    public static SocketController instance => Instances.Get<SocketController>();

    public string url { get; private set; } = "";

    protected override void Awake()
    {
        Instances.Publish(this);
        url = __Config.socketPath;
    }
}
