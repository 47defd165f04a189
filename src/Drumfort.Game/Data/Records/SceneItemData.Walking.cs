namespace Drumfort.Game;

public static partial class Data
{
    public sealed partial class SceneItemData
    {
        public bool isWalkable { get; private set; }

        /// <summary>World units a second.</summary>
        public float speed { get; private set; }
        public bool avoidTrench { get; private set; }
        public bool walkAboveTrench { get; private set; }
        public bool walkThroughCave { get; private set; }
        public bool crossBorder { get; private set; }

        /// <summary>-1 for a unit that does not hang back.</summary>
        public float stayDistanceBehindFrontUnit { get; private set; }

        /// <summary>Where a walker that is not run-and-hit stops, measured from the end of the lane it walks to.</summary>
        public float guardDistance { get; private set; }

        private void ReadWalking(RecordReader read)
        {
            isWalkable = read.Flag("W.iw");
            speed = read.Float("W.s") * __Config.slowness;
            avoidTrench = read.Flag("W.at");
            walkAboveTrench = read.Flag("W.wat");
            walkThroughCave = read.Flag("W.wtc");
            crossBorder = read.Flag("W.cb", true);
            stayDistanceBehindFrontUnit = read.Float("W.sdbfu", -1);
            guardDistance = read.Float("C.gd");
        }
    }
}
