/*
 * Shows the campaign map and turns taps into battles. SetOptions shows the resource panel and
 * hands over to Init, which publishes the window, draws the page and may start the tutorial or ask
 * for an upgrade. Missions and boss fights go through PayAndLeave, so no battle loads unless the
 * fuel has been taken and the map closed. Close also ends a running tutorial, which frees the
 * scrolling again.
 */
namespace Drumfort.Game.UI;

/// <summary>The map of the campaign, with tabs for the bosses and the challenges. Every battle starts from here.</summary>
public sealed partial class MissionsWindowCtrl : ClosableWindowCtrl
{
    private const int FreeCoins = 10;
    private const int WinsBeforeUpgradeNag = 8;
    private const int SecondsBeforeUpgradeNag = 1200;

    public static MissionsWindowCtrl? instance => Instances.Live<MissionsWindowCtrl>();

    public required Button UpgradeButton { get; init; }
    public required Button RemoveAdsButton { get; init; }
    public required Button FinishButton { get; init; }

    private static int Wins => LocalStore.instance.campaignWins;

    public override void SetOptions(ClosableWindowOptions options)
    {
        base.SetOptions(options);
        WindowController.instance.ShowResourcePanel();
        Init();
    }

    public void Init()
    {
        // Until the app has loaded, nothing is published or drawn, so Init has to run again after
        // that for the map to appear.
        if (!Main.appLoaded)
            return;
        Instances.Publish(this);
        RenderPage();
        SoundController.instance.PlayBGMIfNotExists();
        TutorialController.instance.CheckMissionsWindowTutorialNeededAndPlay();
        if (NeedsUpgradeNag())
            UIController.instance.ShowUpgradeRequestWindow();
        ScrollView.Horizontal = true;
        FinishButton.Node.Active = __Config.IsDevelopment;
        Refresh();
    }

    public void Refresh() => RemoveAdsButton.Node.Active = !LocalStore.instance.popAdsRemoved;

    public override void Close()
    {
        EndTutorial();
        WindowController.instance.HideResourcePanel();
        base.Close();
    }

    /// <summary>
    /// A reachable mission either starts at once or goes through the choice of heroes first. In
    /// development that choice comes up for each reachable mission, otherwise only for one that is
    /// not special and when there are heroes to choose from.
    /// </summary>
    public void OnClickMissionItem(CampaignItemCtrl missionItem)
    {
        int mission = missionItem.mission;
        if (!missionItem.IsReachable)
        {
            // In development, a tap on unreachable mission 12 completes those up to 11; otherwise
            // such a tap does nothing.
            if (__Config.IsDevelopment)
                CompleteMissionsUpTo(mission - 1, hiresUnlocks: true);
        }
        else if (__Config.IsDevelopment || !Utils.IsSpecialMission(mission) && HasHeroesToChooseFrom())
            UIController.instance.ShowSelectHeroesWindow(mission);
        else
            StartMission(mission);
    }

    /// <summary>Plays the selected mission with the deck as it stands.</summary>
    public void OnClickPlayButton()
    {
        // The map can already be live beneath these two windows, so Play is ignored until both are
        // gone.
        if (CollectRewardsWindowCtrl.instance is not null || NewRankWindowCtrl.instance is not null)
            return;
        if (selectedItem is { IsReachable: true })
            StartMission(selectedItem.mission);
    }

    /// <summary>Pays the fuel and leaves the map for the battle. Without the fuel, its counter shakes.</summary>
    public void StartMission(int mission)
    {
        if (PayAndLeave())
            SceneController.instance.LoadCampaign(mission);
    }

    /// <inheritdoc cref="StartMission"/>
    public void StartBossFight(int bossId)
    {
        if (PayAndLeave())
            SceneController.instance.LoadBoss(bossId);
    }

    public override void OnClickBackButton() =>
        UIController.instance.ShowLoadingWindow(() =>
        {
            UIController.instance.ShowMainMenuWindow();
            Close();
            // The curtain is about to open, so there is nothing to linger for.
            Hide();
        });

    public void OnClickFreeCoinsButton() =>
        AdController.instance.ShowRewardAd(() => SceneController.Grant(ItemIds.Coins, FreeCoins));

    public void OnClickUpgradeButton() => UIController.instance.ShowUpgradeWindow();

    public void OnClickRemoveAdsButton() => UIController.instance.ShowRemoveAdsWindow();

    /// <summary>
    /// With 8 wins and a unit to upgrade, a stored time of 0 or 1201 brings the request, while 1200
    /// does not.
    /// </summary>
    private static bool NeedsUpgradeNag() =>
        Wins >= WinsBeforeUpgradeNag
        && Items.instance.GetUpgradeAvailableUnits().Count > 0
        && LocalStore.instance.GetUpgradeHappenedTime() is 0 or > SecondsBeforeUpgradeNag;

    /// <summary>
    /// With no more unlocked heroes than deck slots they can all come along, so there is nothing to
    /// ask.
    /// </summary>
    private static bool HasHeroesToChooseFrom() =>
        Items.instance.GetUnlockedUnits(DeckTypes.Heroes).Count > Items.instance.deckSlotsHeroes;

    /// <summary>
    /// The result decides whether the caller loads a battle: false leaves the map open and nothing
    /// loaded.
    /// </summary>
    private bool PayAndLeave()
    {
        if (!SceneController.instance.UseCost(ItemIds.Fuel, Items.instance.missionCost))
        {
            WindowController.instance.ShakeFuelResourcePanel();
            return false;
        }
        Close();
        return true;
    }
}
