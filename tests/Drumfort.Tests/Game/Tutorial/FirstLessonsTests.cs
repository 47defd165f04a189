/*
 * Plays the tutorials of the first missions and of the map, and checks their words, pointers,
 * camera and saved progress. A test starts a Pupil on a fresh setup or on one with some wins,
 * waits to hear certain words, then copies the shown hand, follows the arrow or does something
 * else on purpose. Win fights a battle to its end and checks the total of campaign wins, so
 * missions have to be played in order. BombTheFirstMonster carries the first lesson up to its
 * second monster for the tests that watch the camera follow it.
 */
using static Drumfort.Tests.Fixtures.Pupil;

namespace Drumfort.Tests.Game.Tutorial;

public sealed class FirstLessonsTests
{
    /// <summary>
    /// The rows cover a wide, a nearly square and a very wide screen, about 1.78, 1.33 and 2.37 to
    /// 1, since the layout decides where pointers and messages land.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(1024, 768, true)]
    [InlineData(2560, 1080, false)]
    public void A_new_player_who_follows_the_pointers_gets_through_mission_5(int width, int height, bool doubleClicks)
    {
        using var pupil = new Pupil(new() { ScreenSize = new(width, height) }) { DoubleClicks = doubleClicks };
        // Watches the steps of the whole playthrough, so a message resting on an arrow fails the
        // test wherever it happens.
        pupil.Stepped += FailWhenAMessageRestsOnTheArrow();

        // The first gesture to copy is the bomb throw, the second the pull that scrolls the
        // ground.
        pupil.CopyHand();
        pupil.WaitToHear("Drag the ground to scroll left");
        pupil.CopyHand();
        pupil.WaitToHear("Hit him again!");
        Win(pupil, 1);

        pupil.FollowArrow();
        Assert.Equal(1, Scene.GetUserUnitCount(ItemIds.SpearMonkey));
        Win(pupil, 2);

        pupil.WaitToHear("This island looks safe");
        // The words are heard while the map's lesson is still running, so the next mission waits
        // for its end.
        pupil.WaitUntil(() => !Tutorials.isTutorialPlaying);
        pupil.StartNextMission();
        pupil.CopyHand();
        Assert.Equal(1, Scene.GetUsedItemCount(ItemIds.MelonBomb));
        Win(pupil, 3);
        pupil.StartNextMission();
        Win(pupil, 4);

        pupil.WaitToHear("Make your Dash Lemur stronger!");
        // The number of arrows in the upgrade lesson is left open. After each one the wait ends
        // with the next arrow or with the lesson itself; without the second way out, the last
        // arrow would leave the test waiting for one that does not come.
        while (Tutorials.IsGuidingUpgrade)
        {
            pupil.FollowArrow();
            pupil.WaitUntil(() => !Tutorials.IsGuidingUpgrade || Overlay?.ArrowTarget is not null);
        }
        Assert.Equal(2, Store.GetItemLevel(ItemIds.Lemur));
        pupil.StartNextMission();
        Win(pupil, 5);

        Assert.Contains("This crazy witch doctor heals his monster buddies!", pupil.Heard);
        // The master speaks to a player at a desk, of the fort that the title and the tips speak of.
        Assert.Subset(
            pupil.Heard.ToHashSet(),
            new HashSet<string>
            {
                "Protect the fort!",
                "Drag the ground to scroll left",
                "Don't let them destroy our fort!",
                "Don't worry, your heroes will automatically attack enemies!",
                "Darn! These bombs take a while to rearm.",
            }
        );
        Assert.DoesNotContain(pupil.Heard, words => words.Contains("castle", StringComparison.OrdinalIgnoreCase));
        Assert.Equal("This monster is protected against all bombs!", pupil.Heard[^1]);
        Assert.All(
            [
                ItemIds.TutorialIntro,
                ItemIds.TutorialMission2,
                ItemIds.TutorialMissionsWindow,
                ItemIds.TutorialMission3,
                ItemIds.TutorialMission5,
            ],
            id => Assert.True(Store.IsTutorialPlayed(id))
        );
        Assert.Null(pupil.Find<TutorialWindowCtrl>());
    }

