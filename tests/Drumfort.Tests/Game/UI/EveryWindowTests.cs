/*
 * Opens the menus' windows one after another from a shared list and holds them to the same rules:
 * they cover the title, can be left, and allocate no memory in a typical frame. Open shows a
 * window, waits a second and returns the one found, and AssertSteady measures the frames that
 * follow. A window has to be gone before the next is opened, because the tests go through the list
 * with a single running game.
 */
namespace Drumfort.Tests.Game.UI;

/// <summary>What holds for all the menus' windows alike.</summary>
public sealed class EveryWindowTests : MenuTest
{
    /// <summary>
    /// A window added here is covered by both tests. Those that need an argument are wrapped in a
    /// lambda to fit the same type.
    /// </summary>
    private static Action[] Windows =>
        [
            UI.ShowSettingsWindow,
            UI.ShowTroopsWindow,
            UI.ShowTruckWindow,
            UI.ShowUpgradeWindow,
            UI.ShowUpgradeRequestWindow,
            () => UI.ShowUpgradeActionWindow(ItemIds.Lemur),
            () => UI.ShowShopWindow(Data.ShopIDs.COIN_LIST),
            () => UI.ShowPurchaseItemWindow(ItemIds.RemoveAdsOffer),
            UI.ShowCurrentDeal,
            UI.ShowRemoveAdsWindow,
            UI.ShowDailyRewardsWindow,
            UI.ShowShareAppWindow,
            UI.ShowSocialMediaWindow,
            UI.ShowRateAppWindow,
            UI.ShowFuelRewardAdWindow,
            UI.ShowPVPWindow,
            UI.ShowMultiplayerWindow,
            UI.ShowProfileWindow,
            UI.ShowLoginWindow,
            UI.ShowCompanyLogoWindow,
            UI.ShowConnectWithGPGWindow,
        ];

    private static UiNode Bar => WindowController.instance.ResourcePanel;

    [Fact]
    public void Each_covers_the_title_has_a_way_out_and_takes_the_resource_bar_with_it()
    {
        foreach (var show in Windows)
        {
            var window = Open(show);
            // The resource bar is set aside because it lies outside the windows. Any other button
            // that can be reached must belong to the open window, or the title would still take
            // clicks through it.
            Assert.All(
                Game.ReachableButtons().Except(Bar.GetAllBelow<Button>()),
                button => Assert.Same(window, button.Node.GetAbove<ClosableWindowCtrl>())
            );

            // Dialogs are left by close and full windows by back, so a wrong isDialog makes this
            // click miss.
            Click(window.isDialog ? "close" : "back");
            Game.Wait(0.5f);
            Assert.IsType<MainMenuWindowCtrl>(Game.Find<ClosableWindowCtrl>());
            Assert.False(Bar.Active, $"{window.Node.Name} left the bar behind");
        }
    }

    [Fact]
    public void None_allocates_while_it_is_only_looked_at()
    {
        // The title is measured first, so that an allocation of its own is not blamed on the first
        // window.
        AssertSteady();
        foreach (var show in Windows)
        {
            var window = Open(show);
            AssertSteady();
            window.Close();
        }

        Open(() => Click("PLAY"));
        Game.Wait(5);
        Click("close");
        AssertSteady();
        Open(() => UI.ShowSelectHeroesWindow(13));
        AssertSteady();
        Click("Next");
        Game.Wait(8);
        AssertSteady();
        Open(SceneController.instance.Defeated);
        AssertSteady();
    }

    private ClosableWindowCtrl Open(Action show)
    {
        show();
        Game.Wait(1);
        return Game.Find<ClosableWindowCtrl>()!;
    }

    // A count-down writes a new text every second, so it is the typical frame that counts.
    private void AssertSteady()
    {
        // Eleven frames give a true middle value: after sorting, index 11 / 2 = 5 is the sixth. Up
        // to five frames may allocate without failing the test, which leaves room for a
        // count-down's new text.
        var allocated = new long[11];
        for (int frame = 0; frame < allocated.Length; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            // Both the update and the drawing lie between the two readings, so an allocation in
            // either one counts.
            Game.Runtime.Step(GameDriver.FrameTime);
            Game.Runtime.Draw();
            allocated[frame] = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        long median = allocated.Order().ElementAt(allocated.Length / 2);
        Assert.True(median == 0, $"{Game.Find<ClosableWindowCtrl>()!.Node.Name} allocates {median} bytes a frame");
    }
}
