/*
 * Plays campaign missions through a simulated player and checks when a mission's script runs, what
 * it says and what it leaves behind. Most tests get a player with a given number of wins from
 * Veteran and then call Load, which closes open windows, starts the mission and returns once
 * fighting has begun. From there a test drives the player and reads the game's state through the
 * statics imported from Pupil. That state is shared, so the Pupil is made first in a test and
 * disposed when the test ends.
 */
using static Drumfort.Tests.Fixtures.Pupil;

namespace Drumfort.Tests.Game.Tutorial;

public sealed class ScriptedMissionTests
{
    /// <summary>
    /// The words are the complete list of what the player hears, in order. Mission 31 gives none,
    /// so its script has to play without saying anything. The player starts with mission - 1 wins:
    /// for mission 14 that is 13, and winning brings campaignWins to 14.
    /// </summary>
    [Theory]
    [InlineData(14, "This guy is protected against hero attacks.")]
    [InlineData(13, "Monsters Rush!", "Last wave!")]
    [InlineData(15, "Slinger Swarm!", "Last wave!")]
    [InlineData(18, "Shooting Time")]
    [InlineData(22, "Silverback's brief visit")]
    [InlineData(23, "Shooting Time", "Last wave!")]
    [InlineData(31)]
    public void A_scripted_mission_plays_its_script_until_it_is_won(int mission, params string[] words)
    {
        using var pupil = Veteran(mission - 1);
        Load(pupil, mission);
        Assert.True(Tutorials.isTutorialPlaying);
        pupil.FightUntil();
        pupil.LeaveBattle();
        Assert.Equal(mission, Store.campaignWins);
        Assert.Equal(words, pupil.Heard);

        pupil.WaitFor<MissionsWindowCtrl>();
        // By now campaignWins equals the mission, so the same load is a replay: no script may
        // start, and a monster has to turn up within two seconds without one.
        Load(pupil, mission);
        Assert.False(Tutorials.isTutorialPlaying);
        pupil.WaitUntil(() => FrontMonster is not null, within: 2);
    }

    // The lesson snaps the camera to the fort, whose end it leaves inside the clamp's margin: the follow eases on to
    // the ball from there, and never outruns it.
    [Fact]
    public void The_megaball_lessons_camera_glides_after_the_ball()
    {
        using var pupil = Veteran(11);
        Load(pupil, 12);
        pupil.FollowArrow();
        var ball = Scene.userUnitsPooler.Living.Single(unit => unit.itemData.itemId == ItemIds.Megaball);

        float cameraX = Camera.Main!.View.Center.X;
        float ballX = ball.currentPositionX;
        while (ball.IsLiving)
        {
            pupil.Step();
            var view = Camera.Main.View;
            float ballStep = MathF.Abs(ball.currentPositionX - ballX);
            // If the ball rolls 0.10 in one step, the camera may move at most 0.12. A jump
            // straight to the ball would break this bound even if it ended in the right place.
            Assert.InRange(MathF.Abs(view.Center.X - cameraX), 0, ballStep + 0.02f);
            // It rolls out from behind the fort, and gets ahead of the view only into the cave.
            bool atCave = view.Max.X > CameraController.instance.CameraClampRight!.Position.X - 0.05f;
            Assert.True(
                atCave || ball.currentPositionX < view.Max.X - 0.5f,
                $"The ball is ahead, at {ball.currentPositionX}"
            );
            (cameraX, ballX) = (view.Center.X, ball.currentPositionX);
        }
    }

    [Fact]
    public void The_megaball_lesson_greys_the_hud_while_it_takes_no_input_and_gives_every_button_back_for_the_ball()
    {
        using var pupil = Veteran(11);
        Load(pupil, 12);
        pupil.WaitToHear("Our hero friends have prepared something special");
        pupil.Wait(0.5f);
        var buttons = Hud.Node.GetAllBelow<Button>().Where(button => button.Face is not null).ToList();
        Assert.All(buttons, button => Assert.Equal(ButtonState.Disabled, button.State));

        pupil.WaitToHear("Fire the MEGABALL!");
        pupil.Wait(0.5f);
        Assert.DoesNotContain(Hud.Node.GetAllBelow<Button>(), button => button.IsBlocked);
        Assert.NotEqual(ButtonState.Disabled, Hud.GetItemButton(ItemIds.Megaball)!.Button.State);
    }

