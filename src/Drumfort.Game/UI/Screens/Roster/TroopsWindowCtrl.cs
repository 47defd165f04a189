/*
 * Each Init publishes this window as the live instance, goes back to the troops tab and then lets
 * the base class load the hero cards.
 */
namespace Drumfort.Game.UI;

/// <summary>The roster of heroes, with the deck on a second tab.</summary>
public sealed class TroopsWindowCtrl() : RosterWindowCtrl(UnitsStatsComponentCtrl.Type.TROOP)
{
    public enum Tab
    {
        TROOPS,
        DECK,
    }

    public static TroopsWindowCtrl? instance => Instances.Live<TroopsWindowCtrl>();

    public required TabComponentCtrl TabComponent { get; init; }
    public Tab selectedTab => (Tab)TabComponent.selectedTabIndex;

    public override void Init()
    {
        Instances.Publish(this);
        TabComponent.SelectTab((int)Tab.TROOPS);
        base.Init();
    }
}
