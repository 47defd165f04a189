namespace Drumfort.Game.UI;

/// <summary>The player's rank, and a field for a nickname, which only online play would have a use for.</summary>
public sealed class ProfileWindowCtrl : ClosableWindowCtrl
{
    public static ProfileWindowCtrl? instance => Instances.Live<ProfileWindowCtrl>();

    public required Label RankText { get; init; }
    public required TextField NicknameInputField { get; init; }

    public override void SetOptions(ClosableWindowOptions options)
    {
        Instances.Publish(this);
        base.SetOptions(options);
        RankText.Text = $"RANK {LocalStore.instance.currentRank}";
    }

    public void OnClickOKButton()
    {
        if (NicknameInputField.Text.Length == 0)
            return;
        AnalyticsController.Track("nickname_change");
        OnClickHomeButton();
    }
}
