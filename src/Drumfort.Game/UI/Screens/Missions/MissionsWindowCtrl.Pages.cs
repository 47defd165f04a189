/*
 * Fills the window for the chosen tab: the campaign map with the selected mission's details, the
 * bosses, or a coming soon label. SelectMissionType records the tab and RenderPage then rebuilds
 * the shared list, so they are called in that order. While the map fills, the card of the next
 * mission calls SelectCampaignItem, which sets selectedItem and loads its details; RenderCampaign
 * then scrolls to it.
 */
namespace Drumfort.Game.UI;

// What each tab shows.
public sealed partial class MissionsWindowCtrl
{
    private const float BossListScale = 0.8f;

    /// <summary>
    /// Made when the campaign first shows, then kept and hidden on the other tabs.
    /// </summary>
    private MoreLevelsComingComponentCtrl? _moreLevelsComingComponent;

    public required Template<CampaignSetItemCtrl> CampaignSetItem { get; init; }
    public required Template<BossItemCtrl> BossItem { get; init; }
    public required Template<MoreLevelsComingComponentCtrl> MoreLevelsComingComponent { get; init; }
    public required DataListComponentCtrl DataList { get; init; }
    public required Node ComingSoonLabel { get; init; }

    /// <summary>The selected mission's details and its Play button.</summary>
    public required Node BottomContainer { get; init; }
    public required Label MissionText { get; init; }
    public required Node RewardsPanel { get; init; }
    public required ResourceItemCtrl PlayButtonResourceItem { get; init; }

    public Data.MissionType selectedMissionType { get; private set; }
    public CampaignItemCtrl? selectedItem { get; private set; }

    /// <summary>
    /// SceneController gets the same value, so the two must be changed together.
    /// </summary>
    public void SelectMissionType(Data.MissionType missionType) =>
        selectedMissionType = SceneController.instance.currentMissionType = missionType;

    public void RenderPage()
    {
        EndTutorial();
        bool isCampaign = selectedMissionType == Data.MissionType.CAMPAIGN;
        DataList.Clear();
        ScrollView.StopMovement();
        _moreLevelsComingComponent?.Node.Active = isCampaign;
        BottomContainer.Active = isCampaign;
        ComingSoonLabel.Active = selectedMissionType == Data.MissionType.CHALLENGES;
        if (isCampaign)
            RenderCampaign();
        else if (selectedMissionType == Data.MissionType.BOSSES)
            RenderBosses();
    }

    public void SelectCampaignItem(CampaignItemCtrl campaignItem)
    {
        selectedItem = campaignItem;
        campaignItem.SetSelected(true);
        LoadMissionDetails();
    }

    public void LoadMissionDetails()
    {
        if (selectedItem is not { mission: var mission })
            return;
        var items = Items.instance;
        MissionText.Text = $"MISSION {mission}";
        PlayButtonResourceItem.SetData(ItemIds.Fuel, items.missionCost);
        // Without this the rewards of earlier selections would pile up.
        Utils.ClearAllChildren(RewardsPanel);
        var rewards = items.GetRewardsFromMission(mission, selectedMissionType);
        // An item that is both reward and gift gets two icons, as the counts are not added up.
        foreach (var (itemId, count) in rewards.Concat(items.GetGiftsFromMission(mission) ?? []))
        {
            var reward = UIController.instance.ResourceItem.Instantiate(RewardsPanel);
            reward.SetData(itemId, count);
            // A gift need not be a resource.
            reward.Icon.Sprite ??= UIController.instance.GetThumbSprite(itemId);
        }
    }

    private void RenderCampaign()
    {
        // Undoes the centring and the 0.8 scale that RenderBosses gives the same list.
        DataList.Rect.At(Anchor.Left).LocalScale = Vector2.One;
        var islands = ItemIds.CampaignSets.Select(id => new CampaignSetItemOptions
        {
            id = id,
            campaignType = Data.CampaignType.NORMAL,
        });
        DataList.Replace(CampaignSetItem, [.. islands]);
        _moreLevelsComingComponent ??= MoreLevelsComingComponent.Instantiate(DataList.Node);
        // On a later visit the islands are newer than this component, so it is moved back to the
        // end.
        _moreLevelsComingComponent.Node.SiblingIndex = int.MaxValue;
        // Set by now through the refresh of the cards during Replace above.
        if (selectedItem is not null)
            FocusToItem(selectedItem);
    }

    private void RenderBosses()
    {
        DataList.Rect.At(Anchor.Center).LocalScale = new Vector2(BossListScale);
        var bossIds = Items.instance.GetMarketIds(ItemIds.BossMarket);
        // A boss row reads nothing but the id, so plain options will do.
        DataList.Replace(BossItem, [.. bossIds.Select(id => new UIBehaviourOptions { id = id })]);
    }
}
