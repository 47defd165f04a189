/*
 * Tests the battle's on-screen controls by clicking and dragging as a player would: buying heroes,
 * dropping shots, collecting pickups, holding trenches, using boosters and reading the log.
 * BeginWithHud starts a mission and waits until the hero row is up, and SetCourage fixes the money
 * so that a price can be checked exactly. For drags, Lift picks up the bomb and leaves the pointer
 * down, the test then ends the gesture itself, and AssertBombIsHome checks that nothing of it is
 * left.
 */
using System.Text.Json;

namespace Drumfort.Tests.Game.UI;

public sealed class HudTests : BattleTest
{
    private static ItemButtonCtrl Bomb => Hud.GetItemButton(ItemIds.CocoBomb)!;
    private static ItemButtonCtrl Monkey => Hud.GetItemButton(ItemIds.SpearMonkey)!;

    [Fact]
    public void A_tap_buys_a_hero_only_when_its_button_is_ready()
    {
        BeginWithHud();
        SetCourage(0);
        Game.Click(Monkey.Node);
        Assert.Equal(0, Battle.GetUserUnitCount(ItemIds.SpearMonkey));

        SetCourage(10);
        Game.Click(Monkey.Node);
        // Money is not what stops this click alone: the button is still preparing after the first
        // purchase. Once prepareTime has passed, the same click buys a second hero.
        Game.Click(Monkey.Node);
        Assert.Equal(1, Battle.GetUserUnitCount(ItemIds.SpearMonkey));
        Assert.Equal(10 - Record(ItemIds.SpearMonkey).cost.cost, Battle.currentCouragePoints);

        Game.Wait(Record(ItemIds.SpearMonkey).prepareTime);
        Game.Click(Monkey.Node);
        Assert.Equal(2, Battle.GetUserUnitCount(ItemIds.SpearMonkey));
    }

    [Fact]
    public void A_shot_falls_once_where_it_is_let_go_and_a_tap_or_a_short_pull_drops_nothing()
    {
        BeginWithHud();
        var home = GameDriver.PointOf(Bomb.Node);
        // A pull of 49 points is still too short to count as a drag, so like the tap after it this
        // drops nothing and brings up the hint.
        Game.Drag(home, home + new Vector2(0, 49));
        Game.Click(home);
        Game.Step();
        Assert.Null(Battle.lastDroppedUnit);
        Assert.True(Game.Shows("Drag me"));

        // The first point is too high for a drop, so the marker shows its disabled sprite. Moving
        // down to 200 in the same drag must switch it to the enabled one.
        Lift(to: new Vector2(700, 600));
        Assert.Same(Hud.TargetMarker.DisabledSprite, Hud.TargetMarker.Node.Get<Image>()!.Sprite);
        var aim = new Vector2(600, 200);
        Game.MoveTo(aim);
        Assert.Same(Hud.TargetMarker.EnabledSprite, Hud.TargetMarker.Node.Get<Image>()!.Sprite);
        Game.Play(new InputEvent.PointerUp(aim));
        Game.Step();

        Assert.Equal(1, Battle.GetUsedItemCount(ItemIds.CocoBomb));
        Assert.Equal(Camera.Main!.ScreenToWorld(aim).X, Battle.dragAndDropActualPosition.X, 0.01f);
        Assert.False(Bomb.isActive);
        AssertBombIsHome(home);
    }

    [Theory]
    [InlineData("inactive")]
    [InlineData("paused")]
    [InlineData("row rebuilt")]
    public void An_interrupted_drag_goes_back_to_its_row_and_drops_nothing(string interruption)
    {
        BeginWithHud();
        var home = GameDriver.PointOf(Bomb.Node);
        Lift(to: new Vector2(600, 200));
        if (interruption == "inactive")
            Hud.DeactivateAllItemButtons(null);
        else if (interruption == "paused")
            Game.Press(Key.Escape);
        else
            Hud.LoadShotItemButtons(Store.GetDeck(DeckTypes.Shots));
        // The pointer is released only after the interruption. That release belongs to a drag that
        // no longer exists and must not drop the bomb.
        Game.Play(new InputEvent.PointerUp(Pointer.Position));
        Game.Wait(0.6f);

        Assert.Null(Battle.lastDroppedUnit);
        AssertBombIsHome(home);
    }

