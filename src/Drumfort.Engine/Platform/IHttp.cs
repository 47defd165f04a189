namespace Drumfort.Engine.Platform;

/// <summary>Sends HTTP requests in the background and answers on the game's thread.</summary>
public interface IHttp
{
    void Send(HttpCall call, Action<HttpReply>? done = null);
}
