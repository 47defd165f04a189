/*
 * Drives one sprite built from the "ember" sheet through its states and effects, and checks what
 * the player would see. The constructor instantiates and initialises the sprite, and the tests
 * then change its state and advance the game's time. Shown works back from texture coordinates to
 * an animation and frame, while Tint reads the colour that the effects leave on the quad.
 */
using Drumfort.Scenes.Units;

namespace Drumfort.Tests.Game.Units;

public sealed class SpriteAnimatorTests : GameTest
{
    private readonly SceneItemSpriteCtrl _sprite;

    public SpriteAnimatorTests()
        : base(GameSetup.AfterWins(5))
    {
        _sprite = SheetTemplates.For("ember").Instantiate(Game.Runtime.Root);
        _sprite.Init();
    }

    private Color Tint => _sprite.meshFilter.Color;

    /// <summary>The animation and the frame that the quad's texture coordinates point at.</summary>
    private (string, int) Shown
    {
        get
        {
            // The centre of the quad's texture area falls well inside one frame, so rounding at
            // the edges doesn't matter. Here rows is the number of frames in a line and columns
            // the number of lines, counted from the top although Y grows upward. With rows 5,
            // columns 2 and a share of (0.5, 0.25), the line is (int)1.5 = 1 and the place in it
            // (int)2.5 = 2, which gives frame 7.
            var uv = Rect.Between(_sprite.meshFilter.Vertices[0].Uv, _sprite.meshFilter.Vertices[1].Uv).Center;
            var set = _sprite.spriteGroup!.spriteSets.Single(set => set.rect.Contains(uv));
            var share = (uv - set.rect.Min) / set.rect.Size;
            return (set.name, (int)((1 - share.Y) * set.columns) * set.rows + (int)(share.X * set.rows));
        }
    }

    [Fact]
    public void A_loop_shows_its_frames_in_order_at_its_own_rate_and_starts_over()
    {
        _sprite.SetState(Data.State.GETHIT);
        // Half a frame's time puts each later check in the middle of a frame. Asking for SHAKE on
        // every turn must not restart the loop or change its name.
        Game.Runtime.Step(0.05f);

        foreach (int frame in new[] { 0, 1, 2, 3, 4, 0, 1 })
        {
            Assert.Equal(("GetHit", frame), Shown);
            _sprite.SetState(Data.State.SHAKE);
            Game.Runtime.Step(0.1f);
        }
    }

    [Theory]
    [InlineData(Data.State.ATTACK, "Attack")]
    [InlineData(Data.State.DESTROYED, "Destroy")]
    public void A_single_play_ends_on_its_last_frame_even_in_a_slow_game_and_is_not_restarted(
        Data.State state,
        string name
    )
    {
        _sprite.SetState(state);
        Game.Wait(0.03f);
        // Twelve long steps make 1.2 seconds, past the end of the ten frames. The state is then
        // set again and checked without another step, so a restart would show as frame 0.
        for (int step = 0; step < 12; step++)
            Game.Runtime.Step(0.1f);
        _sprite.SetState(state);

        Assert.Equal((name, 9), Shown);
    }

    [Fact]
    public void A_reused_instance_keeps_nothing_of_its_last_life()
    {
        var home = _sprite.renderPlane.Position;
        _sprite.SetState(Data.State.DESTROYED);
        _sprite.WearMask(true);
        _sprite.DeadFall();
        _sprite.FadeOut(1);
        _sprite.StartBlink();
        _sprite.StartHitEffect();
        _sprite.StartPoisonEffect();
        Game.Wait(0.2f);
        // Both must be off by now, or finding them on after Init would prove nothing.
        Assert.False(_sprite.Shadow!.Active || _sprite.FireParticle!.Active);

        _sprite.Init();

        Assert.Equal(("Idle", 0), Shown);
        Assert.True(_sprite.Shadow.Active && _sprite.FireParticle!.Active && !_sprite.Mask!.Active);
        // An effect left running might show only later, so colour and position are checked over 70
        // frames.
        for (int step = 0; step < 70; step++)
        {
            Assert.Equal((Color.White, home), (Tint, _sprite.renderPlane.Position));
            Game.Step();
        }
    }

    [Fact]
    public void A_poisoned_body_slides_backward_fades_and_stays_gone()
    {
        _sprite.StartPoisonEffect();
        _sprite.SetState(Data.State.DESTROYED);
        float from = _sprite.renderPlane.Position.X;
        _sprite.DeadFall();
        _sprite.FadeOut(1);
        Game.Wait(7);

        // Backward is toward smaller X here. The wait is far longer than the one-second fade, so
        // the alpha must also stay at 0 once it gets there.
        Assert.InRange(from - _sprite.renderPlane.Position.X, 0.15f, 1.7f);
        Assert.Equal(0, Tint.A);
    }

    [Fact]
    public void A_hit_flash_hides_a_heal_and_ends_even_while_the_unit_is_out_of_view()
    {
        _sprite.StartHitEffect();
        _sprite.StartHealEffect();
        Game.Wait(0.15f);
        // Full red with less green is the hit's colour, although the heal was started after it.
        Assert.True(Tint is { R: 1, G: < 1 });

        _sprite.Node.Active = false;
        Game.Wait(0.5f);
        Assert.Equal(Color.White, Tint);
    }
}
