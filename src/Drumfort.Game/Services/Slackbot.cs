/*
 * Sends a chat message over HTTP as a JSON body made of the player's text and one attachment that
 * lists rank, build and device. Delivery is reported in two stages: the returned bool says whether
 * a request set off, and the callback reports a later failure. A caller needs both to know that a
 * message was lost.
 */
namespace Drumfort.Game.Services;

/// <summary>Posts a player's words, with details of the build, to the team's chat.</summary>
public static class Slackbot
{
    /// <summary>False, with nothing done, without a network or a webhook.</summary>
    /// <param name="lost">Called later if the post set off but never reached the chat.</param>
    public static bool Send(string message, bool isFeedback, Action? lost = null)
    {
        string webhook = isFeedback ? __Config.feedbackWebhookUrl : __Config.generalWebhookUrl;
        // Checked before anything is built, so after a false return the callback is not called as
        // well.
        if (webhook == "" || !PlatformServices.Device.IsNetworkReachable)
            return false;
        string post = Utils
            .BuildObject(json =>
            {
                json.WriteString("text", message);
                json.WriteStartArray("attachments");
                json.WriteStartObject();
                json.WriteString("title", "App Info");
                json.WriteString("text", _GetAppDetails());
                json.WriteEndObject();
                json.WriteEndArray();
            })
            .GetRawText();
        Log.Info(post);

        var call = new HttpCall(HttpMethod.Post, webhook) { Body = Encoding.UTF8.GetBytes(post) };
        call.Headers["Content-Type"] = HttpCall.JsonType;
        // Without a token the post goes out with no Authorization header.
        if (__Config.chatToken != "")
            call.Headers["Authorization"] = $"Bearer {__Config.chatToken}";
        PlatformServices.Http.Send(
            call,
            reply =>
            {
                // There are two ways to fail: the call never finished, or it finished and was
                // refused. Success is silent.
                if (reply.Outcome != HttpOutcome.Finished || reply.IsRefused)
                    lost?.Invoke();
            }
        );
        return true;
    }

    private static string _GetAppDetails()
    {
        var device = PlatformServices.Device.Info;
        return $"""
            user_rank : {LocalStore.instance.currentRank}
            version : {device.AppVersion}
            patch : {__Config.patchName}
            device_model : {device.Model}
            os : {device.OperatingSystem}
            platform : {device.Platform}
            sdk_ver : {device.EngineVersion}
            """;
    }
}
