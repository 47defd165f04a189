/*
 * Loads how a counted resource is shown, what amount it starts with, its maximum and its
 * production figures. SceneItemData looks these records up by id while it is read, so they have to
 * be available before scene items are loaded.
 */
namespace Drumfort.Game;

public static partial class Data
{
    /// <summary>Something the player counts: coins, diamonds, fuel, experience, courage or rage.</summary>
    public sealed class ResourceItemData : Record
    {
        public string name { get; private set; } = "";
        public string spriteName { get; private set; } = "";
        public int initialCount { get; private set; }
        public int max { get; private set; }
        public int productionRate { get; private set; }
        public float productionTime { get; private set; }

        protected override void Read(RecordReader read)
        {
            name = read.DisplayText("C.n");
            spriteName = read.DisplayText("C.spn");
            initialCount = read.Int("C.inc");
            max = read.Int("C.mx");
            productionRate = read.Int("C.pr");
            productionTime = read.Float("C.pdt");
        }
    }
}
