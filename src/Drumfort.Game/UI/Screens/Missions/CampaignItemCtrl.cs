/*
 * Shows a mission's state by comparing its number with the stored count of campaign wins. SetData
 * gives the card its mission and height; Refresh must follow, to draw the state and let the card
 * that is next report itself to the missions window as the selection. That window answers with
 * SetSelected, and also receives the clicks.
 */
namespace Drumfort.Game.UI;

/// <summary>One mission on the map: won, next or locked, with the unit that winning it unlocks.</summary>
public sealed class CampaignItemCtrl : UIBehaviour
{
    /// <summary>Odd missions stand this much higher, so the path zig-zags.</summary>
    private const float RaisedY = 60;

    /// <summary>
    /// The arrow shows for 0 to 6 wins.
    /// </summary>
    private const int WinsWithoutArrow = 7;

    public required UiNode Container { get; init; }
    public required Node SelectionIndicator { get; init; }
    public required Image Thumb { get; init; }
    public required Node Tick { get; init; }
    public required Label MissionText { get; init; }
    public required Sprite ThumbEnabled { get; init; }
    public required Sprite ThumbDisabled { get; init; }
    public required Node UnlockItemComponent { get; init; }
    public required Image UnlockItemComponentThumb { get; init; }
    public required Node PointingArrow { get; init; }

    public int mission { get; private set; }
    public Data.CampaignType campaignType { get; private set; }

    /// <summary>Won already, or the next to be.</summary>
    public bool IsReachable => mission <= Wins + 1;

    /// <summary>
    /// Wins count in mission order: with 4 of them, missions 1 to 4 are won, 5 is next and 6 is
    /// locked.
    /// </summary>
    private static int Wins => LocalStore.instance.campaignWins;

    public override void SetData(UIBehaviourOptions data)
    {
        if (data is not CampaignItemOptions node)
            return;
        mission = Items.instance.GetMissionFromId(node.id);
        campaignType = node.campaignType;
        MissionText.Text = $"{mission}";
        if (int.IsOddInteger(mission))
            Container.AnchoredY = RaisedY;
    }

    public void Refresh()
    {
        var items = Items.instance;
        // Cleared first, since the last step may select this same card.
        SetSelected(false);
        Thumb.Sprite = IsReachable ? ThumbEnabled : ThumbDisabled;

        int unlock = items.GetUnlockItem(mission);
        // A negative id means the mission unlocks nothing, and such a mission gets no tick either.
        UnlockItemComponent.Active = unlock >= 0;
        UnlockItemComponentThumb.Sprite = UIController.instance.GetThumbSprite(unlock);
        Utils.DisableUIComponent(UnlockItemComponent, mission > Wins);
        Tick.Active = unlock >= 0 && mission <= Wins;

        // Min keeps the final mission selected when all are won: 40 wins of 40 give 40, not 41.
        if (mission == Math.Min(Wins + 1, items.missionsCount))
            MissionsWindowCtrl.instance?.SelectCampaignItem(this);
    }

    public void SetSelected(bool isTrue)
    {
        SelectionIndicator.Active = isTrue;
        PointingArrow.Active = isTrue && Wins < WinsWithoutArrow;
    }

    public void OnClickThis() => MissionsWindowCtrl.instance?.OnClickMissionItem(this);
}
