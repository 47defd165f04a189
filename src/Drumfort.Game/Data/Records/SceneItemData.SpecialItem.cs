/*
 * Holds the placement, timing, requirements and hire period of a special item, read from the "SI"
 * section. SceneItemData.Read calls ReadSpecialItem for each scene item, special or not, so the
 * fallbacks below also appear on ordinary units; check isSpecialItem before relying on them.
 */
namespace Drumfort.Game;

public static partial class Data
{
    public sealed partial class SceneItemData
    {
        public bool isSpecialItem { get; private set; }

        /// <summary>The point of the lane it is placed from at the start of a battle.</summary>
        public ALIGNMENT specialItemAlignmet { get; private set; } = ALIGNMENT.NULL;
        public float specialItemPosition { get; private set; }
        public float specialItemDuration { get; private set; }
        public float specialItemTime { get; private set; }
        public float radius { get; private set; }
        public IReadOnlyList<int> requiredItems { get; private set; } = [];
        /// <summary>
        /// Runs parallel to requiredItems: the number at an index is how many of the id at that
        /// index are needed.
        /// </summary>
        public IReadOnlyList<int> numberOfItemsRequired { get; private set; } = [];

        /// <summary>Seconds a hire lasts; -1 for ever.</summary>
        public int validity { get; private set; }

        private void ReadSpecialItem(RecordReader read)
        {
            isSpecialItem = read.Flag("SI.ispi");
            // A missing alignment means CENTER, while an unknown text gives NULL, the same value
            // the property has before reading.
            specialItemAlignmet = read.OptionalText("SI.spia") switch
            {
                "LEFT" => ALIGNMENT.LEFT,
                "RIGHT" => ALIGNMENT.RIGHT,
                "CENTER" or null => ALIGNMENT.CENTER,
                _ => ALIGNMENT.NULL,
            };
            specialItemPosition = read.Float("SI.pos");
            specialItemDuration = read.Float("SI.d");
            specialItemTime = read.Float("SI.t");
            radius = read.Float("SI.r");
            (requiredItems, numberOfItemsRequired) = read.IdsAndCounts("SI.ri");
            validity = read.Int("SI.vldt", -1);
        }
    }
}
