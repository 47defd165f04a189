/*
 * Checks the effect templates by drawing them: each must appear, end and play again, and a blast
 * must look right wherever it goes off. Show finds a template by its exact name and instantiates
 * it under the root, and the tests then step the game and inspect the vertices or nodes.
 */
using Drumfort.Scenes.Effects;

namespace Drumfort.Tests.Scenes.Effects;

public sealed class EffectTemplatesTests : EngineTest
{
    public static TheoryData<string> Names => [.. EffectTemplates.All.Select(effect => effect.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void An_effect_shows_at_once_ends_in_time_and_plays_again_when_reused(string name)
    {
        Root.Add(new Camera());
        var effect = Show(name);
        // The slowest emitter decides how long the effect lasts.
        float duration = effect.GetAllBelow<ParticleEmitter>().Max(emitter => emitter.TotalTime);
        Assert.InRange(duration, 0.1f, 2);

        // The second round shows that switching the node off and on restarts the emitters. An
        // effect that plays only once would draw nothing then.
        for (int use = 0; use < 2; use++)
        {
            effect.Active = true;
            Game.Step();
            Assert.False(Game.Runtime.Draw().Vertices.IsEmpty);
            Game.Wait(duration);
            Assert.True(Game.Runtime.Draw().Vertices.IsEmpty);
            effect.Active = false;
        }
    }

    [Fact]
    public void A_monsters_blast_in_mid_air_stays_upright_and_scorches_the_ground()
    {
        var effect = Show("ExplosionFX");
        (effect.Position, effect.Rotation) = (new Vector3(3, 0.8f, 0), 180);

        Game.Step();

        // A positive M22 means that the node's up axis still points up, despite the half turn
        // given to the effect.
        Assert.All(effect.GetAllBelow<ParticleEmitter>(), emitter => Assert.True(emitter.Node.WorldMatrix.M22 > 0));
        Assert.Equal(0, effect.FindChild("Scorch")!.Position.Y, 0.001f);
    }

    private Node Show(string name) => EffectTemplates.All.Single(effect => effect.Name == name).Instantiate(Root);
}