    [Fact]
    public void The_castle_is_in_view_for_its_spotlight_on_a_slow_machine()
    {
        using var pupil = new Pupil(new());
        // Steps of a tenth of a second imitate the slow machine, for at most 20 seconds. The loop
        // stops at the first message, so the camera is checked in the very frame in which the
        // words appear.
        for (int frame = 0; frame < 200 && Message is null; frame++)
            pupil.Runtime.Step(0.1f);

        Assert.Equal("Protect the fort!", Message);
        Assert.InRange(Scene.stage!.castle!.currentPositionX - Camera.Main!.View.X, 1, 2);
    }

    // A player slow to swipe finds the monster at the castle, out of sight; a swipe the wrong way leaves it there.
    [Theory]
    [InlineData(0, 0.3f)]
    [InlineData(0, -0.4f)]
    [InlineData(30, 0.3f)]
    [InlineData(30, -0.4f)]
    public void The_monster_is_in_view_when_the_master_asks_to_hit_him_again(float hesitation, float swipe)
    {
        using var pupil = new Pupil(new());
        pupil.CopyHand();
        pupil.WaitToHear("Drag the ground to scroll left");
        pupil.Wait(hesitation);
        // A positive swipe moves the camera left, towards the fort, and a negative one right,
        // towards the cave. Three in a row carry it well away from where it was.
        for (int pull = 0; pull < 3; pull++)
            pupil.Swipe(swipe);
        pupil.WaitToHear("Hit him again!");
        pupil.Wait(1);

        var view = Camera.Main!.View;
        // The half unit at either edge keeps a monster that barely peeks in from counting as seen.
        Assert.InRange(FrontMonster!.currentPositionX, view.Min.X + 0.5f, view.Max.X - 0.5f);
    }

    // However often the player scrolls away while he is asked to hit him again, the monster comes back into sight.
    [Theory]
    [InlineData(-0.4f)]
    [InlineData(0.4f)]
    public void The_monster_stays_in_view_while_the_master_asks_to_hit_him_again(float swipe)
    {
        using var pupil = new Pupil(new());
        pupil.CopyHand();
        pupil.WaitToHear("Drag the ground to scroll left");
        // This is the scroll the master asked for, and it brings the lesson to its next words.
        pupil.Swipe(0.3f);
        pupil.WaitToHear("Hit him again!");
        // Each round scrolls away three times and then leaves the camera two seconds to bring the
        // monster back. Repeating it shows that the return works more than once.
        for (int time = 0; time < 3; time++)
        {
            pupil.Wait(1);
            for (int pull = 0; pull < 3; pull++)
                pupil.Swipe(swipe);
            pupil.Wait(2);

            var view = Camera.Main!.View;
            Assert.InRange(FrontMonster!.currentPositionX, view.Min.X + 0.5f, view.Max.X - 0.5f);
        }
    }

    // Once the first has fallen, the camera flies to the cave and the second walks from there to the fort.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_second_monster_is_followed_to_the_fort_until_the_player_pans(bool pans)
    {
        using var pupil = new Pupil(new());
        var second = BombTheFirstMonster(pupil);
        // Gives the camera's flight to the cave time to finish, since the monster need not be in
        // view before that.
        pupil.Wait(1.5f);

        bool panned = false;
        // Looks at the view each quarter of a second, up to 100 times, with the wait done in the
        // loop's step.
        for (float time = 0; time < 25; time += 0.25f, pupil.Wait(0.25f))
        {
            var view = Camera.Main!.View;
            if (!panned)
                Assert.InRange(second.currentPositionX, view.Min.X + 0.5f, view.Max.X - 0.5f);
            // The monster walks from high X to low, so below 4 it is well on its way. The swipe
            // towards the cave is made once, and from then on the view is no longer held to the
            // monster.
            if (pans && !panned && second.currentPositionX < 4)
            {
                pupil.Swipe(-0.3f);
                panned = true;
            }
        }

        // He has walked all the way, and a player who looked back at the cave is left to look there.
        Assert.InRange(second.currentPositionX, Scene.stage!.castle!.currentPositionX, 0.5f);
        // One comparison serves both rows: after a pan the monster must be out of view to the
        // left, and without one it must not be.
        Assert.Equal(pans, second.currentPositionX < Camera.Main!.View.Min.X);
    }

