namespace Drumfort.Tests.Game.Progress;

public sealed class PrizeTests : ProgressTest
{
    private const int Huge = 1_500_000_000;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Debts_stop_at_the_largest_count_and_are_paid_once_whether_collected_or_killed(bool killed)
    {
        Store.coinCount = 0;
        var prizes = new[] { Prize.Promise(ItemIds.Coins, Huge), Prize.Promise(ItemIds.Coins, Huge) };
        Assert.Equal(int.MaxValue, Prefs.GetInt("owed_148"));

        if (killed)
            Crash();
        else
            Array.ForEach(prizes, prize => prize.Deliver());

        Assert.Equal((int.MaxValue, 0), (Store.coinCount, Prefs.GetInt("owed_148")));
        Store.coinCount = 0;
        Restart();
        Assert.Equal(0, Store.coinCount);
    }

    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData("2147483647")]
    public void A_save_owing_endless_crates_starts_at_once_and_opens_as_many_as_may_be_owed(object owed)
    {
        long plainStart = AllocationsOfARestart();
        if (owed is int count)
            Prefs.SetInt("owed_291", count);
        else
            Prefs.SetString("owed_291", (string)owed);

        // Each crate opened allocates over a kilobyte: all of them would run to terabytes.
        long extra = AllocationsOfARestart() - plainStart;
        Assert.True(extra < 1 << 20, $"The start allocated {extra} bytes more than one that owes nothing.");

        // One booster pack in each supply crate.
        Assert.Equal(
            (Prize.MostCratesOwed, 0),
            (Store.GetPowerupCount(ItemIds.ProductionBooster), Prefs.GetInt("owed_291"))
        );
        // As much can be put back on record, as a debt set aside for an account is, but no more.
        Prize.Owe(new Dictionary<int, int> { [ItemIds.MilitaryCrate] = int.MaxValue });
        Assert.Equal(Prize.MostCratesOwed, Prefs.GetInt("owed_291"));
    }

    /// <summary>What a restart allocates. It runs on a thread of its own, so that one which never ends fails.</summary>
    private long AllocationsOfARestart()
    {
        var restart = Task.Run(() =>
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Restart();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });
        Assert.True(restart.Wait(TimeSpan.FromSeconds(10)), "The start did not finish.");
        Game.Runtime.MakeCurrent();
        return restart.Result;
    }
}
