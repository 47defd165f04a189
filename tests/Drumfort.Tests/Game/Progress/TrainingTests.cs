/*
 * Checks that a unit's training runs by the wall clock, through restarts and clock changes, and
 * raises the level exactly once. Each test registers a unit, moves time with Restart, MoveClock or
 * Game.Wait, and then reads the level and the registration.
 */
namespace Drumfort.Tests.Game.Progress;

public sealed class TrainingTests : ProgressTest
{
    private static TrainingController Training => TrainingController.instance;
    /// <summary>
    /// Units here start at level 1, so the first training takes the time listed for level 2.
    /// </summary>
    private static int Duration => Items.instance.GetUnitLevelItem(2)!.trainingTime;

    [Theory]
    [InlineData(ItemIds.Lemur)]
    [InlineData(ItemIds.MelonBomb)]
    [InlineData(ItemIds.HiddenBomb)]
    public void A_training_resumes_after_a_restart_with_the_time_that_is_left(int unit)
    {
        Training.RegisterUpgradeUnit(unit);

        Restart(after: TimeSpan.FromSeconds(Duration - 10));
        float left = 0;
        List<int> completed = [];
        // Subscribed after the restart, because Training looks up the current controller at each
        // use.
        Training.OnUpdateTrainingUnitEvent += (_, seconds) => left = seconds;
        Training.OnCompleteTrainingUnitEvent += completed.Add;
        Game.Step();
        Assert.InRange(left, 7, 10);

        Game.Wait(10);
        Assert.Equal([unit], completed);
        Assert.Equal((2, false), (Store.GetItemLevel(unit), Training.IsRegistered(unit)));
    }

    [Fact]
    public void A_training_that_ran_out_while_closed_completes_once()
    {
        Training.RegisterUpgradeUnit(ItemIds.Lemur);

        Restart(after: TimeSpan.FromHours(1));
        // The second restart would give level 3 if the first had left the finished training
        // registered.
        Restart(after: TimeSpan.FromHours(1));

        Assert.Equal((2, false), (Store.GetItemLevel(ItemIds.Lemur), Training.IsRegistered(ItemIds.Lemur)));
    }

    [Fact]
    public void A_clock_set_back_neither_loses_nor_lengthens_a_training()
    {
        Training.RegisterUpgradeUnit(ItemIds.Lemur);
        MoveClock(-3600);

        Restart();
        Game.Wait(Duration + 1);

        Assert.Equal(2, Store.GetItemLevel(ItemIds.Lemur));
    }

    [Fact]
    public void A_skipped_training_does_not_complete_again_and_the_top_level_has_none()
    {
        Training.RegisterUpgradeUnit(ItemIds.Lemur);
        Training.CompleteUpgradeUnit(ItemIds.Lemur);
        Store.SetItemLevel(ItemIds.Rhino, Items.instance.GetUnitLevels().Count);
        Training.RegisterUpgradeUnit(ItemIds.Rhino);
        Assert.False(Training.IsRegistered(ItemIds.Rhino));

        // Waits past the skipped training's own end, where a leftover countdown would raise the
        // level to 3.
        Game.Wait(Duration + 1);

        Assert.Equal(2, Store.GetItemLevel(ItemIds.Lemur));
    }
}
