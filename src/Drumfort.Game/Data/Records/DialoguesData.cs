/*
 * Turns one comma-separated text into a list of battle lines, so a comma cannot appear inside a
 * line.
 */
namespace Drumfort.Game;

public static partial class Data
{
    /// <summary>The lines one side shouts in battle.</summary>
    public sealed class DialoguesData : Record
    {
        public IReadOnlyList<string> dialogues { get; private set; } = [];

        protected override void Read(RecordReader read)
        {
            // A written \n becomes a real line break before the split: "Hold\nfast,Charge" gives
            // two entries, the first spanning two rows.
            dialogues = read.DisplayText("C.dsc").Replace(@"\n", Environment.NewLine).Split(',');
        }
    }
}