    [Fact]
    public void A_pickup_is_tapped_where_it_lies_after_a_resize_and_its_button_goes_with_it()
    {
        BeginWithHud();
        Battle.StopRefillMoney();
        SetCourage(0);
        float x = Camera.Main!.View.Center.X;
        var tapped = Battle.CreateMoneyBonusItem(new Vector3(x + 1, 0, 0), null);
        // A second pickup is made and killed at once, so its button must go while the first one's
        // stays and still works.
        Battle.CreateMoneyBonusItem(new Vector3(x - 1, 0, 0), null).Kill();
        // The resize moves the pickup on screen. The click below is worked out from the camera
        // afterwards, so a button left at its old place would be missed.
        Game.Runtime.ScreenSize = new Vector2(2560, 1080);
        Game.Wait(0.1f);

        Game.Click(Camera.Main.WorldToScreen(tapped.GetPosition() + new Vector3(0.3f, 0.5f, 0)));

        // Courage started at 0 with refilling stopped, so the whole amount comes from the pickup.
        Assert.Equal(Items.instance.moneyBonusThresholdLimit, Battle.currentCouragePoints);
        Assert.Null(Game.Find<UnitActionButtonCtrl>());
    }

    [Fact]
    public void A_trench_button_comes_with_a_hero_stays_in_reach_and_sends_it_on()
    {
        BeginWithHud(TrenchLane);
        Game.Click(Monkey.Node);
        var hero = Battle.lastDroppedUnit!;
        Game.WaitUntil(() => hero.isInTrench);
        // With the camera at either end of the lane the trench may be out of view, but its button
        // must stay within the width of the screen.
        foreach (float x in new[] { Battle.Lane.StartX, Battle.Lane.EndX })
        {
            CameraController.instance.FocusCamera(new Vector3(x, 0, 0), 0.1f);
            Game.Wait(0.5f);
            var area = Hud.GetTrenchActionButton(0)!.Container.ScreenRect;
            Assert.True(area.X >= 0 && area.Max.X <= Screen.Width);
        }

        Game.Click("Charge!");
        Assert.False(hero.isInTrench);
        Assert.Null(Game.Find<TrenchActionButtonCtrl>());

        Game.WaitUntil(() => hero.isInTrench);
        // The hero has walked on to the next trench, whose button has index 1. Killing the hero
        // there has to remove that button too.
        Assert.NotNull(Hud.GetTrenchActionButton(1));
        hero.Kill();
        Assert.Null(Game.Find<TrenchActionButtonCtrl>());
    }

    [Fact]
    public void A_trench_that_must_be_held_counts_down_on_battle_time_before_it_takes_the_order_and_only_once()
    {
        StartGame(wins: TrenchLane);
        var mission = Items.instance.GetMissionItem(TrenchLane)!;
        // The mission's record is changed before Load, so that the battle starts with a trench
        // that has to be held for three seconds.
        mission.SetData(JsonElement.Parse("""{"id": 1030, "name": "CAMPAIGN_30", "data": {"T": {"hot": "1:3"}}}"""));
        Load(TrenchLane);
        var hero = Battle.DropUnitAndStartWalk(ItemIds.Lemur);
        var button = Game.WaitFor<TrenchActionButtonCtrl>();

        Battle.Pause(true);
        // Five seconds are longer than the whole count-down, so it would be over by now if it ran
        // on during the pause.
        Game.Wait(5);
        Battle.Pause(false);
        foreach (string shown in (string[])["3", "2", "1"])
        {
            // Half a second into each number the button is clicked, and the hero must stay put.
            // The number then has at most 0.6 seconds to change, which keeps the count close to
            // one a second.
            Game.Wait(0.5f);
            Game.Click(button.Container);
            Assert.Equal((shown, true, true), (button.TimerText.Text, button.TimerPanel.Active, hero.isInTrench));
            Game.WaitUntil(() => button.TimerText.Text != shown || !button.isHolding, within: 0.6f);
        }
        Assert.True(button.Icon.Active && !button.TimerPanel.Active);

        hero.Kill();
        // The trench has been held once, so a second hero can be sent on after half a second
        // without a new count-down.
        var relief = Battle.DropUnitAndStartWalk(ItemIds.Lemur);
        Game.WaitUntil(() => relief.isInTrench);
        Game.Wait(0.5f);
        Game.Click("Charge!");
        Assert.False(relief.isInTrench);
    }

