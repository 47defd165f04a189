/*
 * Measures that a busy scene, once warmed up, runs frames without allocating managed memory or
 * making textures. AddWorld and AddInterface build the scene, Play steps and draws it, and the
 * test compares counters taken before and after the measured frames. Whatever is allocated while
 * building or warming up is left out, so the order of build, warm-up, reading and play matters.
 */
namespace Drumfort.Tests.Engine.Graphics;

public sealed class SteadyFrameTests : EngineTest
{
    [Fact]
    public void A_thousand_sprites_and_fifty_labels_allocate_and_rasterise_nothing()
    {
        AddWorld();
        AddInterface();
        // Rests the pointer in the middle of the screen, over the list, so that pointer handling
        // has something to hit.
        Game.MoveTo(new Vector2(640, 360));
        // Warm-up: first-time work such as loading, rasterising and growing buffers must be over
        // before the counters are read.
        Play(frames: 180);
        int textures = Game.Runtime.Textures.Made;

        // Counts this thread only, so what other threads allocate does not disturb the result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Play(frames: 60);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(textures, Game.Runtime.Textures.Made);
        // Guards against passing by drawing nothing. Four vertices for each sprite and each
        // visible letter make 4 * (1000 + 50 * 4) = 4800; the space in "Row 0" is not counted, and
        // two-digit rows only add to the total.
        Assert.InRange(Game.Runtime.Draw().Vertices.Length, 4 * (1000 + 50 * "Row0".Length), int.MaxValue);
    }

    /// <summary>
    /// One endless iterator, made before the measurement, so the measured frames include a task
    /// that keeps being resumed.
    /// </summary>
    private static IEnumerable<Wait> Forever()
    {
        while (true)
            yield return Wait.Seconds(0.05f);
    }

    private void Play(int frames)
    {
        for (; frames > 0; frames--)
        {
            Game.Runtime.Step(GameDriver.FrameTime);
            Game.Runtime.Draw();
        }
    }

    /// <summary>The sprites, and one of everything else that moves in a battle.</summary>
    private void AddWorld()
    {
        Root.AddChild("Camera").Add(new Camera());
        var sprites = Sprite.LoadFolder("fx");
        for (int i = 0; i < 1000; i++)
        {
            var node = Root.AddChild("Sprite", new Vector3(Rng.Range(-5f, 5f), Rng.Range(-3f, 3f), Rng.Value));
            node.Add(new SpriteRenderer(sprites[i % sprites.Length]));
            // The closure is created here, once for each sprite; during the measured frames it is
            // only called.
            node.Add(Animator.Loop(1, t => node.Rotation = 360 * t));
        }

        var runner = Root.AddChild("Runner");
        runner.Add(new Armature(Rig.Load("spearmonkey"))).Play("Run");
        runner.Add(new ParticleEmitter(sprites[0]) { Rate = 30, Speed = 1 });
        runner.Add(new Trail());
        runner.Add(new Collider(Rect.Unit) { SeeksContacts = true }).StartTask(Forever());
        // Keeps the runner moving, so that its trail, emitter and collider have fresh positions to
        // work on in each frame.
        runner.Add(Animator.Loop(1, t => runner.Position = new Vector3(Maths.Direction(360 * t), 0)));
        Root.Add(new Collider(Rect.Unit)).CallRepeatedly(0, 0.1f, () => { });
        // With a duration of 100 the tween is still running when the 240 frames are over.
        Tween.Value(runner, 0, 90, 100, angle => runner.Rotation = angle);
    }

    private void AddInterface()
    {
        var canvas = AddCanvas();
        var view = canvas.AddRect("View").Stretch();
        var list = view.AddRect("List");
        view.Add(new ScrollView(list) { Vertical = true });
        list.Add(
            new GridLayout
            {
                Columns = 5,
                CellSize = new Vector2(200, 60),
                FitsWidth = true,
                FitsHeight = true,
            }
        );
        var style = new TextStyle(Font.Load("LilitaOne"), 30) { Outline = 0.1f, Shadow = 0.05f };
        for (int i = 0; i < 50; i++)
        {
            var row = list.AddRect("Row");
            // Wrapped text inside a fitted grid brings both text layout and group layout into the
            // measurement.
            row.Add(new Label(style, $"Row {i}") { Wraps = true });
            row.Add(new Button());
        }
        var dial = new Image(Sprite.Load("fx/ring"))
        {
            Fill = ImageFill.Radial,
            FillAmount = 0.6f,
            Shines = true,
        };
        canvas.AddRect("Dial").Sized(80, 80).Add(dial);
    }
}
