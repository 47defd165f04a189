/*
 * Reads the experience a rank requires, falling back to 999999 when the item gives no figure.
 */
namespace Drumfort.Game;

public static partial class Data
{
    /// <summary>A player rank.</summary>
    public sealed class PlayerLevelItemData : Record
    {
        public int requiredXP { get; private set; }

        protected override void Read(RecordReader read)
        {
            requiredXP = read.Int("C.rxp", 999999);
        }
    }
}
