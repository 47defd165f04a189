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
}
