/*
 * Opens the device's share dialog with an invitation and the store link, waits until the window
 * has focus, then grants coins and closes. SetOptions reads the reward from the game config first,
 * and the grant uses that stored number. A click runs through ShareText to the task, which polls
 * the isFocus flag that OnFocusChanged keeps up to date.
 */
namespace Drumfort.Game.UI;

/// <summary>Pays coins for passing the game's link on.</summary>
public sealed class ShareAppWindowCtrl : ClosableWindowCtrl
{
    private const string Subject = "Best Military strategy game!";
    private const string Invitation =
        "Play this strategic military game for free. Get Drumfort from the link below. \n\nEnjoy! \n";

    private int _rewardCount;

    public static ShareAppWindowCtrl? instance => Instances.Live<ShareAppWindowCtrl>();

    public required Label RewardCountText { get; init; }
    public bool isFocus { get; private set; } = true;
    /// <summary>
    /// True from the start of a share until the task sees focus; ShareText checks it so that two
    /// tasks cannot run at once and pay twice.
    /// </summary>
    public bool isProcessing { get; private set; }

    public override void SetOptions(ClosableWindowOptions options)
    {
        base.SetOptions(options);
        _rewardCount = (int)Items.instance.GetGameConfig("SHARE_APP_REWARD");
        RewardCountText.Text = $"{_rewardCount}";
    }

    public void OnClickShareButton()
    {
        AnalyticsController.Track("share_button_inside_window");
        ShareText();
    }

    public void ShareText()
    {
        if (!isProcessing && UIController.instance.RequireLink(__Config.storePageUrl))
            StartTask(ShareTextInAnroid());
    }

    public override void Close()
    {
        base.Close();
        LocalStore.instance.SetData(PrefKeys.SharedApp, true);
        LocalStore.instance.OnChangedUserData();
    }

    protected override void Awake() => Instances.Publish(this);

    protected override void OnFocusChanged(bool hasFocus) => isFocus = hasFocus;

    private IEnumerable<Wait> ShareTextInAnroid()
    {
        isProcessing = true;
        PlatformServices.Device.Share(Subject, Invitation + __Config.storePageUrl);
        yield return Wait.Until(() => isFocus);
        isProcessing = false;
        SceneController.instance.GrantNow(ItemIds.Coins, _rewardCount);
        Close();
    }
}
