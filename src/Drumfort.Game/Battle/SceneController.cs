namespace Drumfort.Game.Battle;

/// <summary>Runs one battle at a time, from load to unload. Between battles it is the menus' wallet.</summary>
public sealed partial class SceneController : Component
{
    public static SceneController instance => Instances.Get<SceneController>();

    public Data.MissionType currentMissionType { get; set; }
    public int currentMission { get; private set; }
    public bool isPaused { get; private set; }
    public bool isProduction2XBoosterPackActive { get; private set; }

    /// <summary>Starts the main scene, once the catalogue and the player store are loaded.</summary>
    public void Init()
    {
        UIController.instance.ShowMainMenuWindow();
        CheckFuel();
        TrainingController.instance.Init();
    }

    public void Pause(bool isTrue)
    {
        isPaused = isTrue;
        Time.Scale = isTrue ? 0 : 1;
    }

    protected override void Awake() => Instances.Publish(this);

    // Closing the game at the result window must not cost the player what was won.
    protected override void OnQuit() => CollectEarnedRewards();
}
