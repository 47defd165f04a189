/*
 * Shows the current rank and then carries on the chain of windows that the result window began. OK
 * closes it and, after the same delay, collects the earned rewards before an unlock is presented
 * or the mission unloaded.
 */
namespace Drumfort.Game.UI;

/// <summary>Announces the rank that a victory has brought, and hands over its diamond.</summary>
public sealed class NewRankWindowCtrl : ClosableWindowCtrl
{
    public static NewRankWindowCtrl? instance => Instances.Live<NewRankWindowCtrl>();

    public required Label RankText { get; init; }

    public override void SetOptions(ClosableWindowOptions options)
    {
        Instances.Publish(this);
        base.SetOptions(options);
        RankText.Text = $"{LocalStore.instance.currentRank}";
        SoundController.instance.PlaySoundEffect(SoundNames.RankUp);
    }

    public void OnClickOKButton()
    {
        // GoOn is static and is scheduled on the scene controller, so it needs nothing from this
        // window, which closes right away.
        SceneController.instance.CallAfter(ResultWindowCtrl.FollowUpDelay, GoOn);
        Close();
    }

    private static void GoOn()
    {
        SceneController.instance.CollectEarnedRewards();
        SceneController.instance.PresentUnlockOrUnload();
    }
}
