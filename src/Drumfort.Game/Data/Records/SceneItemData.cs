/*
 * Loads everything known about a thing that can stand on the lane. Read takes the common values
 * itself, then hands the same reader to SetGainResources and to one method each for walking,
 * combat, special items, monsters and levels. These steps write separate properties, so none
 * depends on another's result. SetGainResources does depend on state outside the record: it looks
 * resources up through Items.instance, which must already hold them.
 */
namespace Drumfort.Game;

public static partial class Data
{
    /// <summary>Anything that can stand on the lane: a hero, monster, shot, power-up, special item, castle or pickup.</summary>
    public sealed partial class SceneItemData : Record
    {
        public string name { get; private set; } = "";
        public string description { get; private set; } = "";
        public string description2 { get; private set; } = "";

        /// <summary>The price of one drop in battle.</summary>
        public CostData cost { get; private set; } = new();
        /// <summary>
        /// Null when the item states no hire price, unlike cost, which starts as a CostData with -1
        /// in both fields.
        /// </summary>
        public CostData? hireCost { get; private set; }
        public OrderedDictionary<int, int> hireRewards { get; private set; } = [];

        /// <summary>The campaign wins that unlock it.</summary>
        public int unlockMission { get; private set; }

        /// <summary>Seconds its button takes to rearm.</summary>
        public float prepareTime { get; private set; }
        public bool dragAndDrop { get; private set; }
        public bool dragRangeFromFrontUnit { get; private set; }
        public bool isShotItem { get; private set; }
        public bool isCastle { get; private set; }
        public float entryTime { get; private set; }
        public bool triggerCollision { get; private set; }
        public bool destroyAfterKill { get; private set; }
        public string? dropSound { get; private set; }
        public string? deadSound { get; private set; }
        public IReadOnlyList<ResourceItemData> gainResources { get; private set; } = [];
        /// <summary>
        /// Runs parallel to gainResources, so both must be walked with the same index.
        /// </summary>
        public int[] gainResourceCounts { get; private set; } = [];
        public string? analyticsEventName { get; private set; }
        public RenderData renderData { get; } = new();

        protected override void Read(RecordReader read)
        {
            name = read.DisplayText("C.n");
            description = read.DisplayText("C.dsc");
            description2 = read.DisplayText("C.dsc2");
            cost = read.Cost("C.c");
            // The node is tested first so that a missing price stays null instead of becoming a
            // CostData.
            hireCost = read.Node("C.hc") is null ? null : read.Cost("C.hc");
            hireRewards = read.RaisedRewards("C.hr", ItemIds.Experience);
            unlockMission = read.Int("C.um");
            prepareTime = read.Float("C.pt");
            dragAndDrop = read.Flag("C.dd");
            dragRangeFromFrontUnit = read.Flag("C.drffu");
            isShotItem = read.Flag("C.isi");
            isCastle = read.Flag("C.icstl");
            entryTime = read.Float("C.et");
            triggerCollision = read.Flag("C.tc");
            // Falls back to true, so an item that should remain after its death has to say so.
            destroyAfterKill = read.Flag("C.dak", true);
            dropSound = read.OptionalText("C.ds");
            deadSound = read.OptionalText("C.dds");
            analyticsEventName = read.OptionalText("AN.aen");
            // Fills the one RenderData made with this record; a missing "R" section leaves it at
            // its initial values.
            renderData.SetData(read.Node("R"));
            SetGainResources(read);
            ReadWalking(read);
            ReadCombat(read);
            ReadSpecialItem(read);
            ReadMonster(read);
            ReadLevels(read);
        }

        /// <summary>
        /// Resolves the ids in C.gr to resource records and keeps each amount beside its resource.
        /// With ids 1, 2, 3 and counts 5, 6, 7, where 2 is unknown, the result is the records of 1
        /// and 3 with amounts 5 and 7.
        /// </summary>
        private void SetGainResources(RecordReader read)
        {
            var (ids, counts) = read.IdsAndCounts("C.gr");
            List<ResourceItemData> resources = [];
            List<int> amounts = [];
            for (int i = 0; i < ids.Length; i++)
            {
                // An unknown id is skipped together with its count, without an error, so loading
                // resources too late would silently empty these lists.
                if (Items.instance.GetResourceItem(ids[i]) is not { } resource)
                    continue;
                // Compares records by reference, since ResourceItemData defines no equality of its
                // own. A repeated id that resolves to the same record stops the load.
                if (resources.Contains(resource))
                    throw new FormatException($"C.gr names {ids[i]} twice");
                resources.Add(resource);
                amounts.Add(counts[i]);
            }
            (gainResources, gainResourceCounts) = (resources, [.. amounts]);
        }
    }
}