    [Fact]
    public void The_megaball_lesson_is_free_and_leaves_no_mark_on_the_next_mission()
    {
        using var pupil = Veteran(11);
        // With the stock emptied first, the Megaballs counted later come from the mission itself:
        // two when the line about rare ones is heard, three once it is won.
        Store.SetPowerup(ItemIds.Megaball, 0);
        Load(pupil, 12);
        pupil.FollowArrow();
        pupil.WaitToHear("Megaballs are rare");
        Assert.Equal((2, 0), (Store.GetPowerupCount(ItemIds.Megaball), Scene.GetEnemyUnitCount()));
        pupil.FightUntil();
        pupil.LeaveBattle();
        Assert.Equal((3, 12), (Store.GetPowerupCount(ItemIds.Megaball), Store.campaignWins));

        pupil.WaitFor<MissionsWindowCtrl>();
        Load(pupil, 13);
        pupil.Wait(4);
        pupil.Click(Hud.GetItemButton(ItemIds.Megaball)!.Node);
        pupil.Wait(20);
        // The count falls from three to two, so the click costs one here and the lesson's free
        // shot has not carried over.
        Assert.Equal(2, Store.GetPowerupCount(ItemIds.Megaball));
        Assert.True(Tutorials.isTutorialPlaying);
    }

    [Fact]
    public void A_spotlight_does_not_end_a_pause_that_the_player_asked_for()
    {
        using var pupil = Veteran(11);
        Load(pupil, 12);
        pupil.FollowArrow();
        pupil.WaitUntil(() => !Tutorials.isTutorialPlaying);
        pupil.Press(Key.Escape);
        pupil.Wait(110);

        Assert.True(Scene.isPaused);
    }

    [Fact]
    public void A_new_monster_is_brought_into_view_before_the_light_falls_on_it()
    {
        using var pupil = Veteran(13);
        Load(pupil, 14);
        pupil.WaitUntil(() => FrontMonster is not null);
        // The swipes disturb the view before the message comes, so the script has to bring the
        // monster back on screen for the range check below to hold.
        pupil.Swipe(0.45f);
        pupil.Swipe(0.45f);
        pupil.WaitToHear("This guy is protected");
        pupil.Wait(1);

        var monster = GameDriver.PointOf(FrontMonster!.Node);
        Assert.True(Scene.isPaused);
        Assert.InRange(monster.X, 0, Screen.Width);
        Assert.Equal(monster.X, GameDriver.PointOf(Overlay!.GuidingShadow).X, tolerance: 1);
    }

    [Fact]
    public void A_special_mission_can_be_left_and_its_script_does_not_follow_into_the_next_battle()
    {
        using var pupil = Veteran(14);
        Load(pupil, 15);
        pupil.Wait(5);
        pupil.Press(Key.Escape);
        pupil.Tap("End game");
        pupil.Tap("Leave");
        pupil.WaitFor<MissionsWindowCtrl>();
        Load(pupil, 14);
        // Gives the abandoned script of mission 15 time to act if it were still running. It would
        // show as Slingers on the player's side, and there must be none.
        pupil.Wait(35);

        Assert.Equal(0, Scene.GetUserUnitCount(ItemIds.Slinger));
    }

    [Fact]
    public void No_script_plays_in_development()
    {
        using var pupil = new Pupil(new() { Config = new() { env = Data.ENVIRONMENT.DEVELOPMENT } });
        Assert.NotNull(pupil.Find<MainMenuWindowCtrl>());
        Load(pupil, 13);

        Assert.False(Tutorials.isTutorialPlaying);
    }

    /// <summary>A player who has kept the heroes and shots up with the campaign.</summary>
    private static Pupil Veteran(int wins)
    {
        var pupil = new Pupil(GameSetup.AfterWins(wins));
        // The division drops its remainder: 11 wins give level 6, and 13 wins give level 7.
        foreach (
            int itemId in Items
                .instance.GetUnlockedUnits(DeckTypes.Heroes)
                .Concat(Items.instance.GetUnlockedUnits(DeckTypes.Shots))
        )
            Store.SetItemLevel(itemId, 1 + wins / 2);
        return pupil;
    }

    private static void Load(Pupil pupil, int mission)
    {
        pupil.Wait(1);
        // Windows left from the menus or the last battle are closed before the mission loads,
        // which lets a test call this a second time with the same player.
        pupil.Runtime.Root.GetAllBelow<ClosableWindowCtrl>().ForEach(window => window.Close());
        Scene.LoadCampaign(mission);
        pupil.WaitUntil(() => Scene.IsFighting);
    }
}
