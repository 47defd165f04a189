/*
 * Fills the bubble that UIController.ShowPopup instantiates. SetData publishes it as the live
 * instance, through which HidePopup later finds and destroys it.
 */
namespace Drumfort.Game.UI;

/// <summary>A bubble with a list of choices.</summary>
public sealed class PopupComponentCtrl : SpeechBubbleCtrl
{
    public static PopupComponentCtrl? instance => Instances.Live<PopupComponentCtrl>();

    public required Label TitleText { get; init; }
    public required DataListComponentCtrl DataList { get; init; }

    public void SetData(PopupComponentOptions data)
    {
        Instances.Publish(this);
        TitleText.Text = data.title ?? "";
        TitleText.Node.Active = TitleText.Text.Length > 0;
        LieTowards(data.direction);
        DataList.SetData(data.listOptions);
        // Placed last, once LieTowards has chosen the pivot that should sit on this point.
        Node.Position = data.position;
    }
}
