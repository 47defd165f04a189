namespace Drumfort.Game.Units;

/// <summary>A few words, with or without an icon, that rise from a unit.</summary>
public sealed class RaisingTextPrefabCtrl : SceneItemUICtrl
{
    public required Label Text { get; init; }
    public required Image Icon { get; init; }

    public void SetData(string text, Color color, string? iconName, float time)
    {
        (Text.Text, Text.Color) = (text, color);
        Text.Node.LocalScale = Vector2.One;
        Icon.Sprite = iconName is null ? null : UIController.instance.GetSpriteByName(iconName);
        CallAfter(time, Return);
    }

    public void SetAsBigger() => Text.Node.LocalScale = new Vector2(1.5f);
}
