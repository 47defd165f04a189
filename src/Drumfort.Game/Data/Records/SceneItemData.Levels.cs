namespace Drumfort.Game;

public static partial class Data
{
    public sealed partial class SceneItemData
    {
        /// <summary>The resource that pays for upgrades.</summary>
        public int upgradeCostType { get; private set; }
        public int[]? costLevels { get; private set; }

        /// <summary>Damage by level.</summary>
        public int[]? hitPointsLevels { get; private set; }
        public int[]? healthPointsLevels { get; private set; }

        private void ReadLevels(RecordReader read)
        {
            upgradeCostType = read.Link("L.ct", 0);
            costLevels = read.LevelTable("L.cl");
            hitPointsLevels = read.LevelTable("L.hpl");
            healthPointsLevels = read.LevelTable("L.hl");
        }

        public int GetLevelsCount() => costLevels?.Length ?? 0;

        /// <summary>The price of reaching a level; 0 beyond the last.</summary>
        public int GetLevelCost(int level) => level > GetLevelsCount() ? 0 : AtLevel(costLevels, level);

        public int GetHitPoints(int level) => AtLevel(hitPointsLevels, level);

        public int GetHealthPoints(int level) => AtLevel(healthPointsLevels, level);

        /// <summary>Units join for free as the campaign unlocks them.</summary>
        public int GetHireCost() => 0;

        private static int AtLevel(int[]? table, int level) =>
            table is null ? 0 : table[Math.Clamp(level, 1, table.Length) - 1];
    }
}
