namespace Drumfort.Game.UI;

/// <summary>Fits the height and keeps the width.</summary>
public sealed class CustomVerticalContentSizeFitter : ContentSizeFitter
{
    protected override void Fit(UiNode content, Vector2 preferred) => content.Height = preferred.Y;
}
