/*
 * Shows a text and, if its time is above 0, starts a task that closes the window after that many
 * real seconds. The close button stops the task first.
 */
namespace Drumfort.Game.UI;

/// <summary>A short message that goes away by itself or when it is dismissed.</summary>
public sealed class MessageWindowCtrl : ClosableWindowCtrl
{
    public static MessageWindowCtrl? instance => Instances.Live<MessageWindowCtrl>();

    public required Label MessageText { get; init; }

    public override void SetOptions(ClosableWindowOptions options)
    {
        base.SetOptions(options);
        if (options is not MessageWindowOptions shown)
            return;
        MessageText.Text = shown.message;
        // A reused window may still be counting down for its last message, which would cut this
        // one short.
        StopAllTasks();
        if (shown.time > 0)
            StartTask(CloseAfter(shown.time));
    }

    public void OnClickCloseButton()
    {
        StopAllTasks();
        Close();
    }

    protected override void Awake() => Instances.Publish(this);

    private IEnumerable<Wait> CloseAfter(float seconds)
    {
        yield return Wait.For(Utils.WaitForRealTime(seconds));
        Close();
    }
}
