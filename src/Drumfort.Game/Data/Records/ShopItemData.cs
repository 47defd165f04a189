/*
 * Loads a shop offer: how its card looks, what it costs, what it gives and whether it is a timed
 * deal. Prices and rewards are kept as ids with amounts, so showing or granting them needs a
 * lookup elsewhere.
 */
namespace Drumfort.Game;

public static partial class Data
{
    /// <summary>An offer in the shop.</summary>
    public sealed class ShopItemData : Record
    {
        public string name { get; private set; } = "";
        public string description { get; private set; } = "";
        public string spriteName { get; private set; } = "";
        public string prefabName { get; private set; } = "";

        /// <summary>The percentage on the card's badge; -1 for no badge.</summary>
        public int discount { get; private set; }
        public bool isBestDeal { get; private set; }
        public CostData cost { get; private set; } = new();
        public OrderedDictionary<int, int> rewards { get; private set; } = [];
        /// <summary>
        /// Kept apart from rewards and not merged on reading, so an id listed in both has an amount
        /// in each.
        /// </summary>
        public OrderedDictionary<int, int> gifts { get; private set; } = [];

        /// <summary>Crates the offer opens and achievements it grants.</summary>
        public OrderedDictionary<int, int> linkedRewardItems { get; private set; } = [];

        /// <summary>The product id, which also names a deal's timer.</summary>
        public string id { get; private set; } = "";
        public bool isDealItem { get; private set; }
        public string? analyticsEventName { get; private set; }

        /// <summary>Seconds a deal stays on offer.</summary>
        public float offerTime { get; private set; }

        protected override void Read(RecordReader read)
        {
            name = read.DisplayText("C.n");
            description = read.DisplayText("C.dsc");
            spriteName = read.Text("C.spn");
            prefabName = read.Text("C.pn");
            // The fallback is -1 and not 0, so an explicit discount of 0 can be told apart from
            // having none.
            discount = read.Int("C.disc", -1);
            isBestDeal = read.Flag("C.ibd");
            cost = read.Cost("C.c");
            rewards = read.IdCounts("C.r");
            gifts = read.IdCounts("C.g");
            linkedRewardItems = read.IdCounts("C.lri");
            id = read.Text("C.id");
            isDealItem = read.Flag("C.idi");
            analyticsEventName = read.OptionalText("AN.aen");
            // Read whether or not isDealItem is set, so the flag, not a positive time, tells a
            // deal from an ordinary offer.
            offerTime = read.Float("C.ot");
        }
    }
}
