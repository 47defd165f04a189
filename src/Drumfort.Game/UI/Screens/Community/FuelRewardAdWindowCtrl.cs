/*
 * Shows a reward ad and grants the fuel when the ad's callback runs.
 */
namespace Drumfort.Game.UI;

/// <summary>Offers fuel for watching an ad.</summary>
public sealed class FuelRewardAdWindowCtrl : ClosableWindowCtrl
{
    public const int Reward = 6;

    public static FuelRewardAdWindowCtrl? instance => Instances.Live<FuelRewardAdWindowCtrl>();

    public void OnClickWatchButton() =>
        AdController.instance.ShowRewardAd(() =>
        {
            SceneController.Grant(ItemIds.Fuel, Reward);
            // The window may have closed while the ad ran; the fuel is granted either way.
            if (IsLive)
                Close();
        });

    protected override void Awake() => Instances.Publish(this);
}
