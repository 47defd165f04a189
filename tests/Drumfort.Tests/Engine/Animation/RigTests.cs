/*
 * Checks how a rig is put together from a drawing, its bones and a shared plan, and how faults in
 * any of them are reported. The constructor writes a sound puppet, which the fault test then
 * spoils by replacing one piece of text.
 */
namespace Drumfort.Tests.Engine.Animation;

public sealed class RigTests : ScratchAssetsTest
{
    private const string Puppet = """
        { "plans": ["biped"],
          "bones": { "root": { "pivot": [0, 0] },
                     "arm": { "parent": "root", "pivot": [0, -50] },
                     "hand": { "parent": "arm", "pivot": [40, -50] } },
          "animations": { "Wave": { "tracks": { "arm": { "rotate": [[0, 0], [1, 90, "linear"]] } } } } }
        """;

    /// <summary>
    /// Supplies the duration that the puppet leaves out. Its track for the root is kept, its track
    /// for the arm gives way to the puppet's, and its tail has no bone in the puppet.
    /// </summary>
    private const string Plan = """
        { "animations": { "Wave": { "duration": 0.5, "tracks": {
            "root": { "x": [[0, 0], [1, 20]] }, "arm": { "alpha": [[0, 0]] }, "tail": { "y": [[0, 9]] } } } } }
        """;

    public RigTests()
    {
        const string Arm = """
            <defs><rect id="bar" y="-55" width="40" height="10"/></defs><g id="arm"><use href="#bar"/></g>
            """;
        Write("rigs/puppet.svg", Svg("""viewBox="-10 -60 60 60" fill="#f00" """, Arm));
        Write("rigs/puppet.json", Puppet);
        Write("rigs/plans/biped.json", Plan);
    }

    [Fact]
    public void A_rig_overrides_its_plan_bone_by_bone_and_holds_its_last_pose()
    {
        AddCamera();
        var armature = Root.AddChild("Puppet").Add(new Armature(Rig.Load("puppet")));
        var hand = armature.Follow("hand")!;
        AssertPixels((35, 50, "ff0000"), (20, 15, "000000"));

        armature.Play("Wave", times: 1);
        // Longer than the clip's 0.5 seconds, so this sees the pose held after the end.
        Game.Wait(0.8f);

        AssertPixels((35, 50, "000000"), (20, 15, "ff0000"));
        // The root has moved 0.2 right and the arm's pivot is 0.5 up. A quarter turn swings the
        // hand from 0.4 right of the pivot to 0.4 below it, which gives 0.2, 0.1.
        Assert.InRange(Vector3.Distance(new Vector3(0.2f, 0.1f, 0), hand.Position), 0, 0.001f);
    }

    /// <summary>
    /// The blamed file isn't always the edited one: without the plan's duration, it is the puppet
    /// whose Wave has none.
    /// </summary>
    [Theory]
    [InlineData("puppet.json", "\"parent\": \"root\"", "\"parent\": \"hand\"", "puppet.json", "hand")]
    [InlineData("puppet.json", "linear", "bouncy", "puppet.json", "bouncy")]
    [InlineData("puppet.json", "[40, -50]", "[40]", "puppet.json", "")]
    [InlineData("puppet.json", "biped", "snake", "snake.json", "")]
    [InlineData("plans/biped.json", "\"duration\": 0.5,", "", "puppet.json", "Wave")]
    [InlineData("plans/biped.json", "0.5,", "0.5", "biped.json", "")]
    [InlineData("puppet.svg", "id=\"arm\"", "id=\"leg\"", "puppet.svg", "leg")]
    [InlineData("puppet.svg", "</g>", "", "puppet.svg", "")]
    public void A_fault_names_its_file(string file, string good, string bad, string blamed, string detail)
    {
        Write($"rigs/{file}", Assets.ReadText($"rigs/{file}").Replace(good, bad));

        var fault = Assert.Throws<InvalidDataException>(() => Rig.Load("puppet"));

        Assert.Matches($"{blamed}: .*{detail}", fault.Message);
    }
}
