/*
 * Shows the outcome of a battle and leads on to what follows it. SetOptions reads the mission's
 * rewards and works out the ad offer, and RefreshCount writes the totals. A watched ad adds the
 * extra coins to the earned rewards and raises the total shown. OK collects the battle rewards
 * first, since their result decides which window comes next.
 */
namespace Drumfort.Game.UI;

/// <summary>The end of a battle: what it earned, the offer of more coins for an ad, and the way out.</summary>
public sealed class ResultWindowCtrl : ClosableWindowCtrl
{
    /// <summary>The breath between one window after a battle and the next.</summary>
    public const float FollowUpDelay = 0.5f;

    /// <summary>The catalogue's name for what an ad multiplies the coins by.</summary>
    public const string BoostConfig = "GET_REWARD_BY_AD_MULTIPLYER";

    private bool _isVictory;
    /// <summary>
    /// Looked up after a defeat as well, where the labels show 0 instead. It must hold an entry for
    /// coins in either case, because the ad offer is computed from it and a missing key throws.
    /// </summary>
    private OrderedDictionary<int, int> _rewards = [];
    /// <summary>
    /// The whole coin total after an ad, not just the extra.
    /// </summary>
    private int _rewardByAdCount;

    public static ResultWindowCtrl? instance => Instances.Live<ResultWindowCtrl>();

    public required Label TitleText { get; init; }
    public required Node VictoryParticles { get; init; }

    /// <summary>On for a victory, off for a defeat.</summary>
    public required StateChangerCtrl Mood { get; init; }
    public required Image MasterImage { get; init; }
    public required Label CoinCountText { get; init; }
    public required Label XPCountText { get; init; }
    public required Node BoostCoinsButton { get; init; }
    public required Label BoostCoinsText { get; init; }

    private static SceneController Battle => SceneController.instance;

    public override void SetOptions(ClosableWindowOptions options)
    {
        base.SetOptions(options);
        // Options of another type count as a defeat.
        _isVictory = options is ResultWindowOptions { victory: true };
        TitleText.Text = _isVictory ? "Yeah! You Won!" : "Oh no, you lost!";
        MasterImage.Sprite = UIController.instance.GetSpriteByName(_isVictory ? "master_claping" : "master_sad");
        VictoryParticles.Active = BoostCoinsButton.Active = _isVictory;
        Mood.ChangeState(_isVictory);
        GameOverlayWindowCtrl.instance?.DeactivateAllItemButtons(null);

        _rewards = Items.instance.GetRewardsFromMission(Battle.currentMission, Battle.currentMissionType);
        // The cast drops the fraction: 25 coins at a multiplier of 2.5 make 62.5, kept as 62, and
        // the button offers +37.
        _rewardByAdCount = (int)(Items.instance.GetGameConfig(BoostConfig) * _rewards[ItemIds.Coins]);
        BoostCoinsText.Text = $"+{_rewardByAdCount - _rewards[ItemIds.Coins]}";
        RefreshCount();
        WindowController.instance.ShowResourcePanel();
        TutorialWindowCtrl.instance?.Close();
        SoundController.instance.StopGamePlayBGM();
        SoundController.instance.PlaySoundEffect(_isVictory ? SoundNames.Victory : SoundNames.Defeat);
    }

    public void RefreshCount()
    {
        CoinCountText.Text = $"{(_isVictory ? _rewards[ItemIds.Coins] : 0)}";
        XPCountText.Text = $"{(_isVictory ? _rewards[ItemIds.Experience] : 0)}";
    }

    public void OnClickBoostCoinsButton() => AdController.instance.ShowRewardAd(BoostCoins);

    public void OnClickOKButton()
    {
        // A new rank goes first, and its window later takes up the unlock or the unloading itself.
        // Without one, a victory goes to the unlock and a defeat straight to unloading.
        bool hasNewRank = Battle.CollectBattleRewards();
        Battle.CallAfter(
            FollowUpDelay,
            hasNewRank ? UIController.instance.ShowNewRankWindow
                : _isVictory ? Battle.PresentUnlockOrUnload
                : Battle.UnloadMission
        );
        Close();
    }

    protected override void Awake() => Instances.Publish(this);

    private void BoostCoins()
    {
        // Only the difference is added, as the plain reward is collected separately on OK. It has
        // to be taken before the next statement overwrites the coins, or it would come to 0.
        Battle.AddToEarnedRewards(
            new Dictionary<int, int> { [ItemIds.Coins] = _rewardByAdCount - _rewards[ItemIds.Coins] }
        );
        _rewards[ItemIds.Coins] = _rewardByAdCount;
        RefreshCount();
        // Takes the offer away, so that it counts once per battle.
        BoostCoinsButton.Active = false;
        SoundController.instance.PlaySoundEffect(SoundNames.CoinCollection);
    }
}
