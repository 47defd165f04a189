namespace Drumfort.Game;

public static partial class Data
{
    /// <summary>How a unit or boss is drawn: the "R" section of its item.</summary>
    public sealed class RenderData
    {
        /// <summary>The template of a skeletal unit.</summary>
        public string? armaturePrefabName { get; private set; }

        /// <summary>The templates of a sprite-sheet unit.</summary>
        public IReadOnlyList<string>? prefabSprites { get; private set; }
        public bool showShadow { get; private set; }
        public string? thumbName { get; private set; }
        public bool randomizePosition { get; private set; }
        public bool invisibleOnOutOfScreen { get; private set; }
        public string? unitActionButtonName { get; private set; }

        public void SetData(JsonElement? renderData)
        {
            if (renderData is null)
                return;
            var read = new RecordReader(renderData);
            armaturePrefabName = read.OptionalText("apn");
            prefabSprites = read.Names("psn");
            showShadow = read.Flag("ss");
            thumbName = read.OptionalText("th");
            randomizePosition = read.Flag("rp", true);
            invisibleOnOutOfScreen = read.Flag("invos", true);
            unitActionButtonName = read.OptionalText("uabn");
        }
    }
}
