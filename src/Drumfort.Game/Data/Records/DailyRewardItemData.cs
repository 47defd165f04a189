namespace Drumfort.Game;

public static partial class Data
{
    /// <summary>A reward that can be claimed again once its period has passed.</summary>
    public sealed class DailyRewardItemData : Record
    {
        public string name { get; private set; } = "";
        public string prefabName { get; private set; } = "";
        public int unlockMission { get; private set; }
        public OrderedDictionary<int, int> rewards { get; private set; } = [];

        /// <summary>Seconds between two claims.</summary>
        public int time { get; private set; }

        protected override void Read(RecordReader read)
        {
            name = read.DisplayText("C.n");
            prefabName = read.Text("C.pn");
            unlockMission = read.Int("C.um");
            rewards = read.IdCounts("C.r");
            time = read.Int("C.t");
        }
    }
}
