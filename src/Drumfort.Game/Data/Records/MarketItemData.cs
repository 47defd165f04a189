namespace Drumfort.Game;

public static partial class Data
{
    /// <summary>An ordered list of item ids: a deck pool, a shop list or the missions of an island.</summary>
    public sealed class MarketItemData : Record
    {
        private ImmutableArray<int> _ordered = [];

        /// <summary>Each id with its position, in the order the document lists them.</summary>
        public OrderedDictionary<int, int> items { get; private set; } = [];
        public string name { get; private set; } = "";
        public string thumb { get; private set; } = "";

        protected override void Read(RecordReader read)
        {
            items = read.IdCounts("C.il");
            name = read.DisplayText("C.n");
            thumb = read.Text("C.th");
            _ordered = OrderByPosition();
        }

        /// <summary>The ids by position.</summary>
        public ImmutableArray<int> GetItems() => _ordered;

        private ImmutableArray<int> OrderByPosition()
        {
            var ids = new int[items.Count];
            var taken = new bool[items.Count];
            foreach (var (id, position) in items)
            {
                if (position < 0 || position >= ids.Length || taken[position])
                    throw new FormatException(
                        $"C.il must use the positions 0 to {ids.Length - 1} once each, but {id} is at {position}"
                    );
                (ids[position], taken[position]) = (id, true);
            }
            return [.. ids];
        }
    }
}
