/*
 * Checks when colliders report contacts and how rays find them. Add places a unit-sized collider
 * on the root and writes each contact to Heard as "self>other", which the tests compare with what
 * they expect. Only a collider that seeks contacts looks for them, but both sides are told.
 */
namespace Drumfort.Tests.Engine.Physics;

public sealed class ColliderTests : EngineTest
{
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Both_sides_hear_of_each_meeting_once(bool firstSeeks, bool secondSeeks)
    {
        var first = Add("a", 0, firstSeeks);
        Add("b", 3, secondSeeks);

        // The other collider stands at 3, so the positions mean apart, touching, still touching,
        // apart, touching: two meetings. Switching the node off and on afterwards makes the third.
        foreach (float x in (float[])[0, 2.5f, 3.2f, 9, 3])
        {
            first.Node.Position = new Vector3(x, 0, 0);
            Game.Step();
        }
        first.Node.Active = false;
        first.Node.Active = true;
        Game.Step();

        // Sorted, because the order in which the two sides are told is not part of the check.
        Assert.Equal(["a>b", "a>b", "a>b", "b>a", "b>a", "b>a"], Heard.Order());
    }

    [Fact]
    public void A_shot_that_is_spent_on_its_first_victim_touches_nobody_else()
    {
        var shot = Add("shot", 0, seeks: true);
        shot.Entered += _ => shot.Node.Destroy();
        // Both victims overlap the shot from the first frame, so destroying it in its own handler
        // must also end the contacts still to be reported.
        Add("first", 0.1f, seeks: false);
        Add("second", 0.2f, seeks: false);

        Game.Wait(0.1f);

        AssertHeard("shot>first");
    }

    [Fact]
    public void The_ground_answers_rays_and_touches_nothing()
    {
        var camera = Root.AddChild("Camera", new Vector3(10, 0, 0)).Add(new Camera());
        Root.AddChild("Ground", new Vector3(10, 0, 2)).Add(new Collider(new Rect(-5, -1, 10, 2)) { Layer = "Ground" });
        Add("walker", 10, seeks: true);
        Game.Step();

        AssertHeard();
        // 120 pixels are one unit here, so 760 is one unit right of the camera's 10. The ground
        // reaches from -1 to 1 in height, and a ray at 600 passes at 2, above it.
        Assert.Equal(new Vector3(11, 0, 2), Collider.RayCast(camera, new Vector2(760, 360), "Ground"));
        Assert.Null(Collider.RayCast(camera, new Vector2(760, 600), "Ground"));
    }

    private Collider Add(string name, float x, bool seeks)
    {
        var collider = Root.AddChild(name, new Vector3(x, 0, 0)).Add(new Collider(Rect.Unit) { SeeksContacts = seeks });
        collider.Entered += other => Heard.Add($"{name}>{other.Node.Name}");
        return collider;
    }
}
