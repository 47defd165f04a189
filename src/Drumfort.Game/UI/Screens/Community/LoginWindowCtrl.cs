namespace Drumfort.Game.UI;

/// <summary>A developer's way to see the log-in request for a user name. Nothing is sent.</summary>
public sealed class LoginWindowCtrl : ClosableWindowCtrl
{
    public static LoginWindowCtrl? instance => Instances.Live<LoginWindowCtrl>();

    public required TextField UserNameInputField { get; init; }

    public override void SetOptions(ClosableWindowOptions options)
    {
        Instances.Publish(this);
        base.SetOptions(options);
    }

    public void OnClickLoginButton()
    {
        if (UserNameInputField.Text is { Length: > 0 } name)
            Log.Info(Utils.BuildObject(json => json.WriteString("uid", name)).GetRawText());
    }
}
