namespace Drumfort.Game.UI;

/// <summary>Fits the width and keeps the height.</summary>
public sealed class CustomHorizontalContentSizeFitter : ContentSizeFitter
{
    protected override void Fit(UiNode content, Vector2 preferred) => content.Width = preferred.X;
}
