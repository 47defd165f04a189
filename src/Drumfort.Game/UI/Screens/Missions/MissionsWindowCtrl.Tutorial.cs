namespace Drumfort.Game.UI;

// The first look at the map: a flight out to the islands that are still to come, and back.
public sealed partial class MissionsWindowCtrl
{
    private const float FlightTime = 3f;
    private const float StopoverTime = 4f;

    private FrameTask? _tutorial;
    private Tween? _flight;

    public void StartTutorial() => _tutorial = StartTask(_PlayTutorial());

    /// <summary>Also when the player cuts it short, by leaving the map or turning to another tab.</summary>
    private void EndTutorial()
    {
        if (_tutorial is null)
            return;
        _tutorial.Cancel();
        _tutorial = null;
        _flight?.Cancel();
        ScrollView.Horizontal = true;
        TutorialWindowCtrl.instance?.Close();
        TutorialController.instance.StopTutorialMissionsWindow();
    }

    private IEnumerable<Wait> _PlayTutorial()
    {
        // The map opens under the loading curtain: the player first sees it where it opened, on the next mission.
        yield return Wait.Until(() => LoadingWindowCtrl.instance is null);
        yield return Wait.Seconds(0.2f);
        if (selectedMissionType == Data.MissionType.CAMPAIGN)
        {
            ScrollView.Horizontal = false;
            // From where it opened, so that it never jumps.
            yield return Fly(DataList.Rect.AnchoredX, OffsetOfIsland(2));
            // Not over a window that the player has opened during the flight.
            if (UpgradeButton.CanBeReached)
            {
                TutorialController.instance.ShowMessagePanel(
                    "This island looks safe. Bring the troops here!",
                    TutorialController.MessagePanelType.TOP,
                    StopoverTime
                );
            }
            yield return Wait.Seconds(StopoverTime);
            yield return Fly(OffsetOfIsland(2), 0);
        }
        EndTutorial();
    }

    private float OffsetOfIsland(int index) => GetFocusOffset(DataList.Node.Children[index]);

    private Wait Fly(float from, float to)
    {
        ScrollView.StopMovement();
        _flight = Tween.Value(Node, from, to, FlightTime, x => DataList.Rect.AnchoredX = x).WithEase(Ease.OutCirc);
        return Wait.Seconds(FlightTime);
    }
}
