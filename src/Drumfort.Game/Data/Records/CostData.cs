namespace Drumfort.Game;

public static partial class Data
{
    /// <summary>A price: an amount of one resource. Both are -1 for something that has no price.</summary>
    public sealed class CostData
    {
        public int costType { get; private set; } = -1;
        public int cost { get; private set; } = -1;

        /// <param name="key">Where the price stands, for the error message.</param>
        public void SetData(JsonElement? data, string key = "cost")
        {
            (costType, cost) = (-1, -1);
            if (data is not { } price)
                return;
            JsonProperty entry = RecordReader.FirstMember(price, key);
            if (Utils.TryParseInt(entry.Name, out int resourceId))
                cost = RecordReader.Amount(entry, key);
            costType = resourceId;
        }
    }
}
