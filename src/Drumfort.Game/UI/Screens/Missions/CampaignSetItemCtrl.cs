/*
 * Lays out one island's missions as cards, taking their ids from the market that has the island's
 * own id. SetData creates the cards through the list, collects them into nodes and then refreshes
 * them, during which one may become the window's selected mission.
 */
namespace Drumfort.Game.UI;

/// <summary>One island of the map and the missions across it.</summary>
public sealed class CampaignSetItemCtrl : UIBehaviour
{
    public const float BottomInset = 30;

    public required Template<CampaignItemCtrl> CampaignItem { get; init; }
    public required LayoutGroup HorizontalLayout { get; init; }
    public required DataListComponentCtrl DataList { get; init; }

    /// <summary>Gives the row the looks of the island with that index.</summary>
    public required Action<int> DressAsIsland { get; init; }

    public int itemId { get; private set; } = -1;

    /// <summary>The island's missions, in order.</summary>
    public IReadOnlyList<CampaignItemCtrl> nodes { get; private set; } = [];

    public override void SetData(UIBehaviourOptions data)
    {
        if (data is not CampaignSetItemOptions set)
            return;
        HorizontalLayout.Padding = HorizontalLayout.Padding with { Bottom = BottomInset };
        // A row filled again for the same island skips the dressing; the new id must be stored
        // after this comparison.
        if (itemId != set.id)
            DressAsIsland(ItemIds.CampaignSets.IndexOf(set.id));
        itemId = set.id;

        var missionIds = Items.instance.GetMarketIds(itemId);
        DataList.Replace(
            CampaignItem,
            [.. missionIds.Select(id => new CampaignItemOptions { id = id, campaignType = set.campaignType })]
        );
        // Looked up by id, so nodes follow the market's order; ids without a card are left out.
        nodes = [.. missionIds.Select(DataList.GetItem).OfType<CampaignItemCtrl>()];
        foreach (var node in nodes)
            node.Refresh();
    }
}
