/*
 * Reads a booster pack's texts, price, duration and unlock mission from its catalogue item,
 * through the Read step of the base record.
 */
namespace Drumfort.Game;

public static partial class Data
{
    /// <summary>A booster pack: a stored one-off that changes a battle rule for a while.</summary>
    public sealed class BoosterPackItemData : Record
    {
        public string name { get; private set; } = "";
        public string description { get; private set; } = "";
        public CostData cost { get; private set; } = new();
        public float duration { get; private set; }
        public int unlockMission { get; private set; }
        public string spriteName { get; private set; } = "";
        public string? analyticsEventdata { get; private set; }

        protected override void Read(RecordReader read)
        {
            name = read.DisplayText("C.n");
            description = read.DisplayText("C.dsc");
            cost = read.Cost("C.c");
            duration = read.Float("C.d");
            // A missing key gives 99999 instead of the reader's usual 0, so it stays distinct from
            // a mission written as 0.
            unlockMission = read.Int("C.ul", 99999);
            spriteName = read.DisplayText("C.spn");
            // Stays null when absent, unlike the texts above.
            analyticsEventdata = read.OptionalText("AN.aen");
        }
    }
}