    [Fact]
    public void A_miss_is_not_praised_and_the_hand_comes_back()
    {
        using var pupil = new Pupil(new());
        pupil.WaitToHear("Drag the bomb");
        // A fixed point on the screen, far from the monster, makes the throw miss.
        pupil.Throw(ItemIds.CocoBomb, () => new Vector2(100, 300));
        pupil.Wait(4);
        // With the tutorial window gone, the wait below can be met only by the hint coming up
        // again.
        Assert.Null(pupil.Find<TutorialWindowCtrl>());

        pupil.WaitToHear("Drag the bomb");
        Assert.DoesNotContain("Great, you got him!", pupil.Heard);
        pupil.CopyHand();
        pupil.WaitToHear("Great, you got him!");
    }

    [Fact]
    public void The_intros_monster_falling_after_a_defeat_starts_nothing_more_of_the_lesson()
    {
        using var pupil = new Pupil(new());
        pupil.WaitToHear("Drag the bomb");
        Scene.Defeated();
        // In a battle still going on, this death would lead to the next part of the lesson. No
        // enemy left at the end shows that the second monster was not sent.
        FrontMonster!.Kill();
        pupil.Wait(5);

        Assert.DoesNotContain("Don't let them destroy our fort!", pupil.Heard);
        Assert.Equal(0, Scene.GetEnemyUnitCount());
    }

    [Theory]
    [InlineData("Drag the bomb")]
    [InlineData("Great, you got him!")]
    [InlineData("Drag the ground to scroll left")]
    public void The_intro_can_be_won_whenever_its_first_monster_falls(string words)
    {
        using var pupil = new Pupil(new());
        // The first row kills the monster before any bomb is thrown; the other two moments come
        // after the throw.
        if (words != "Drag the bomb")
            pupil.CopyHand();
        pupil.WaitToHear(words);
        // Killing it directly lets the monster fall at a moment that the lesson's own steps did
        // not bring about.
        FrontMonster!.Kill();
        pupil.Wait(10);

        // With no hand left on the screen, a swipe must move the camera again, here by more than
        // one unit to the left.
        Assert.False(Overlay is { TapHandComponent.Active: true });
        float cameraX = Camera.Main!.Node.Position.X;
        pupil.Swipe(0.2f);
        Assert.True(Camera.Main.Node.Position.X < cameraX - 1);
        Win(pupil, 1);
    }

    [Fact]
    public void The_hints_wait_for_a_player_who_ignores_them_and_stay_on_target_through_a_resize()
    {
        using var pupil = new Pupil(new());
        // Two minutes without any input must neither end the hint nor move the lesson on.
        pupil.Wait(120);
        pupil.Press(Key.Escape);
        // Escape does not pause the battle while the hint is up.
        Assert.False(Scene.isPaused);
        // The size changes while the hand is showing, so copying it works only if the hand has
        // moved to the new layout.
        pupil.Runtime.ScreenSize = new(800, 600);
        pupil.CopyHand();
        pupil.WaitToHear("Drag the ground to scroll left");
        pupil.Wait(120);
        pupil.CopyHand();
        Win(pupil, 1);

        pupil.Wait(120);
        // The same check for the arrow: it is followed after the resize and must still lead to the
        // hero's button.
        pupil.Runtime.ScreenSize = new(1920, 800);
        pupil.FollowArrow();
        Assert.Equal(1, Scene.GetUserUnitCount(ItemIds.SpearMonkey));
    }

    [Fact]
    public void The_auto_guide_points_at_shots_and_heroes_by_turns_and_ends_with_its_script()
    {
        using var pupil = new Pupil(GameSetup.AfterWins(1));
        pupil.FollowArrow();
        // After the first hero the arrow has to move to the bomb's button, and after the throw
        // back to a hero, which makes two heroes used.
        pupil.WaitUntil(() => Overlay?.ArrowTarget == Hud.GetItemButton(ItemIds.CocoBomb)!.Node);
        pupil.Throw(ItemIds.CocoBomb, () => Screen.Size / 2);
        pupil.FollowArrow();
        Assert.Equal(2, Scene.GetUsedItemCount(ItemIds.SpearMonkey));

        // This last arrow is left unfollowed: the script has to end by itself and take the arrow
        // with it.
        pupil.WaitUntil(() => Overlay?.ArrowTarget is not null);
        pupil.WaitUntil(() => !Tutorials.isTutorialPlaying);
        pupil.Wait(1.5f);
        Assert.False(Overlay!.IsShowingPointingArrow());
    }

