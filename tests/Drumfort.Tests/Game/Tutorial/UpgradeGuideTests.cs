using static Drumfort.Tests.Fixtures.Pupil;

namespace Drumfort.Tests.Game.Tutorial;

public sealed class UpgradeGuideTests
{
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

    [Fact]
    public void A_training_that_ends_by_itself_leads_on_to_closing_both_windows()
    {
        using var pupil = StartGuide(coins: 1000, diamonds: 100);
        for (int clicks = 0; clicks < 3; clicks++)
            pupil.FollowArrow();
        pupil.WaitToHear("Training is hard work!");
        Assert.Single(pupil.ReachableButtons());
        pupil.WaitUntil(() => !TrainingController.instance.IsRegistered(ItemIds.Lemur), within: 600);

        FollowToTheEnd(pupil);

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
        Assert.Null(Overlay);

        pupil.Tap("close");
        pupil.WaitToHear("Make your");
    }

    [Fact]
    public void Closing_a_window_between_two_steps_ends_the_guide()
    {
        using var pupil = StartGuide(coins: 1000, diamonds: 100);
        pupil.FollowArrow();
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

    private static Pupil StartGuide(int coins, int diamonds)
    {
        var pupil = new Pupil(GameSetup.AfterWins(4, coins, diamonds));
        pupil.Tap("PLAY");
        pupil.WaitUntil(() => pupil.FindButton("Upgrade") is not null);
        pupil.Press(Key.H);
        Assert.True(Tutorials.IsGuidingUpgrade);
        return pupil;
    }

    /// <summary>Follows every arrow, and backs out of the shop when the wallet has sent the player there.</summary>
    private static void FollowToTheEnd(Pupil pupil)
    {
        for (int steps = 0; Tutorials.IsGuidingUpgrade && steps < 12; steps++)
        {
            pupil.Wait(1.5f);
            if (Overlay?.ArrowTarget is not null)
                pupil.FollowArrow();
            else if (Tutorials.IsGuidingUpgrade)
                pupil.Click(pupil.FindButton("close") is null ? "back" : "close");
        }
        pupil.Wait(0.5f);
        Assert.False(Tutorials.IsGuidingUpgrade);
        Assert.Null(pupil.Find<TutorialWindowCtrl>());
        Assert.All(
            pupil.Runtime.Root.GetAllBelow<Button>(includeInactive: true),
            button => Assert.True(button.Enabled)
        );
    }
}
