namespace Drumfort.Game;

public static partial class Data
{
    /// <summary>A typed catalogue record: filled once from its item and only read afterwards.</summary>
    public abstract class Record
    {
        public int itemId { get; private set; }

        /// <summary>The item's sections.</summary>
        public JsonElement? data { get; private set; }

        public virtual void SetData(JsonElement itemData)
        {
            itemId = Utils.GetInt(itemData, ["id"], 0);
            data = Utils.GetObject(itemData, ["data"]);
            Read(new RecordReader(data));
        }

        protected abstract void Read(RecordReader read);
    }
}
