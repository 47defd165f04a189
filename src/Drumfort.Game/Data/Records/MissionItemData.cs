/*
 * Loads the settings of one mission: its waves, the monsters that attack, who sits in the
 * trenches, and what is won. SetData takes the name from the top level of the item, then the base
 * method stores the id and data section and calls Read. Read fills the rest and leaves the two
 * trench layouts to ReadTrenches and ReadHoldingTimes. Those two differ in numbering and length:
 * occupants use keys 0 to 4, while holding times are written from 1 to 10.
 */
namespace Drumfort.Game;

public static partial class Data
{
    /// <summary>A campaign mission or a boss fight.</summary>
    public sealed class MissionItemData : Record
    {
        /// <summary>
        /// Fixes the length of trenchUnitsDataList, so it has five entries after Read however few
        /// trenches the item describes.
        /// </summary>
        private const int TrenchCount = 5;
        /// <summary>
        /// Both the length of holdingTrenches and the highest trench number its text may name.
        /// </summary>
        private const int HoldingTrenchCount = 10;

        /// <summary>The item's name. Campaign missions are CAMPAIGN_01, CAMPAIGN_02 and so on.</summary>
        public string name { get; private set; } = "";
        public DIFFICULTY difficulty { get; private set; } = DIFFICULTY.EASY;
        public float waveRepeatationTimeMin { get; private set; }
        public float waveRepeatationTimeMax { get; private set; }

        /// <summary>The least time a monster lingers in a trench.</summary>
        public float waitTimeMin { get; private set; }
        public float waitTimeMax { get; private set; }
        public int maximumWavesCount { get; private set; }
        public int unitsCountPerWave { get; private set; }
        public IReadOnlyList<int> attackUnits { get; private set; } = [];
        /// <summary>
        /// Runs parallel to attackUnits: the limit at an index belongs to the unit id at that
        /// index.
        /// </summary>
        public IReadOnlyList<int> attackUnitsLimits { get; private set; } = [];
        public float wearMaskLogicMin { get; private set; }
        public float wearMaskLogicMax { get; private set; }
        public string prefabName { get; private set; } = "";
        /// <summary>
        /// The same for each mission and not read from the item.
        /// </summary>
        public string bgPrefabName => "BG_1";

        /// <summary>Seconds until the monsters flood the lane; -1 for never.</summary>
        public float timeout { get; private set; }

        /// <summary>The occupants of each of the five trenches; null for an empty one.</summary>
        public IReadOnlyList<TrenchUnitsData?> trenchUnitsDataList { get; private set; } = [];

        /// <summary>Seconds each trench must be held, by trench index.</summary>
        public int[]? holdingTrenches { get; private set; }
        public OrderedDictionary<int, int> rewards { get; private set; } = [];
        public OrderedDictionary<int, int> subRewards { get; private set; } = [];

        /// <summary>What one of the monsters drops, as long as the mission has not been won.</summary>
        public OrderedDictionary<int, int> gifts { get; private set; } = [];

        protected override void Read(RecordReader read)
        {
            // A missing difficulty counts as MEDIUM, but an unrecognised text falls through to
            // EASY, so a misspelt "HARD" makes the mission easy without an error.
            difficulty = read.OptionalText("C.dff") switch
            {
                null or "MEDIUM" => DIFFICULTY.MEDIUM,
                "HARD" => DIFFICULTY.HARD,
                "NIGHTMARE" => DIFFICULTY.NIGHTMARE,
                _ => DIFFICULTY.EASY,
            };
            (waveRepeatationTimeMin, waveRepeatationTimeMax) = read.Range("C.wrt");
            (waitTimeMin, waitTimeMax) = read.Range("C.wt");
            maximumWavesCount = read.Int("C.mwc");
            unitsCountPerWave = read.Int("C.ucpw");
            (attackUnits, attackUnitsLimits) = read.IdsAndCounts("C.au");
            (wearMaskLogicMin, wearMaskLogicMax) = read.Range("C.wml");
            prefabName = read.Text("C.pn");
            timeout = read.Float("C.tout", -1);
            trenchUnitsDataList = ReadTrenches(read);
            holdingTrenches = ReadHoldingTimes(read);
            rewards = read.IdCounts("C.r");
            subRewards = read.RaisedRewards("C.sr", ItemIds.Coins, ItemIds.Experience);
            gifts = read.IdCounts("C.g");
        }

        public override void SetData(JsonElement itemData)
        {
            // The name stands beside "data" in the item, not inside it, so the RecordReader given
            // to Read cannot reach it. Setting it before the base call also makes it available
            // while Read runs.
            name = Utils.GetString(itemData, ["name"], "");
            base.SetData(itemData);
        }

        /// <summary>
        /// Builds an entry when a trench has a unit list or a positive stationary count, and leaves
        /// null otherwise. Callers must check for null before using an entry.
        /// </summary>
        private static TrenchUnitsData?[] ReadTrenches(RecordReader read)
        {
            var trenches = new TrenchUnitsData?[TrenchCount];
            for (int i = 0; i < TrenchCount; i++)
            {
                int stationaryCount = read.Int($"T.t{i}sc");
                // The unit list decides first, so a trench with a list gets an entry even when its
                // stationary count is 0. With T.t2sc at 3 and no T.t2u, trenches[2] holds a count
                // of 3 and null for both lists.
                if (read.Node($"T.t{i}u") is not null)
                {
                    var (units, counts) = read.IdsAndCounts($"T.t{i}u");
                    trenches[i] = new(stationaryCount, units, counts);
                }
                else if (stationaryCount > 0)
                    trenches[i] = new(stationaryCount, null, null);
            }
            return trenches;
        }

        /// <summary>
        /// Returns null when the key is absent, which callers must tell apart from an array of
        /// zeros.
        /// </summary>
        private static int[]? ReadHoldingTimes(RecordReader read)
        {
            const string key = "T.hot";
            if (read.Names(key) is not { } pairs)
                return null;
            // Trenches the text does not name keep a time of 0.
            var times = new int[HoldingTrenchCount];
            foreach (string pair in pairs)
            {
                string[] pieces = RecordReader.Pieces(pair, 2, key);
                int trench = RecordReader.ParseInt(pieces[0], key);
                if (trench is < 1 or > HoldingTrenchCount)
                    throw new FormatException(
                        $"{key} names trench {trench}, but they run from 1 to {HoldingTrenchCount}"
                    );
                // The text counts trenches from 1 and the array from 0, so a pair of 3 and 20 puts
                // 20 in times[2]. If a trench is named twice, the later pair wins.
                times[trench - 1] = RecordReader.ParseInt(pieces[1], key);
            }
            return times;
        }

        /// <summary>The occupants of one trench; <c>counts</c> runs parallel to <c>units</c>.</summary>
        public sealed record TrenchUnitsData(
            int stationaryCount,
            IReadOnlyList<int>? units,
            IReadOnlyList<int>? counts
        );
    }
}
