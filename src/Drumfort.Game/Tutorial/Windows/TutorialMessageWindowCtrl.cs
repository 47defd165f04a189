namespace Drumfort.Game.Tutorial;

/// <summary>A single line of advice, which stays until it is closed.</summary>
public sealed class TutorialMessageWindowCtrl : ClosableWindowCtrl
{
    public static TutorialMessageWindowCtrl? instance => Instances.Live<TutorialMessageWindowCtrl>();

    public required Label MessageText { get; init; }

    public override void SetOptions(ClosableWindowOptions options)
    {
        base.SetOptions(options);
        Instances.Publish(this);
        MessageText.Text = (options as TutorialMessageWindowOptions)?.message ?? "";
    }
}
