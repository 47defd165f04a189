/*
 * Tests the parts that windows are built from, such as lists, progress bars, tabs and resource
 * panels. xUnit makes a new instance for each test, so each has its own stretched rectangle to
 * build on. A test adds a widget there, changes it or the store, lets frames run where the outcome
 * needs them, and reads the nodes. Rows and AddPanel build what the tests need, and
 * SetEveryResource changes the values that panels follow.
 */
using Drumfort.Scenes.Theme;

namespace Drumfort.Tests.Game.UI;

public sealed class WidgetTests : GameTest
{
    private readonly UiNode _screen;

    public WidgetTests()
        : base(GameSetup.AfterWins(12, coins: 300)) =>
        _screen = WindowController.instance.PopupOverlay.AddRect("Test").Stretch();

    /// <summary>
    /// Rows(7, 9) leaves 7 on its old node, makes one for 9 and puts the unlisted 5 last, still
    /// active: hence seven, nine, five. Clear hides them, but the node of 5 is kept and returns
    /// with its id.
    /// </summary>
    [Fact]
    public void A_list_reuses_rows_by_id_and_keeps_old_ones_until_cleared()
    {
        var list = _screen.AddList().Rows;
        list.SetData(Rows(5, 7));
        var (five, seven) = (list.GetItem(5)!.Node, list.GetItem(7)!.Node);

        list.SetData(Rows(7, 9));
        Assert.Equal([seven, list.GetItem(9)!.Node, five], list.Node.Children.Where(row => row.Active));

        list.Clear();
        list.SetData(Rows(5));
        Assert.Equal([five], list.Node.Children.Where(row => row.Active));
    }

    /// <summary>
    /// Thirty rows of 50 need at least 1500 in a panel 300 high. The drag starts 30 below the top
    /// of the bar and goes 260 down, which has to bring Progress.Y to 1.
    /// </summary>
    [Fact]
    public void Dragging_the_scroll_bar_down_reaches_the_last_row()
    {
        var list = _screen.AddPanel("inset", 400, 300).AddList();
        list.Rows.SetData(Rows([.. Enumerable.Range(0, 30)]));
        Game.Step();
        var top = list.View.Viewport.ScreenRect.Max - new Vector2(6, 30);

        Game.Drag(top, top - new Vector2(0, 260));

        Assert.Equal(1, list.View.Progress.Y, 0.001f);
    }

    /// <summary>
    /// The share is held between 0 and 1, with NaN taken as 0. The text is rounded down, so 0.999
    /// reads 99% and not 100%.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 1f, "100%")]
    [InlineData(0.999f, 0.999f, "99%")]
    [InlineData(-1f, 0f, "0%")]
    [InlineData(float.NaN, 0f, "0%")]
    public void A_progress_bar_stays_within_its_trough(float progress, float share, string text)
    {
        var bar = _screen.AddProgressBar(300);
        bar.PercentageText = bar.Text;

        bar.SetProgress(progress);

        Assert.Equal((share * bar.fillerFullWidth, text), (bar.ProgressFiller.Width, bar.Text!.Text));
    }

    [Fact]
    public void A_click_on_a_tab_raises_it_and_shows_its_contents_alone()
    {
        var page = new UiNode("Page");
        var tabs = page.AddTabs(150, "One", "Two");
        tabs.tabContents = [page.AddRect("First"), page.AddRect("Second")];
        _screen.AddChild(page);
        Game.Step();

        Game.Click("Two");
        Game.Wait(0.5f);

        Assert.Equal([false, true], tabs.tabContents.Select(content => content!.Active));
        Assert.Equal([-12f, 0f], tabs.tabs.Select(tab => tab.Container.AnchoredY));
    }

    /// <summary>
    /// Five to seven letters in 0.12 s is about 50 a second. The first text, some 15 of 20 letters
    /// along after 0.3 s, would end 0.1 s into the second, just before the first check, so a run
    /// left over from it would show there. By 0.24 s there is time for 12 letters, and all 10
    /// stand.
    /// </summary>
    [Fact]
    public void The_typewriter_runs_while_paused_and_a_new_text_is_never_cut_short_by_the_last()
    {
        var label = _screen.AddText("", 400);
        var writer = label.Node.Add(new TeleTypeComponentCtrl());
        Time.Scale = 0;

        writer.SetText(new string('a', 20));
        Game.Wait(0.3f);
        writer.SetText(new string('b', 10));
        Game.Wait(0.12f);
        Assert.InRange(label.VisibleCharacters, 5, 7);
        Game.Wait(0.12f);
        Assert.Equal(10, label.VisibleCharacters);
    }

