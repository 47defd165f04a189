namespace Drumfort.Game;

public static partial class Data
{
    /// <summary>One upgrade level, shared by all units.</summary>
    public sealed class UnitLevelItemData : Record
    {
        /// <summary>Taken from the item's name: LEVEL_7 is level 7.</summary>
        public int level { get; private set; }
        public CostData cost { get; private set; } = new();
        public OrderedDictionary<int, int> rewards { get; private set; } = [];
        public int unlockMission { get; private set; }

        /// <summary>Seconds of training it takes to reach this level.</summary>
        public int trainingTime { get; private set; }

        protected override void Read(RecordReader read)
        {
            cost = read.Cost("C.c");
            rewards = read.RaisedRewards("C.r", ItemIds.Experience);
            unlockMission = (int)MathF.Ceiling(__Config.unitLevelUpgradeMultiplier * read.Int("C.um", 1));
            trainingTime = read.Int("C.tt", 1);
        }

        public override void SetData(JsonElement itemData)
        {
            base.SetData(itemData);
            string[] pieces = Utils.GetString(itemData, ["name"], "").Split('_');
            level = RecordReader.ParseInt(pieces.Length > 1 ? pieces[1] : "", "the name, after its first \"_\",");
        }
    }
}
