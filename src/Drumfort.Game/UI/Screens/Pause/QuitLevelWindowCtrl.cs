namespace Drumfort.Game.UI;

/// <summary>Asks, over the pause window, whether to leave the battle. Leaving counts as no defeat.</summary>
public sealed class QuitLevelWindowCtrl : ClosableWindowCtrl
{
    public static QuitLevelWindowCtrl? instance => Instances.Live<QuitLevelWindowCtrl>();

    public void OnClickOkayButton()
    {
        SceneController.instance.UnloadMission();
        PauseWindowCtrl.instance?.Close();
        Close();
    }

    protected override void Awake() => Instances.Publish(this);
}
