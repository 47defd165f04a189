namespace Drumfort.Game.Tutorial;

// The guide from the map to a finished upgrade. It runs here, not on the windows, so that it outlives their closing.
public sealed partial class TutorialController
{
    /// <summary>The hero that the guide trains.</summary>
    public const int GuidedUnit = ItemIds.Lemur;

    private FrameTask? _upgradeGuide;

    public bool IsGuidingUpgrade => _upgradeGuide is { IsRunning: true };

    /// <summary>Starts from the map; anywhere else it does nothing.</summary>
    public void PlayTutorialUpgradeUnit()
    {
        if (!isTutorialPlaying && !IsGuidingUpgrade && MissionsWindowCtrl.instance is { IsOpen: true } map)
            _upgradeGuide = StartTask(_PlayTutorialUpgradeUnitStep1(map));
    }

    /// <summary>
    /// Highlights a button until it is clicked, is gone, or is no longer wanted. The other buttons are blocked only
    /// while this one can be reached, so a window that opens over it can always be closed.
    /// </summary>
    public Wait AskForClick(
        Button button,
        bool showGuidingShadow,
        string arrowDirection,
        Func<bool>? isWanted = null,
        (string Text, MessagePanelType Place)? message = null,
        IReadOnlyList<Node>? messageAbout = null
    )
    {
        bool isClicked = false;
        return Wait.For(Ask());

        IEnumerable<Wait> Ask()
        {
            NextStepEvent += OnClick;
            while (IsAsking())
                yield return button.CanBeReached ? Wait.For(Highlight()) : Wait.NextFrame;
            NextStepEvent -= OnClick;
        }

        IEnumerable<Wait> Highlight()
        {
            ShowButtonAsTutorial(button, showGuidingShadow, arrowDirection);
            if (message is var (text, place))
                ShowMessagePanel(text, place, time: 0, about: messageAbout);
            yield return Wait.Until(() => !IsAsking() || !button.CanBeReached);
            HideButtonAsTutorial();
            HideArrow();
            TutorialWindowCtrl.instance?.CloseInstant();
        }

        void OnClick() => isClicked = true;

        bool IsAsking() => !isClicked && button.Node.IsActiveInScene && isWanted?.Invoke() != false;
    }

    private IEnumerable<Wait> _PlayTutorialUpgradeUnitStep1(MissionsWindowCtrl map)
    {
        yield return Wait.Seconds(0.1f);
        yield return AskForClick(
            map.UpgradeButton,
            showGuidingShadow: true,
            ArrowDown,
            isWanted: () => UpgradeWindowCtrl.instance is not { IsOpen: true },
            ($"Make your {Items.instance.RecordOf(GuidedUnit).name} stronger!", MessagePanelType.MIDDLE)
        );
        if (UpgradeWindowCtrl.instance is { IsOpen: true } upgrades)
            yield return Wait.For(upgrades.PlayUpgradeUnitTutorial());
    }
}
