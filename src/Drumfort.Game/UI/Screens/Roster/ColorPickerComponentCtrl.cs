/*
 * Shows one castle colour as a bucket and a name, both chosen by the skin in its options. A tap
 * hides the popup.
 */
namespace Drumfort.Game.UI;

/// <summary>One bucket of paint in the list of castle colours.</summary>
public sealed class ColorPickerComponentCtrl : UIBehaviour
{
    public required Image ColorImage { get; init; }
    public required Label ColorText { get; init; }

    /// <summary>Indexed by <see cref="Data.SkinColor"/>.</summary>
    public required Sprite[] bucketSprites { get; init; }
    public Data.SkinColor skin { get; private set; }

    public override void SetData(UIBehaviourOptions data)
    {
        // Options of another type leave the row as it was.
        if (data is not ColorPickerComponentOptions row)
            return;
        skin = row.skinColor;
        ColorImage.Sprite = GetSkinBucket(skin);
        ColorText.Text = skin switch
        {
            Data.SkinColor.DEFAULT => "Default",
            Data.SkinColor.YELLOW => "Yellow",
            Data.SkinColor.RED => "Red",
            Data.SkinColor.BLUE => "Blue",
            _ => "",
        };
    }

    /// <summary>
    /// The sprites must stand in the order of the enum's values. A colour beyond the array gives
    /// null instead of throwing.
    /// </summary>
    public Sprite? GetSkinBucket(Data.SkinColor skinColor) => bucketSprites.ElementAtOrDefault((int)skinColor);

    public void OnClickThis() => UIController.instance.HidePopup();
}
