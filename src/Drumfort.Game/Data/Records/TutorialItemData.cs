namespace Drumfort.Game;

public static partial class Data
{
    /// <summary>Ties a tutorial or special-mission script to a campaign mission.</summary>
    public sealed class TutorialItemData : Record
    {
        public const string SpecialMissionEvent = "SPECIAL_MISSION";

        public int targettedMission { get; private set; }

        /// <summary>The script to run.</summary>
        public string eventName { get; private set; } = "";

        protected override void Read(RecordReader read)
        {
            targettedMission = read.Int("C.tm");
            eventName = read.Text("C.evtn");
        }
    }
}
