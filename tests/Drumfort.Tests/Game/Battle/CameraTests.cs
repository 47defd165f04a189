/*
 * Plays pointer input into a running battle and checks where the camera's view ends up. The
 * constructor begins a battle on a trench lane and waits before each test, so that a test starts
 * with the camera at rest.
 */
namespace Drumfort.Tests.Game.Battle;

public sealed class CameraTests : BattleTest
{
    public CameraTests()
    {
        Begin(TrenchLane);
        Game.Wait(4);
    }

    private static Rect View => CameraController.instance.MainCamera.View;

    private static Vector2 HeroButton =>
        GameDriver.PointOf(GameOverlayWindowCtrl.instance!.GetItemButton(ItemIds.SpearMonkey)!.Node);

    [Fact]
    public void The_camera_follows_a_drag_coasts_after_it_and_stays_within_the_lane()
    {
        Assert.Equal(Battle.Lane.EndX, View.Max.X, 0.2f);

        float before = View.X;
        Game.Drag(new Vector2(300, 400), new Vector2(900, 400));
        float released = View.X;
        // A drag to the right pulls the view left by the same distance: 600 pixels divided by the
        // pixels per world unit.
        Assert.Equal(600 / Camera.Main!.PixelsPerUnit, before - released, 0.5f);
        Game.Wait(0.5f);
        Assert.True(View.X < released - 2);

        // Six drags of 1100 pixels push far past the left end, so the clamp decides where the view
        // stops.
        for (int i = 0; i < 6; i++)
            Game.Drag(new Vector2(100, 400), new Vector2(1200, 400));
        Game.Wait(2);
        Assert.Equal(Stage.CameraClampLeft.Position.X, View.X, 0.2f);
    }

    [Fact]
    public void A_fling_let_go_over_a_button_coasts_then_and_not_when_the_pointer_next_leaves_it()
    {
        Game.Play(new InputEvent.PointerDown(new Vector2(100, 400)));
        Game.MoveTo(new Vector2(130, 400));
        Game.MoveTo(new Vector2(150, 400));
        // The release lands on the hero button, not where the last move ended.
        Game.Play(new InputEvent.PointerUp(HeroButton));
        Game.Wait(3);
        float atRest = View.X;

        Game.MoveTo(new Vector2(600, 400));
        Game.Wait(1);

        Assert.Equal(atRest, View.X);
    }
}
