namespace Drumfort.Game;

public static partial class Data
{
    /// <summary>How a projectile flies.</summary>
    public sealed class ProjectileItemData : Record
    {
        public string prefabName { get; private set; } = "";

        /// <summary>How far the arc rises above the straight line.</summary>
        public float height { get; private set; }

        /// <summary>World units a second along the lane.</summary>
        public float speed { get; private set; }

        /// <summary>Seconds from the attack to the launch.</summary>
        public float entryTime { get; private set; }
        public bool alignWithDirection { get; private set; }

        /// <summary>Flies flat towards the far end of the lane.</summary>
        public bool isNarrowProjectile { get; private set; }

        protected override void Read(RecordReader read)
        {
            prefabName = read.Text("C.pn");
            height = read.Float("C.hgt");
            speed = read.Float("C.s");
            entryTime = read.Float("C.et");
            alignWithDirection = read.Flag("C.awd", true);
            isNarrowProjectile = read.Flag("C.inp");
        }
    }
}
