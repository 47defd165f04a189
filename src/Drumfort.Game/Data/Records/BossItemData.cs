/*
 * Fills a boss record from its item's data, which Record.SetData passes to Read through a
 * RecordReader. The linked unit and mission are stored only as ids, with -1 as the fallback.
 */
namespace Drumfort.Game;

public static partial class Data
{
    /// <summary>A boss: the unit that fights as it and the mission it is fought in.</summary>
    public sealed class BossItemData : Record
    {
        public string name { get; private set; } = "";
        public int linkedUnit { get; private set; }
        public int linkedMission { get; private set; }
        public OrderedDictionary<int, int> levelUnlocks { get; private set; } = [];
        public RenderData renderData { get; } = new();

        protected override void Read(RecordReader read)
        {
            name = read.DisplayText("C.n");
            linkedUnit = read.Link("C.lu", -1);
            linkedMission = read.Link("C.lm", -1);
            levelUnlocks = read.IdCounts("C.lvlu");
            // With no "R" section, RenderData.SetData returns early and its flags stay false,
            // including those that otherwise fall back to true.
            renderData.SetData(read.Node("R"));
        }
    }
}
