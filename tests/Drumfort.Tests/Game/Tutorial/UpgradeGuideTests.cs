/*
 * Walks a player with four wins through the guide that teaches upgrading a unit, and checks that
 * it can be finished, interrupted or restarted without leaving a button blocked. StartGuide builds
 * the player, goes from the title to the map and starts the guide with a key. Tests then follow
 * its arrows one at a time, or hand over to FollowToTheEnd, which also makes the closing checks.
 * The guide's progress is read from the shared Tutorials and Overlay statics, so time has to pass
 * between steps for a new arrow to appear.
 */
using static Drumfort.Tests.Fixtures.Pupil;

namespace Drumfort.Tests.Game.Tutorial;

public sealed class UpgradeGuideTests
{
    /// <summary>
    /// Level 2 needs both currencies: with no coins or no diamonds the Lemur stays at level 1, yet
    /// the guide must still end. In the last row the Lemur is already in training when the guide
    /// begins, and it reaches level 2 all the same.
    /// </summary>
    [Theory]
    [InlineData(1000, 100, false, 2)]
    [InlineData(0, 100, false, 1)]
    [InlineData(1000, 0, false, 1)]
    [InlineData(1000, 100, true, 2)]
    public void The_guide_ends_with_nothing_blocked_whatever_the_wallet_says(
        int coins,
        int diamonds,
        bool isTraining,
        int level
    )
    {
        using var pupil = StartGuide(coins, diamonds);
        if (isTraining)
            TrainingController.instance.RegisterUpgradeUnit(ItemIds.Lemur);

        FollowToTheEnd(pupil);

        Assert.Equal(level, LocalStore.instance.GetItemLevel(ItemIds.Lemur));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void The_master_leaves_the_unit_s_name_figures_and_price_in_sight(int width, int height)
    {
        using var pupil = StartGuide(coins: 1000, diamonds: 100, new(width, height));
        pupil.FollowArrow();
        // The row's button, then the window's Upgrade and Skip.
        for (int step = 0; step < 3; step++)
        {
            pupil.WaitUntil(() => Overlay?.ArrowTarget is not null);
            // The arrow and the windows need time to come to rest, since their rectangles are
            // compared below.
            pupil.Wait(1.5f);
            var target = (UiNode)Overlay!.ArrowTarget!;
            // The unit's own window lies over the list of units when it is open, so its labels are
            // the ones that the arrow could hide.
            Node front = UpgradeActionWindowCtrl.instance is { IsOpen: true } unit
                ? unit.Node
                : UpgradeWindowCtrl.instance!.Node;
            var arrow = Overlay.PointingArrow.ScreenRect;
            // Labels that are inactive, empty or part of the target button are left out: the arrow
            // is meant to point at the target, and the others show nothing.
            Assert.DoesNotContain(
                front.GetAllBelow<Label>(),
                label =>
                    label.Node is UiNode { IsActiveInScene: true } text
                    && !text.IsUnder(target)
                    && label.Text != ""
                    && text.ScreenRect.Overlaps(arrow)
            );
            if (step == 2)
                AssertTheMessageLeaves(UpgradeActionWindowCtrl.instance!, target, arrow);
            pupil.FollowArrow();
        }
    }

    [Fact]
    public void A_button_that_the_guide_blocks_is_greyed_and_in_colour_again_once_the_guide_ends()
    {
        using var pupil = StartGuide(coins: 1000, diamonds: 100);
        // Follows arrows until the next one points at the list's close button, and stops without
        // clicking it. The guide is then still running, with the other buttons blocked.
        while (Overlay?.ArrowTarget is not { } target || target != UpgradeWindowCtrl.instance?.CloseButton.Node)
        {
            pupil.FollowArrow();
            pupil.Wait(1);
        }
        pupil.Wait(0.5f);
        var upgrade = SpearMonkeysUpgradeButton();
        Assert.Equal((true, ButtonState.Disabled), (upgrade.IsBlocked, upgrade.State));
        Assert.InRange(Colourfulness(pupil, upgrade), 0, 0.02);

        pupil.FollowArrow();
        pupil.Wait(1);
        Assert.False(Tutorials.IsGuidingUpgrade);
        // The window was closed by the last arrow, so it is opened again and the button is looked
        // up afresh before its colour is measured.
        pupil.Tap("Upgrade");
        pupil.Wait(1);
        upgrade = SpearMonkeysUpgradeButton();
        Assert.Equal((false, ButtonState.Normal), (upgrade.IsBlocked, upgrade.State));
        Assert.InRange(Colourfulness(pupil, upgrade), 0.5, 1);

        static Button SpearMonkeysUpgradeButton() =>
            (
                (UpgradeWindowItemComponentCtrl)UpgradeWindowCtrl.instance!.DataList.GetItem(ItemIds.SpearMonkey)!
            ).ActionButton;
    }

    [Fact]
    public void A_training_that_ends_by_itself_leads_on_to_closing_both_windows()
    {
        using var pupil = StartGuide(coins: 1000, diamonds: 100);
        // The three clicks are the map's Upgrade, the Lemur's row and the Upgrade in its window.
        // The next arrow would be on Skip, and leaving it alone lets the training run its full
        // time.
        for (int clicks = 0; clicks < 3; clicks++)
            pupil.FollowArrow();
        pupil.WaitToHear("Training is hard work!");
        Assert.Single(pupil.ReachableButtons());
        pupil.WaitUntil(() => !TrainingController.instance.IsRegistered(ItemIds.Lemur), within: 600);

        FollowToTheEnd(pupil);

        // The diamonds are untouched because the training was never skipped.
        Assert.Equal(100, LocalStore.instance.diamondCount);
        Assert.Null(pupil.Find<UpgradeWindowCtrl>());
    }

    [Fact]
    public void A_window_that_opens_over_the_highlighted_button_can_be_closed_and_the_guide_goes_on()
    {
        using var pupil = StartGuide(coins: 1000, diamonds: 100);
        pupil.WaitToHear("Make your");
        UIController.instance.ShowSettingsWindow();
        pupil.Wait(1);
        // The guide's overlay gives way to the settings window. Once that is closed, the same
        // message has to come back.
        Assert.Null(Overlay);

        pupil.Tap("close");
        pupil.WaitToHear("Make your");
    }

    [Fact]
    public void Closing_a_window_between_two_steps_ends_the_guide()
    {
        using var pupil = StartGuide(coins: 1000, diamonds: 100);
        pupil.FollowArrow();
        // Short enough that the list is open while the guide has not yet put up its next arrow. A
        // click on the close button still gets through in that gap, and it must end the guide.
        pupil.Wait(0.35f);
        pupil.Click(UpgradeWindowCtrl.instance!.CloseButton.Node);
        pupil.Wait(1);

        Assert.False(Tutorials.IsGuidingUpgrade);
        Assert.NotNull(pupil.FindButton("Play"));
    }

    [Fact]
    public void A_restart_in_the_middle_of_the_guide_gives_the_map_its_buttons_back()
    {
        using var pupil = StartGuide(coins: 1000, diamonds: 100);
        pupil.WaitToHear("Make your");

        // As when newer progress arrives from the cloud.
        Main.instance.Restart(reset: false);

        // Reaching the next mission needs the map's buttons, so this fails if the restart leaves
        // any of those blocked. Four wins make the next mission the fifth.
        pupil.StartNextMission();
        Assert.Equal(5, Scene.currentMission);
    }

    [Fact]
    public void The_developer_keys_do_nothing_at_the_title()
    {
        using var pupil = new Pupil(GameSetup.AfterWins(4));
        pupil.Press(Key.H);
        pupil.Press(Key.B);
        pupil.Wait(3);

        Assert.Null(Overlay);
        Assert.NotNull(pupil.FindButton("PLAY"));
    }

    /// <summary>The share of the button's face, as drawn, in colour rather than in greys. Its rim is left out.</summary>
    private static double Colourfulness(Pupil pupil, Button button)
    {
        const int Rim = 8;
        using var picture = OffscreenRenderer.Render(pupil.Runtime.Draw());
        var face = ((UiNode)button.Face!).ScreenRect;
        var spreads = new List<int>();
        // Screen points count up from the bottom, and the picture's rows down from the top.
        for (int y = picture.Height - (int)face.Max.Y + Rim; y < picture.Height - (int)face.Y - Rim; y++)
        {
            for (int x = (int)face.X + Rim; x < (int)face.Max.X - Rim; x++)
            {
                var pixel = picture.GetPixel(x, y);
                byte[] channels = [pixel.Red, pixel.Green, pixel.Blue];
                // A grey has equal channels and a spread of 0, while a strong colour has a wide
                // one: 200, 120, 40 gives 160.
                spreads.Add(channels.Max() - channels.Min());
            }
        }
        // A pixel counts as coloured when its spread is above 40. The cast keeps the division from
        // dropping the fraction.
        return spreads.Count(spread => spread > 40) / (double)spreads.Count;
    }

    private static void AssertTheMessageLeaves(UpgradeActionWindowCtrl unit, UiNode target, Rect arrow)
    {
        Assert.Equal("Training is hard work! Finish the upgrade", Message);
        // Collects what the player has to see while deciding on the step: the labels in use, the
        // panels around the unit, the target button and the arrow. Neither the message nor the
        // master's portrait may overlap any of it.
        Rect[] inSight =
        [
            .. from label in unit.Node.GetAllBelow<Label>()
            where label.Text != "" && label.Node.IsActiveInScene
            select ((UiNode)label.Node).ScreenRect,
            ((UiNode)unit.Preview.Node.Parent!).ScreenRect,
            ((UiNode)unit.TrainingPanel).ScreenRect,
            ((UiNode)unit.AbilityPanel.Node).ScreenRect,
            target.ScreenRect,
            arrow,
        ];
        var words = ((UiNode)Overlay!.MessageText.Node).ScreenRect;
        var portrait = ((UiNode)Overlay.MasterImage.Node.Parent!).ScreenRect;
        Assert.DoesNotContain(inSight, part => part.Overlaps(words) || part.Overlaps(portrait));
    }

    private static Pupil StartGuide(int coins, int diamonds, Vector2? screenSize = null)
    {
        var setup = GameSetup.AfterWins(4, coins, diamonds);
        // An explicit size replaces the one in the setup before the player is built, so the
        // windows are laid out for it from the start.
        var pupil = new Pupil(screenSize is { } size ? setup with { ScreenSize = size } : setup);
        pupil.Tap("PLAY");
        pupil.WaitUntil(() => pupil.FindButton("Upgrade") is not null);
        pupil.Press(Key.H);
        // Stops a test here if the key did not start the guide, since FollowToTheEnd would
        // otherwise find nothing to do and pass its check that the guide is over.
        Assert.True(Tutorials.IsGuidingUpgrade);
        return pupil;
    }

    /// <summary>Follows every arrow, and backs out of the shop when the wallet has sent the player there.</summary>
    private static void FollowToTheEnd(Pupil pupil)
    {
        // The limit of twelve steps turns a guide that is stuck into a failed assertion below
        // instead of an endless loop.
        for (int steps = 0; Tutorials.IsGuidingUpgrade && steps < 12; steps++)
        {
            pupil.Wait(1.5f);
            // With no arrow but the guide still on, the player is in the shop. The way out is a
            // close button if one is found, otherwise back.
            if (Overlay?.ArrowTarget is not null)
                pupil.FollowArrow();
            else if (Tutorials.IsGuidingUpgrade)
                pupil.Click(pupil.FindButton("close") is null ? "back" : "close");
        }
        pupil.Wait(0.5f);
        Assert.False(Tutorials.IsGuidingUpgrade);
        Assert.Null(pupil.Find<TutorialWindowCtrl>());
        // Inactive buttons are included, since one left blocked in a hidden window would only be
        // noticed when that window is next opened.
        Assert.All(
            pupil.Runtime.Root.GetAllBelow<Button>(includeInactive: true),
            button => Assert.True(button.Enabled && !button.IsBlocked)
        );
    }
}
