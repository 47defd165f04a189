using Drumfort.Playtest.Campaign;

namespace Drumfort.Tests.Playtest;

/// <summary>The campaign's slow player, who must meet whatever a player who never bombs meets.</summary>
public sealed class SlowStyleTests
{
    /// <summary>Has trenches, and neither a lesson nor a script of its own.</summary>
    private const int Mission = 25;

    private const float Pace = 20;

    private static SceneController Battle => SceneController.instance;
    private static LocalStore Store => LocalStore.instance;

    [Fact]
    public void It_never_bombs_charges_and_sends_a_hero_as_soon_as_it_may_but_at_most_every_twenty_seconds()
    {
        using var player = new Pupil(GameSetup.AfterWins(Mission - 1));
        player.StartNextMission();
        var heroes = Store.GetDeck(DeckTypes.Heroes);
        List<float> sent = [];
        bool charged = false;
        player.Stepped += () =>
        {
            if (heroes.Sum(Battle.GetUsedItemCount) > sent.Count)
                sent.Add(Time.Now);
            charged |= Battle.stage?.IsTrenchOpen(0) == true;
            // Whatever the monsters of the day do, the fort stands until four heroes have gone.
            if (sent.Count < 4 && Battle.stage?.castle is { } fort)
                fort.healthPoints = fort.FullHealth;
        };

        new Commander(player, new Hands(player, rest: 0.5f), new Random(1), Style.Slow).Fight(onlyWatches: false);

        var gaps = sent.Zip(sent.Skip(1), (one, next) => next - one).ToList();
        Assert.True(gaps.Count > 2, $"Only {sent.Count} heroes were sent.");
        Assert.All(gaps, gap => Assert.InRange(gap, Pace, float.MaxValue));
        Assert.Contains(gaps, gap => gap < Pace + 2);
        Assert.True(charged);
        var bombsAndPowerups = Store.GetDeck(DeckTypes.Shots).Concat(Items.instance.GetUnlockedPowerups());
        Assert.All(bombsAndPowerups, id => Assert.Equal(0, Battle.GetUsedItemCount(id)));
    }
}
