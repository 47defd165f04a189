/*
 * Gathers one unit's animations, either by packing rendered frames set by set or by reading back
 * the JSON that it writes itself. The array order is kept both ways.
 */
using SkiaSharp;

namespace Drumfort.Game.Units;

/// <summary>Every baked animation of one unit, in the order their sheets were packed.</summary>
public sealed class SpriteGroup(string name)
{
    public SpriteGroup(JsonElement data)
        : this(data.GetProperty("name").GetString() ?? "") =>
        spriteSets = [.. data.GetProperty("spriteSets").EnumerateArray().Select(set => new SpriteSet(set))];

    public string name { get; } = name;
    public SpriteSet[] spriteSets { get; private set; } = [];

    public void AddSpriteSet(string name, SKBitmap?[] textures, int numberOfRows, int fps, float[] parameters)
    {
        var set = new SpriteSet(name, textures, numberOfRows, fps, parameters);
        // Pack fills in the crop and the frame size, which GetJsonData would otherwise write as
        // zeros.
        set.Pack();
        spriteSets = [.. spriteSets, set];
    }

    public JsonElement GetJsonData() =>
        Utils.BuildObject(json =>
        {
            json.WriteString("name", name);
            json.WriteStartArray("spriteSets");
            foreach (var set in spriteSets)
                set.GetJsonData().WriteTo(json);
            json.WriteEndArray();
        });
}
