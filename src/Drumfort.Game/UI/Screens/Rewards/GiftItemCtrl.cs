namespace Drumfort.Game.UI;

/// <summary>A gift's place in a row. Only booster packs have a look.</summary>
public sealed class GiftItemCtrl : Component
{
    private const float IconScale = 0.7f;

    public void SetData(GiftItemOptions data)
    {
        if (!ItemIds.Boosters.Contains(data.itemId))
            return;
        var icon = UIController.instance.BoosterPackItem.Instantiate(Node);
        icon.Node.LocalPosition = Vector3.Zero;
        icon.Node.LocalScale = new Vector2(IconScale);
        icon.SetData(new BoosterPackItemOptions { itemId = data.itemId, count = data.count });
    }
}
