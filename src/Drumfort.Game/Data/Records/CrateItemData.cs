namespace Drumfort.Game;

public static partial class Data
{
    /// <summary>A crate and the tables its rewards are drawn from.</summary>
    public sealed class CrateItemData : Record
    {
        private const int RandomRewardsCount = 2;

        /// <summary>Always given. The attack booster's id stands for that many different booster packs.</summary>
        public OrderedDictionary<int, int> guaranteed { get; private set; } = [];

        /// <summary>Two of these are drawn, each for between half its amount and all of it.</summary>
        public OrderedDictionary<int, int> randomItems { get; private set; } = [];
        public string spriteName { get; private set; } = "";

        protected override void Read(RecordReader read)
        {
            guaranteed = read.IdCounts("C.grnt");
            randomItems = read.IdCounts("C.rnd");
            spriteName = read.DisplayText("C.spn");
        }

        /// <summary>The first booster pack that is not excluded, or -1.</summary>
        public int GetBoosterPack(IEnumerable<int> excluded) => ItemIds.Boosters.Except(excluded).FirstOrDefault(-1);

        /// <summary>Draws the contents of one crate.</summary>
        public OrderedDictionary<int, int> GenerateRewards()
        {
            var rewards = new OrderedDictionary<int, int>();
            void Add(int id, int amount) => rewards[id] = rewards.GetValueOrDefault(id) + amount;

            foreach (var (id, amount) in guaranteed)
            {
                if (id != ItemIds.AttackBooster)
                {
                    Add(id, amount);
                    continue;
                }
                List<int> packs = [];
                while (packs.Count < amount && GetBoosterPack(packs) is var pack and not -1)
                {
                    packs.Add(pack);
                    Add(pack, 1);
                }
            }

            List<int> undrawn = [.. randomItems.Keys];
            for (int draw = 0; draw < RandomRewardsCount && undrawn.Count > 0; draw++)
            {
                int id = undrawn[Rng.Range(0, undrawn.Count)];
                undrawn.Remove(id);
                Add(id, Rng.Range(randomItems[id] / 2, randomItems[id] + 1));
            }
            return rewards;
        }
    }
}