    /// <summary>
    /// Frame 5 of a sheet 4 wide is column 1 of row 1. Its u is 1/4, and since v counts up from the
    /// bottom, the lower of two rows starts at 0.
    /// </summary>
    [Fact]
    public void A_sheet_counts_its_frames_from_the_top_left()
    {
        var node = _screen.AddRect("Sheet");
        var image = node.Add(new RawImage());

        node.Add(
                new UISpriteAnimationCtrl
                {
                    tilesX = 4,
                    tilesY = 2,
                    framesCount = 8,
                    fps = 10,
                }
            )
            .SetFrame(5);

        Assert.Equal(new Rect(0.25f, 0, 0.25f, 0.5f), image.Uv);
    }

    [Theory]
    [InlineData(ItemIds.Coins)]
    [InlineData(ItemIds.Diamonds)]
    [InlineData(ItemIds.Fuel)]
    [InlineData(ItemIds.Experience)]
    [InlineData(ItemIds.Courage)]
    [InlineData(ItemIds.Rage)]
    public void A_panel_follows_its_resource_until_it_is_destroyed(int resource)
    {
        var panel = AddPanel(resource);

        SetEveryResource(7);
        Assert.Equal("7", panel.CountText!.Text.Split('/')[0]);

        panel.Node.Destroy();
        Game.Step();
        SetEveryResource(3);
        Assert.Equal("7", panel.CountText.Text.Split('/')[0]);
    }

    [Fact]
    public void At_the_top_rank_the_experience_bar_is_full()
    {
        var panel = AddPanel(ItemIds.Experience);

        LocalStore.instance.xp = 90_000_000;

        Assert.Equal(panel.Progress!.fillerFullWidth, panel.Progress.ProgressFiller.Width);
        Assert.Equal($"{Items.instance._playerLevelItems.Count}", UIController.instance.RankText.Text);
    }

    [Fact]
    public void The_fuel_timer_shows_the_time_to_the_next_torch_only_while_one_is_coming()
    {
        var fuel = Items.instance.GetResourceItem(ItemIds.Fuel)!;
        var timer = AddPanel(ItemIds.Fuel).Timer!;
        Assert.False(timer.Node.Active);

        LocalStore.instance.fuelCount = 0;
        SceneController.instance.StartRefillFuel();
        // The first torch takes productionTime, so the wait ends 10.5 s into the second, with
        // productionTime - 10.5 left on the timer.
        Game.Wait(fuel.productionTime + 10.5f);

        Assert.True(timer.Node.Active);
        // The leading "0:" makes the text hours, minutes and seconds; TimeSpan.Parse would take a
        // bare 12:34 for hours and minutes.
        Assert.InRange(
            TimeSpan.Parse($"0:{timer.TimerText.Text}").TotalSeconds,
            fuel.productionTime - 11,
            fuel.productionTime - 9
        );

        LocalStore.instance.fuelCount = fuel.max;
        Assert.False(timer.Node.Active);
    }

    /// <summary>
    /// Each call makes a new template, so a row that survives from one SetData to the next was
    /// matched by id, not by prefab.
    /// </summary>
    private static DataListComponentOptions Rows(params int[] ids) =>
        new()
        {
            prefab = new Template<UIBehaviour>("Row", () => new UiNode("Row").Sized(300, 50).Add(new UIBehaviour())),
            list = [.. ids.Select(id => new UIBehaviourOptions { id = id })],
        };

    private static void SetEveryResource(int count)
    {
        var (store, battle) = (LocalStore.instance, SceneController.instance);
        store.coinCount = store.diamondCount = store.fuelCount = store.xp = count;
        battle.currentCouragePoints = battle.currentRagePoints = count;
    }

    private ResourcePanelCtrl AddPanel(int resource)
    {
        var bar = _screen.AddProgressBar(200);
        var panel = new ResourcePanelCtrl
        {
            resourceItemId = resource,
            CountText = bar.Text,
            Progress = bar,
            Timer = bar.Rect.AddCountDown(),
        };
        bar.Node.Add(panel);
        // Gives the panel a frame to start in before a test changes the resource it follows.
        Game.Step();
        return panel;
    }
}