    [Fact]
    public void A_lesson_cut_short_by_closing_the_game_starts_over()
    {
        using var pupil = new Pupil(new());
        pupil.CopyHand();
        pupil.WaitToHear("Drag the ground to scroll left");
        // Closing in mid-lesson must leave it unplayed, so the new start opens with the lesson's
        // first words and not with those of the scroll.
        pupil.Restart();
        pupil.WaitToHear("Protect the fort!");
        Scene.Victory();
        pupil.LeaveBattle();

        // The same cut is made in the second mission's lesson. The restart has to come back to
        // that mission, not to the first one or to the map.
        pupil.FollowArrow();
        pupil.WaitToHear("Now finish off");
        pupil.Restart();
        pupil.WaitToHear("Our banana tree");
        Assert.Equal(2, Scene.currentMission);
    }

    [Fact]
    public void A_player_who_loses_the_intro_is_taught_on_and_reaches_the_map()
    {
        using var pupil = new Pupil(new());
        pupil.WaitToHear("Drag the bomb");
        // The fall of the castle is what loses the battle.
        Scene.stage!.castle!.Kill();
        pupil.LeaveBattle();

        pupil.FollowArrow();
        // Two wins are expected here although the intro was lost, so its loss still moves the
        // campaign on.
        Win(pupil, 2);
        pupil.WaitToHear("This island looks safe");
    }

    [Theory]
    [InlineData(0, ItemIds.TutorialIntro)]
    [InlineData(1, ItemIds.TutorialMission2)]
    [InlineData(2, ItemIds.TutorialMission3)]
    public void A_mission_that_was_closed_between_its_lesson_and_its_end_can_be_won_without_it(int wins, int lesson)
    {
        var setup = GameSetup.AfterWins(wins);
        // Marks the lesson as played while the win is missing, which is the state left by closing
        // the game between the two.
        setup.Preferences.SetInt(PrefKeys.TutorialPrefix + lesson, 1);
        using var pupil = new Pupil(setup);

        pupil.StartNextMission();

        Assert.False(Tutorials.isTutorialPlaying);
        Win(pupil, wins + 1);
    }

    // Its witch doctor comes alone, after a lone grunt: a slow player's heroes must still meet it and bring it down.
    [Theory]
    [InlineData(20)]
    [InlineData(4)]
    public void Mission_3_is_won_with_heroes_alone_once_its_bomb_is_thrown(float secondsBetweenHeroes)
    {
        using var pupil = new Pupil(GameSetup.AfterWins(2));
        pupil.StartNextMission();
        // Throws the one bomb of the lesson; from here on the test uses heroes alone.
        pupil.CopyHand();

        // Each pass taps a hero if one can be dropped and then waits out the player's pace, so a
        // button that is not ready costs a whole interval. The limit of 400 seconds turns a battle
        // that goes nowhere into a failure that names the monster in front.
        for (float end = Time.RealNow + 400; !Scene.warEnded; pupil.Wait(secondsBetweenHeroes))
        {
            Assert.True(Time.RealNow < end, $"The battle has stalled with {FrontMonster?.itemData.name} in front");
            if (Hud.GetDroppableHigherHeroItemButton() is { Button.CanBeReached: true } hero)
                pupil.Tap(GameDriver.PointOf(hero.Node));
        }
        pupil.LeaveBattle();

        Assert.Equal(3, Store.campaignWins);
    }

    // The grunt that the hand bombs walks from the cave to the fort, where the player would not think to look.
    [Theory]
    [InlineData("waits")]
    [InlineData("misses")]
    [InlineData("pans")]
    public void Mission_3s_bombing_target_is_followed_to_the_fort_until_the_player_pans(string player)
    {
        using var pupil = new Pupil(GameSetup.AfterWins(2));
        pupil.StartNextMission();
        pupil.WaitUntil(() => Overlay is { TapHandComponent.Active: true });
        // The highest X belongs to the monster nearest the cave, which is the one the hand points
        // at. It is kept here because the order may change while the monsters walk.
        var target = Scene.enemyUnitsPooler.Living.MaxBy(monster => monster.currentPositionX)!;
        // Aims at a tenth of the screen's width, away from the target. The player who waits throws
        // nothing at all.
        if (player == "misses")
            pupil.Throw(ItemIds.MelonBomb, () => new Vector2(Screen.Width * 0.1f, Screen.Height * 0.55f));

        bool panned = false;
        for (float time = 0; time < 22 && target.IsLiving; time += 0.25f, pupil.Wait(0.25f))
        {
            var view = Camera.Main!.View;
            if (!panned)
                Assert.InRange(target.currentPositionX, view.Min.X + 0.5f, view.Max.X - 0.5f);
            if (player == "pans" && !panned && target.currentPositionX < 4)
            {
                pupil.Swipe(-0.3f);
                panned = true;
            }
        }

        // It has reached the fort unharmed, and a player who looked back at the cave is left to look there.
        Assert.True(target.isHealthFull);
        Assert.InRange(target.currentPositionX, Scene.stage!.castle!.currentPositionX, 0.5f);
        // Out of view to the left for the player who panned, and in view for the two who did not.
        Assert.Equal(player == "pans", target.currentPositionX < Camera.Main!.View.Min.X);
    }

