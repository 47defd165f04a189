/*
 * Drives a vertical ScrollView by drag, fling, wheel and direct changes of position. The
 * constructor puts 20 rows of 100 into a window of 300, so the list is 2000 high and can scroll
 * from 0 to 1700. Each row is a button that notes its name, which shows whether a gesture was
 * taken for a click.
 */
namespace Drumfort.Tests.Engine.UI;

public sealed class ScrollViewTests : EngineTest
{
    private static readonly Vector2 Middle = new(640, 360);

    private readonly ScrollView _view;

    public ScrollViewTests()
    {
        var window = AddCanvas().AddRect("View").Sized(300, 300);
        _view = window.Add(new ScrollView(window.AddRect("List").At(Anchor.Top).Sized(600, 0)) { Vertical = true });
        List.Add(new StackLayout { IsVertical = true, FitsHeight = true });
        for (int i = 0; i < 20; i++)
            List.AddRect($"Row {i}").Sized(300, 100).Add(new Button()).Clicked += Note($"Row {i}");
        // The list starts with height 0 and gets its real one from the layout in this step; the
        // tests rely on it for the scroll range.
        Game.Step();
    }

    private UiNode List => _view.Content;

    [Fact]
    public void The_list_follows_the_pointer_on_its_own_axis_and_clicks_no_row()
    {
        var to = Middle + new Vector2(50, 100);
        Game.Play(new InputEvent.PointerDown(Middle));
        Game.MoveTo(to);
        // Holding still before letting go uses up the speed, so the list stays at 100 and does not
        // coast on.
        Game.Wait(0.5f);
        Game.Play(new InputEvent.PointerUp(to));
        Game.Wait(1);

        Assert.Equal(new Vector2(0, 100), List.AnchoredPosition);
        Game.Click(Middle);
        // The middle is 150 below the top of the window; scrolled by 100 that is 250 into the
        // list, which is row 2. It is the only note, so the drag clicked nothing.
        AssertHeard("Row 2");
    }

    [Fact]
    public void A_fling_coasts_until_it_is_caught()
    {
        Game.Drag(Middle, Middle + new Vector2(0, 100), seconds: 0.1f);
        Game.Wait(0.2f);
        Game.Play(new InputEvent.PointerDown(Middle));
        // Read after the press that stops the list; a second later it must be unchanged.
        float caught = List.AnchoredY;
        Game.Wait(1);

        // The drag alone accounts for 100, so at least 80 more came from coasting.
        Assert.InRange(caught, 180, 300);
        Assert.Equal(caught, List.AnchoredY);
    }

    /// <summary>
    /// Negative notches move down the list. One gives about 140, fifty run into the end at 2000 -
    /// 300 = 1700, and positive ones have no effect at the top.
    /// </summary>
    [Theory]
    [InlineData(-1, 130, 150)]
    [InlineData(-50, 1700, 1700)]
    [InlineData(3, 0, 0)]
    public void The_wheel_scrolls_as_far_as_the_ends(float notches, float least, float most)
    {
        Game.MoveTo(Middle);
        Game.Play(new InputEvent.Wheel(notches));
        Game.Wait(2);

        Assert.InRange(MathF.Round(List.AnchoredY), least, most);
    }

    [Fact]
    public void A_list_that_shrinks_while_scrolled_to_its_end_comes_back()
    {
        Game.Step();
        List.AnchoredY = 700;
        Game.Step();
        // A position within range has to survive a step; otherwise the return to 0 below would
        // prove nothing.
        Assert.Equal(700, List.AnchoredY, 0.01f);

        List.DestroyChildren();
        Game.Step();
        // With no rows left the list has height 0, and the position must be back at the top after
        // a single step.
        Assert.Equal(0, List.AnchoredY);
    }

    [Fact]
    public void A_scroll_listener_may_add_to_the_canvas()
    {
        // Adds a node to the canvas from inside the scroll callback, so whatever pass raises it
        // has to bear the tree changing meanwhile.
        _view.Scrolled += _ => Canvas.Main!.AddRect("Hint");

        List.AnchoredY = 50;
        Game.Step();

        Assert.NotNull(Canvas.Main!.FindChild("Hint"));
    }
}
