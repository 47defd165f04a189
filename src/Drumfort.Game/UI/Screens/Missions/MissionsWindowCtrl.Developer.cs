/*
 * Wins the missions up to the selected one without playing them, then reopens the missions window.
 * For each mission the loop adds rewards, raises the win count and marks its tutorial, if it has
 * one, as played; the gathered rewards are handled in one call at the end.
 */
namespace Drumfort.Game.UI;

// The developer's short cuts through the campaign.
public sealed partial class MissionsWindowCtrl
{
    public void OnClickFinishButton()
    {
        // With nothing selected the comparison with null is false, so the click does nothing.
        if (selectedMissionType == Data.MissionType.CAMPAIGN && selectedItem?.mission > Wins)
            CompleteMissionsUpTo(selectedItem.mission, hiresUnlocks: false);
    }

    /// <summary>Wins every mission up to and including the given one, as a player who watches each reward ad would.</summary>
    private void CompleteMissionsUpTo(int last, bool hiresUnlocks)
    {
        var (items, store, battle) = (Items.instance, LocalStore.instance, SceneController.instance);
        bool hasMultiplier = items.GetItemByName(Items.GameConfigsGroup, ResultWindowCtrl.BoostConfig) is not null;
        int multiplier = hasMultiplier ? (int)items.GetGameConfig(ResultWindowCtrl.BoostConfig) : 1;
        // With 3 wins and a target of 5 this runs for missions 4 and 5.
        for (int mission = Wins + 1; mission <= last; mission++)
        {
            var rewards = items.GetRewardsFromMission(mission, Data.MissionType.CAMPAIGN);
            rewards[ItemIds.Coins] *= multiplier;
            battle.AddToEarnedRewards(rewards);
            store.campaignWins = mission;
            if (items.GetTutorialItemFromMission(mission) is { } tutorial)
                store.MarkTutorialAsPlayed(tutorial.itemId);
            // A unit with a hire price is left for the player to hire.
            if (
                hiresUnlocks
                && items.GetSceneItemById(items.GetUnlockItem(mission)) is { } unit
                && unit.GetHireCost() == 0
            )
                store.HireUnit(unit.itemId, true);
        }
        battle.CheckAndUpdateEarnedRewards();
        // The window is opened anew so that the map is drawn from the new count.
        Close();
        UIController.instance.ShowMissionsWindow();
    }
}