    // Sampled frame by frame from a second after the flight to the cave, the camera glides with its monster, and comes
    // to rest at either end of the lane without a jolt.
    [Theory]
    [InlineData(1, 1280, 720)]
    [InlineData(1, 1024, 768)]
    [InlineData(1, 800, 600)]
    [InlineData(3, 1280, 720)]
    [InlineData(3, 1024, 768)]
    [InlineData(3, 800, 600)]
    public void A_lessons_follow_glides_from_the_cave_to_the_fort(int mission, int width, int height)
    {
        // One win fewer than the mission's number makes it the next to be played: none for mission
        // 1, two for mission 3.
        using var pupil = new Pupil(GameSetup.AfterWins(mission - 1) with { ScreenSize = new(width, height) });
        SceneItemBaseCtrl target;
        if (mission == 1)
        {
            // The master speaks as the flight sets off.
            target = BombTheFirstMonster(pupil);
            pupil.Wait(LessonFlight + 1);
        }
        else
        {
            pupil.StartNextMission();
            // A second after the flight sets off.
            pupil.WaitToHear("Yeah! Fire your new bomb!");
            target = Scene.enemyUnitsPooler.Living.MaxBy(monster => monster.currentPositionX)!;
            pupil.Wait(LessonFlight);
        }

        // Holds the camera's largest move in a single frame. The upper bound at the end rules out
        // a jolt, and the lower one shows that the camera moved at all.
        float steepest = 0;
        float cameraX = Camera.Main!.Node.Position.X;
        // Each frame is sampled, as a jump between two frames would slip through the coarser
        // quarter-second checks.
        for (float time = 0; time < 20 && target.IsLiving; time += GameDriver.FrameTime)
        {
            pupil.Step();
            var view = Camera.Main.View;
            steepest = MathF.Max(steepest, MathF.Abs(view.Center.X - cameraX));
            cameraX = view.Center.X;
            Assert.InRange(target.currentPositionX, view.Min.X + 0.5f, view.Max.X - 0.5f);
        }
        Assert.InRange(target.currentPositionX, Scene.stage!.castle!.currentPositionX, 0.5f);
        Assert.InRange(steepest, 0.001f, 0.05f);
    }

    [Fact]
    public void Losing_a_lesson_ends_its_script_and_the_next_try_has_all_its_hints_again()
    {
        using var pupil = new Pupil(GameSetup.AfterWins(2));
        pupil.StartNextMission();
        pupil.CopyHand();
        pupil.WaitToHear("Darn!");
        Scene.stage!.castle!.Kill();
        // A script still running after the defeat would speak again within these fifteen seconds,
        // and the last line heard would no longer be this one.
        pupil.Wait(15);
        Assert.StartsWith("Darn!", pupil.Heard[^1]);
        pupil.LeaveBattle();

        pupil.StartNextMission();
        // Copying the hand needs the hint to be shown again, so the lost try must not have marked
        // the lesson as played. The count of one bomb belongs to the new battle.
        pupil.CopyHand();
        Assert.Equal(1, Scene.GetUsedItemCount(ItemIds.MelonBomb));
    }

