/*
 * Lists the units on sale, one market to a tab, and marks each tab with its number of new units.
 * Selecting a tab runs OnSelectTab, which has LoadItems replace the rows with those of that tab's
 * market. Refresh redraws the list without changing tabs, as the single-unit window asks after a
 * purchase.
 */
namespace Drumfort.Game.UI;

/// <summary>The list of everything that can be upgraded, on three tabs.</summary>
public sealed partial class UpgradeWindowCtrl : ClosableWindowCtrl
{
    /// <summary>The tabs, in order.</summary>
    public enum ItemType
    {
        /// <summary>
        /// These values serve as tab indexes and as positions in TabNotifications, so their order
        /// must match both.
        /// </summary>
        Heroes,
        Shots,
        Special,
    }

    public static UpgradeWindowCtrl? instance => Instances.Live<UpgradeWindowCtrl>();

    public required Template<UpgradeWindowItemComponentCtrl> UpgradeWindowItemComponent { get; init; }
    public required ScrollView ScrollView { get; init; }
    public required TabComponentCtrl TabComponent { get; init; }
    public required DataListComponentCtrl DataList { get; init; }
    public required Button CloseButton { get; init; }

    /// <summary>The badges that count each tab's new units, by <see cref="ItemType"/>.</summary>
    public required Label[] TabNotifications { get; init; }

    public override void SetOptions(ClosableWindowOptions options)
    {
        Instances.Publish(this);
        base.SetOptions(options);
        Init();
    }

    public void Init()
    {
        // Attached before the first tab is selected, so that this selection can already load its
        // rows.
        TabComponent.onSelectTab += OnSelectTab;
        TabComponent.SelectTab((int)ItemType.Heroes);
        for (int tab = 0; tab < TabNotifications.Length; tab++)
        {
            int count = GetNewItemsList((ItemType)tab).Count;
            TabNotifications[tab].Node.Active = count > 0;
            TabNotifications[tab].Text = $"{count}";
        }
    }

    /// <summary>
    /// Ids for which UnitStanding.Of gives null fail the pattern and are not counted.
    /// </summary>
    public List<int> GetNewItemsList(ItemType type) =>
        [.. MarketOf(type).Where(id => UnitStanding.Of(id) is { IsNew: true })];

    public void OnSelectTab() => LoadItems((ItemType)TabComponent.selectedTabIndex);

    public void LoadItems(ItemType type)
    {
        DataList.Replace(UpgradeWindowItemComponent, UnitItemButtonOptions.Rows(MarketOf(type)));
        // Without this the new tab would keep the scroll position of the last one.
        ScrollView.Rewind();
    }

    public void Refresh() => DataList.Refresh();

    private static ImmutableArray<int> MarketOf(ItemType type) =>
        type switch
        {
            ItemType.Heroes => Items.instance.GetMarketIds(ItemIds.HeroMarket),
            ItemType.Shots => Items.instance.GetMarketIds(ItemIds.ShotMarket),
            ItemType.Special => Items.instance.GetMarketIds(ItemIds.SpecialItemMarket),
            _ => [],
        };
}
