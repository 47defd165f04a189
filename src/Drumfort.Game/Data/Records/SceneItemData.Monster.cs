namespace Drumfort.Game;

public static partial class Data
{
    public sealed partial class SceneItemData
    {
        /// <summary>The first mission the enemy sends it in.</summary>
        public int npcUnlockMission { get; private set; }

        /// <summary>How many may be alive at once; -1 for any number.</summary>
        public int npcItemLimit { get; private set; }
        public float npcPrepareTime { get; private set; }

        /// <summary>Its weight when the enemy floods the lane.</summary>
        public float probablility { get; private set; }

        /// <summary>Unit-level ids, each with the campaign wins from which the monster has that level.</summary>
        public OrderedDictionary<int, int> npcUnitUpgrades { get; private set; } = [];

        private void ReadMonster(RecordReader read)
        {
            npcUnlockMission = read.Int("NPC.um", 1);
            npcItemLimit = read.Int("NPC.l", -1);
            npcPrepareTime = read.Float("NPC.pt");
            probablility = read.Float("NPC.prbl");
            npcUnitUpgrades = read.IdCounts("NPC.uu");
        }
    }
}
