namespace Drumfort.Game;

public static partial class Data
{
    /// <summary>An item of any group, as it stands in the catalogue document.</summary>
    public sealed class ItemData
    {
        public int id { get; init; }
        public string name { get; private set; } = "";
        public string parentGroup { get; init; } = "";

        /// <summary>The whole item object; its sections are under "data".</summary>
        public JsonElement data { get; private set; }

        public void SetData(JsonElement data)
        {
            this.data = data;
            name = Utils.GetString(data, ["name"], "");
        }
    }
}
