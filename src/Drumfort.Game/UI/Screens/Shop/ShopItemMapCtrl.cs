namespace Drumfort.Game.UI;

/// <summary>A list row that holds an offer on the card which the offer itself names.</summary>
public sealed class ShopItemMapCtrl : UIBehaviour
{
    public override void SetData(UIBehaviourOptions data)
    {
        Node.DestroyChildren();
        if (UIController.instance.GetShopItemPrefabOfOffer(data.id)?.Instantiate(Node) is not { } card)
            return;
        card.Recenter();
        card.SetData(data);
    }
}
