namespace Drumfort.Game.UI;

/// <summary>Blocks the screen while some work goes on. Whoever opened it closes it.</summary>
public sealed class OverlayMessageWindowCtrl : ClosableWindowCtrl
{
    public static OverlayMessageWindowCtrl? instance => Instances.Live<OverlayMessageWindowCtrl>();

    public required Label MessageText { get; init; }

    public override void SetOptions(ClosableWindowOptions options)
    {
        base.SetOptions(options);
        Instances.Publish(this);
        if (options is OverlayMessageWindowOptions shown)
            MessageText.Text = shown.message;
    }
}