    [Fact]
    public void A_booster_runs_on_battle_time_and_the_stock_comes_back_when_it_ends()
    {
        BeginWithHud();
        var pack = Items.instance.GetBoosterPackItem(ItemIds.ShieldBooster)!;
        // Two in stock cover the two uses below. The count of 0 at the end shows that each use
        // took exactly one.
        Store.SetPowerup(pack.itemId, 2);
        Hud.LoadBoosterPackButtons();
        Game.Step();
        Game.Click("Boosters");
        Game.Wait(0.4f);
        Game.Click(pack.name);
        Game.Click("Use one");
        Assert.True(Battle.isShieldBoosterPackActive);
        Assert.False(Hud.BoosterPacksPanel.Active);

        Game.Click("pause");
        var clock = Game.Find<BoosterPackItemCtrl>()!.Timer.TimerText;
        string shown = clock.Text;
        Game.Wait(3);
        // The clock text is compared with itself after three seconds of pause, which shows that
        // the booster loses no time there.
        Assert.Equal(shown, clock.Text);

        Game.Click("Resume");
        Game.Wait(pack.duration);
        Assert.False(Battle.isShieldBoosterPackActive);
        Game.Click("Booster");
        Assert.True(Battle.isShieldBoosterPackActive);
        Assert.Equal(0, Store.GetPowerupCount(pack.itemId));
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void Full_rows_fit_and_the_range_circle_is_true_to_scale(int width, int height)
    {
        BeginWithHud();
        // Four of the same item in each row, and one of every booster, make the rows as wide as
        // this test needs.
        Hud.LoadHerosItemButtons(Enumerable.Repeat(ItemIds.SpearMonkey, 4));
        Hud.LoadShotItemButtons(Enumerable.Repeat(ItemIds.CocoBomb, 4));
        foreach (int pack in ItemIds.Boosters)
            Store.SetPowerup(pack, 1);
        Hud.LoadBoosterPackButtons();
        // The bomb's record is given a range of 2 before it is readied, so that the circle's edge
        // can be worked out below.
        using var ranged = JsonDocument.Parse("""{"id": 415, "data": {"C": {"dd": 1, "drffu": 1}, "SI": {"r": 2}}}""");
        Record(ItemIds.CocoBomb).SetData(ranged.RootElement);
        Battle.ReadyDragAndDropUnit(ItemIds.CocoBomb);
        Game.Runtime.ScreenSize = new Vector2(width, height);
        Game.Wait(0.6f);

        UiNode[] row = [Hud.HeroItemContainer, Hud.BoosterPacksPanel, Hud.BoosterPackListButton, Hud.ShotItemContainer];
        float[] edges = [0, .. row.SelectMany(part => new[] { part.ScreenRect.X, part.ScreenRect.Max.X }), width];
        // The left and right edges, read across the screen from 0 to its width, must already be in
        // order. Had one part ended at 500 and the next begun at 480, sorting would swap them and
        // the check would fail.
        Assert.Equal(edges.Order(), edges);
        // The circle is centred on the front unit: with that unit at 5, its right edge has to be
        // at 7 in the world, whatever the screen size.
        float reach = Battle.GetFrontUnitUser()!.currentPositionX + 2;
        Assert.Equal(reach, Camera.Main!.ScreenToWorld(Hud.RangeCircle.ScreenRect.Max).X, 0.01f);
    }

    [Fact]
    public void The_log_keeps_three_lines_with_the_urgent_one_first_and_they_fade()
    {
        BeginWithHud();
        var ui = UIController.instance;
        foreach (string line in new[] { "a", "b", "c", "urgent" })
            ui.ShowMessageLog(line, Color.White, topPriority: line == "urgent");

        // The urgent line goes to the top although it came last, and c gives way to keep the log
        // at three lines.
        Assert.Equal(["urgent", "a", "b"], ui.MessageLogContainer.GetAllBelow<Label>().Select(label => label.Text));
        Game.Wait(4);
        Assert.Empty(ui.MessageLogContainer.Children);
    }

    private static void SetCourage(int courage)
    {
        // Refilling is stopped first, or the amount would grow while a test waits. The buttons are
        // refreshed afterwards because the amount is set directly.
        Battle.StopRefillMoney();
        Battle.currentCouragePoints = courage;
        Hud.RefreshItemButtons();
    }

    private static void AssertBombIsHome(Vector2 home)
    {
        Assert.Same(Hud.ShotItemContainer.Children[0], Bomb.Node);
        Assert.True(Vector2.Distance(home, GameDriver.PointOf(Bomb.Node)) < 1);
        Assert.Empty(Hud.DragContainer.GetAllBelow<ItemButtonCtrl>());
        // The value -1 means that no unit is waiting to be dropped.
        Assert.Equal(-1, Battle.GetReadyDropUnit());
        Assert.False(Hud.TargetMarker.Node.Active);
    }

    private void BeginWithHud(int mission = OpenLane)
    {
        // Wins equal to the mission number mean that it has been won already.
        Begin(mission, wins: mission);
        Game.WaitUntil(() => Hud.HeroItemContainer.Active);
        Game.Wait(1);
    }

    private void Lift(Vector2 to)
    {
        Game.Play(new InputEvent.PointerDown(GameDriver.PointOf(Bomb.Node)));
        Game.MoveTo(to);
        // Confirms that the drag has really begun. The pointer is still down on return, so the
        // caller has to release it or interrupt the drag.
        Assert.Equal(ItemIds.CocoBomb, Battle.GetReadyDropUnit());
    }
}
