namespace Drumfort.Game.UI;

/// <summary>The colour of a <see cref="ColorPickerComponentCtrl"/>.</summary>
public sealed class ColorPickerComponentOptions : UIBehaviourOptions
{
    public Data.SkinColor skinColor { get; init; }
}
