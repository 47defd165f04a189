namespace Drumfort.Game.UI;

/// <summary>
/// Posts what the player types to the team's chat. The window is kept, and so is its text until a post gets through:
/// a post that fails after the window has closed is waiting in the box when it opens again.
/// </summary>
public sealed class FeedbackWindowCtrl : ClosableWindowCtrl
{
    public static FeedbackWindowCtrl? instance => Instances.Live<FeedbackWindowCtrl>();

    public required TextField InputField { get; init; }

    public void OnClickPostButton()
    {
        string text = InputField.Text;
        if (text.Length == 0)
            return;
        InputField.Text = "";
        if (Slackbot.Send(text, isFeedback: true, lost: () => GiveBack(text)))
            AnalyticsController.Track("post_feedback");
        else
            GiveBack(text);
    }

    public override void OnClickBackButton()
    {
        Close();
        UIController.instance.ShowSettingsWindow();
    }

    protected override void Awake() => Instances.Publish(this);

    // The player may have gone on typing while the post was on its way.
    private void GiveBack(string text)
    {
        InputField.Text = InputField.Text.Length == 0 ? text : $"{text} {InputField.Text}";
        UIController.instance.ShowMessageWindow("Sorry! Your feedback wasn't sent.");
    }
}
