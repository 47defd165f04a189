/*
 * Pauses the battle in SetOptions and resumes it in Close, so each way out has to pass through
 * Close. Both the resume and the continue button do just that. Ending the game only opens the quit
 * window, which closes this one once the player agrees.
 */
namespace Drumfort.Game.UI;

/// <summary>Stops the battle for as long as it is open.</summary>
public sealed class PauseWindowCtrl : SoundSwitchesWindowCtrl
{
    public static PauseWindowCtrl? instance => Instances.Live<PauseWindowCtrl>();

    public override void SetOptions(ClosableWindowOptions options)
    {
        base.SetOptions(options);
        SceneController.instance.Pause(true);
    }

    public override void Close()
    {
        SceneController.instance.Pause(false);
        base.Close();
    }

    public void OnClickResumeButton() => Close();

    public void OnClickContinueButton() => Close();

    public void OnClickEndGameButton() => UIController.instance.ShowQuitLevelWindow();

    protected override void Awake() => Instances.Publish(this);
}
