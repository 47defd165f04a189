/*
 * Opens on the list given in the options and switches lists by tab. Both ways set _list and call
 * Refresh, which sets the title and lets RenderItems rebuild the rows. A null _list stands for the
 * last tab, where each row is a whole shop set rather than an offer.
 */
namespace Drumfort.Game.UI;

/// <summary>The shop: a tab for each list of offers, and a last one for the short lists side by side.</summary>
public sealed class ShopWindowCtrl : ClosableWindowCtrl
{
    /// <summary>The lists that have a tab to themselves, in the order of the tabs.</summary>
    public static readonly ImmutableArray<Data.ShopIDs> TabbedLists =
    [
        Data.ShopIDs.COIN_LIST,
        Data.ShopIDs.DIAMOND_LIST,
        Data.ShopIDs.CRATE_LIST,
        Data.ShopIDs.FUEL_LIST,
    ];

    /// <summary>
    /// These ids become the row ids, and each ShopSetItemCtrl reads its own as a list id.
    /// </summary>
    private static readonly ImmutableArray<Data.ShopIDs> Specials = [Data.ShopIDs.DEAL_LIST, Data.ShopIDs.MAP_LIST];

    /// <summary>Null while the specials are shown.</summary>
    private Data.ShopIDs? _list;

    public static ShopWindowCtrl? instance => Instances.Live<ShopWindowCtrl>();

    public required Template<ShopItemCtrl> ShopItem { get; init; }
    public required Template<ShopSetItemCtrl> ShopSetItem { get; init; }
    public required Label TitleText { get; init; }
    public required DataListComponentCtrl DataList { get; init; }
    public required ScrollView ScrollView { get; init; }
    public required TabComponentCtrl Tabs { get; init; }

    public override void SetOptions(ClosableWindowOptions options)
    {
        Instances.Publish(this);
        base.SetOptions(options);
        if (options is not ShopWindowOptions shop)
            return;
        // Set before Refresh, which takes both title and rows from it.
        _list = (Data.ShopIDs)shop.marketId;
        Tabs.SelectTab(TabbedLists.IndexOf(_list.Value));
        Refresh();
        MoveToTop();
    }

    public void OnClickTab(int tabIndex)
    {
        // Tab 2 gives CRATE_LIST; tab 4 lies past the four tabbed lists and gives null, the
        // specials. A list added to TabbedLists therefore moves the specials one tab along.
        _list = tabIndex < TabbedLists.Length ? TabbedLists[tabIndex] : null;
        Refresh();
    }

    public void Refresh()
    {
        TitleText.Text = _list switch
        {
            Data.ShopIDs.DIAMOND_LIST => "Get Diamonds",
            Data.ShopIDs.COIN_LIST => "Get Coins",
            _ => "",
        };
        // Lists without a heading, and the specials, hide the label altogether.
        TitleText.Node.Active = TitleText.Text.Length > 0;
        RenderItems();
    }

    public void RenderItems()
    {
        if (_list is { } list)
            DataList.Replace(ShopItem, ShopItemOptions.Rows(Items.instance.GetMarketIds((int)list)));
        else
            DataList.Replace(ShopSetItem, ShopItemOptions.Rows(Specials.Select(special => (int)special)));
        // Goes back to the start, as the scroll position belonged to the rows just replaced.
        ScrollView.Rewind();
    }
}
