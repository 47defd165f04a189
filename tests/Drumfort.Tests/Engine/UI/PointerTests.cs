/*
 * Feeds pointer and key input to a canvas and checks what gets clicked, hit or dragged. The
 * constructor centres a 200 by 100 button in a 400 by 400 panel, so Middle lies on both, and
 * clicks are written to Heard. Tests then change the panel, the button or the screen and choose
 * points on either side of an edge. Handle, added to the panel, stands for a parent that takes
 * over drags.
 */
namespace Drumfort.Tests.Engine.UI;

public sealed class PointerTests : EngineTest
{
    private static readonly Vector2 Middle = new(640, 360);

    private readonly Canvas _canvas;
    private readonly UiNode _panel;
    private readonly Button _button;

    public PointerTests()
    {
        _canvas = AddCanvas();
        _panel = _canvas.AddRect("Panel").Sized(400, 400);
        _button = _panel.AddRect("Button").Sized(200, 100).Add(new Button());
        _button.Clicked += Note("click");
    }

    [Fact]
    public void Clicks_and_keys_that_arrive_in_one_frame_are_all_seen_in_order()
    {
        Root.Add(Probe.Doing("Update", Poll));
        InputEvent[] click = [new InputEvent.PointerDown(Middle), new InputEvent.PointerUp(Middle)];
        InputEvent[] tap = [new InputEvent.KeyDown(Key.A), new InputEvent.KeyUp(Key.A)];
        // All eight events are queued before any frame runs. Polling sees one state per Update, so
        // they must be spread over several frames or the second press and tap would be missed.
        foreach (var input in (InputEvent[])[.. click, .. click, .. tap, .. tap])
            Game.Runtime.Send(input);

        Game.Wait(0.2f);

        AssertHeard("down", "click", "down", "click", "a", "a");

        void Poll()
        {
            if (Pointer.WentDown)
                Heard.Add("down");
            if (Keyboard.WentDown(Key.A))
                Heard.Add("a");
        }
    }

    [Fact]
    public void A_click_must_begin_and_end_on_the_button()
    {
        // 150 is beyond the button's half width of 100 but still within the panel's 200.
        var outside = Middle + new Vector2(150, 0);

        Game.Drag(Middle, outside);
        Assert.True(Pointer.IsOverUi);
        Game.Drag(outside, Middle);
        // The drag ends over the button, yet the answer is false: it follows where the press
        // began.
        Assert.False(Pointer.IsOverUi);
        AssertHeard();

        Game.Drag(Middle, Middle + new Vector2(60, 0));
        AssertHeard("click");
    }

    [Theory]
    [InlineData("covered", "Veil")]
    [InlineData("disabled", "Button")]
    [InlineData("group off", "Button")]
    [InlineData("see-through", null)]
    [InlineData("clipped", null)]
    [InlineData("turned", null)]
    [InlineData("scaled to nothing", null)]
    public void A_button_out_of_reach_is_not_clicked(string how, string? hit)
    {
        // 80 to the right is on the button, which reaches to 100, but outside the panel once that
        // shrinks to 100 across, and outside the button once it is turned and only 50 reaches
        // sideways.
        var point = Middle + new Vector2(80, 0);
        if (how == "covered")
            _canvas.AddRect("Veil").Stretch().BlocksPointer = true;
        // Each line below applies its setting in one case and the harmless value in the others, so
        // one cause is tested at a time.
        _button.Interactable = how != "disabled";
        CanvasGroup.Of(_panel).Interactable = how != "group off";
        CanvasGroup.Of(_panel).BlocksPointer = how != "see-through";
        _panel.Sized(100, 100).ClipsChildren = how == "clipped";
        _panel.Rotation = how == "turned" ? 90 : 0;
        _panel.LocalScale = new Vector2(how == "scaled to nothing" ? 0 : 1);

        Game.Click(point);

        AssertHeard();
        // A disabled button is still hit and so keeps the click from what lies behind it; null
        // means that nothing on the canvas was hit.
        Assert.Equal(hit, _canvas.HitTest(point)?.Name);
    }

    [Fact]
    public void A_corner_button_follows_the_corner_of_a_denser_wider_screen()
    {
        _panel.Stretch();
        ((UiNode)_button.Node).At(Anchor.TopRight, -10, -10);
        Game.Runtime.ScreenSize = new Vector2(3440, 1440);

        // The canvas scale is 2, from 1440 / 720, so the button covers 3020 to 3420 across and
        // 1220 to 1420 up. This point is just past its right edge, and the next one just inside
        // its lower left corner.
        Game.Click(new Vector2(3425, 1415));
        AssertHeard();
        Game.Click(new Vector2(3025, 1225));
        AssertHeard("click");
    }

    [Fact]
    public void A_shaky_hand_still_clicks_but_a_drag_goes_to_the_handler_above()
    {
        _panel.Add(new Handle(Heard));

        Game.Drag(Middle, Middle + new Vector2(8, 0));
        AssertHeard("click");

        Game.Drag(Middle, Middle + new Vector2(30, 0), seconds: 0);
        // The drag begins at the press point, 640, and not where it was recognised, and no click
        // follows it.
        AssertHeard("begin 640", "drag 660", "drag 670", "end 670");
    }

    /// <summary>
    /// Writes to the same list as the button's click, so the log shows which of the two received
    /// the gesture.
    /// </summary>
    private sealed class Handle(List<string> heard) : Component, IDragHandler
    {
        public void OnBeginDrag(Vector2 point) => heard.Add($"begin {point.X:0}");

        public void OnDrag(Vector2 point) => heard.Add($"drag {point.X:0}");

        public void OnEndDrag(Vector2 point) => heard.Add($"end {point.X:0}");
    }
}