    // The map opens under the loading curtain, and its flight over the islands is for the player to see.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_map_opens_on_the_next_mission_before_its_first_flight(bool fromBattle)
    {
        var setup = GameSetup.AfterWins(fromBattle ? 1 : 2);
        // Sets the map's lesson to unplayed, so that opening the map starts it.
        setup.Preferences.SetInt(PrefKeys.TutorialPrefix + ItemIds.TutorialMissionsWindow, 0);
        using var pupil = new Pupil(setup);
        // Until the map has been shown, the game starts in the next lesson.
        if (fromBattle)
        {
            pupil.WaitUntil(() => Scene.IsFighting);
            Win(pupil, 2);
        }
        else
            pupil.Tap("PLAY");
        // Stops as soon as the curtain is gone, which is the first moment the player can see the
        // map.
        pupil.WaitUntil(() => MissionsWindowCtrl.instance is { IsOpen: true } && LoadingWindowCtrl.instance is null);

        var next = pupil.Runtime.Root.GetAllBelow<CampaignItemCtrl>().Single(node => node.mission == 3);
        // The island of mission 3 has to be on the screen already, before the words that go with
        // the flight are spoken.
        Assert.InRange(GameDriver.PointOf(next.Container).X, 0, Screen.Width);
        Assert.DoesNotContain("This island looks safe. Bring the troops here!", pupil.Heard);
        pupil.WaitToHear("This island looks safe");
    }

    [Theory]
    [InlineData("Play")]
    [InlineData("Bosses")]
    public void Leaving_the_map_ends_its_tutorial(string way)
    {
        var setup = GameSetup.AfterWins(2);
        setup.Preferences.SetInt(PrefKeys.TutorialPrefix + ItemIds.TutorialMissionsWindow, 0);
        using var pupil = new Pupil(setup);
        pupil.Tap("PLAY");
        pupil.WaitToHear("This island looks safe");
        // Leaves while the lesson is still speaking, either into a battle or to the bosses.
        pupil.Tap(way);
        pupil.Wait(2);

        Assert.False(Tutorials.isTutorialPlaying);
        // The interrupted lesson counts as played, unlike a battle lesson that is cut short by
        // closing the game.
        Assert.True(Store.IsTutorialPlayed(ItemIds.TutorialMissionsWindow));
        Assert.Null(pupil.Find<TutorialWindowCtrl>());
    }

    /// <summary>How long each lesson's camera takes to fly to the cave before it follows.</summary>
    private const float LessonFlight = 1.5f;

    /// <summary>Plays the first lesson until its first monster has fallen, and gives the second, walking from the cave.</summary>
    private static SceneItemBaseCtrl BombTheFirstMonster(Pupil pupil)
    {
        pupil.CopyHand();
        pupil.WaitToHear("Drag the ground to scroll left");
        pupil.CopyHand();
        pupil.WaitToHear("Hit him again!");
        // Keeps hold of the first monster, since FrontMonster can change to another once it falls.
        // A throw may miss, so bombs follow every two seconds until it is down.
        for (var first = FrontMonster!; first.IsLiving; pupil.Wait(2))
            pupil.Throw(ItemIds.CocoBomb, () => GameDriver.PointOf(first.Node));
        pupil.WaitToHear("Don't let them destroy our fort!");
        // The first is dead by now, so the monster in front is the second.
        return FrontMonster!;
    }

    /// <summary>
    /// The number is the total of campaign wins expected after the battle, so it equals the
    /// mission's number only if all earlier missions are counted.
    /// </summary>
    private static void Win(Pupil pupil, int mission)
    {
        pupil.FightUntil();
        pupil.LeaveBattle();
        Assert.Equal(mission, Store.campaignWins);
    }

    // While it slides in or away, a message may cross anything.
    private static Action FailWhenAMessageRestsOnTheArrow()
    {
        // The count lives in the returned handler and starts again at 0 with the first clear
        // frame. A message that slides across for 24 frames passes, and the 25th covered frame in
        // a row fails.
        int framesCovered = 0;
        return () =>
        {
            // Counts only arrows that point at a UiNode while a message panel is active; the panel
            // may touch neither that target nor the arrow itself.
            bool covers =
                Overlay is { ArrowTarget: UiNode target, MessagePanel: { Active: true, ScreenRect: var panel } }
                && (panel.Overlaps(target.ScreenRect) || panel.Overlaps(Overlay.PointingArrow.ScreenRect));
            framesCovered = covers ? framesCovered + 1 : 0;
            Assert.True(framesCovered < 25, $"\"{Message}\" hides the arrow or its target");
        };
    }
}
