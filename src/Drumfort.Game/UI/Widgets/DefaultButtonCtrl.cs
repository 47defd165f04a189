namespace Drumfort.Game.UI;

/// <summary>What every ordinary button does besides its job: it taps, and may count the click.</summary>
public sealed class DefaultButtonCtrl : Component
{
    private const float TapVolume = 0.7f;

    public string analyticsEventName { get; set; } = "";

    public void OnClickThis()
    {
        if (analyticsEventName.Length > 0)
            AnalyticsController.Track(analyticsEventName);
        SoundController.instance.PlaySoundEffect(SoundNames.ButtonTap, volume: TapVolume);
    }

    protected override void Awake() => Node.Get<Button>()!.Clicked += OnClickThis;
}
