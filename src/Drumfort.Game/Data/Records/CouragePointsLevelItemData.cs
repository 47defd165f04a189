namespace Drumfort.Game;

public static partial class Data
{
    /// <summary>One of the courage levels a player buys during a battle.</summary>
    public sealed class CouragePointsLevelItemData : Record
    {
        public CostData cost { get; private set; } = new();

        /// <summary>The most courage the player can hold at this level.</summary>
        public int limit { get; private set; }

        /// <summary>Seconds between two refills.</summary>
        public float productionTime { get; private set; }

        protected override void Read(RecordReader read)
        {
            cost = read.Cost("C.c");
            limit = read.Int("C.l");
            productionTime = read.Float("SC.pdt", 1);
        }
    }
}
