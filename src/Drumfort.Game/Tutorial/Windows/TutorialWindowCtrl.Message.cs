using static Drumfort.Game.Tutorial.TutorialController;

namespace Drumfort.Game.Tutorial;

// The master's message. It moves in real time, because he also speaks while the battle stands still.
public sealed partial class TutorialWindowCtrl
{
    private const float SlideTime = 0.3f;
    private const float ShortDelay = 0.1f;
    private const float DelayAfterAnother = 1f;

    /// <summary>How much of each edge of the message's pictures is bare, and may lie over something.</summary>
    private const float BareEdge = 6;

    private MessagePanelType _currentMessagePanelType;
    private bool _isHidingMessagePanels;
    private TimerHandle? _messagePanelHidingTimer;
    private Tween? _messagPanelTweener;
    private IReadOnlyList<Node> _messageSubjects = [];

    public required UiNode MessagePanel { get; init; }
    public required TeleTypeComponentCtrl MessageText { get; init; }
    public required Image MasterImage { get; init; }

    /// <param name="time">Real seconds until it hides; 0 to keep it until the next message.</param>
    /// <param name="type">Where it goes, unless it would hide what is being pointed at there.</param>
    /// <param name="about">What else it must leave in sight, such as the title of the window it speaks of.</param>
    public void ShowMessagePanel(
        string message,
        float time,
        string masterImage,
        MessagePanelType type,
        IReadOnlyList<Node>? about = null
    )
    {
        _messageSubjects = about ?? [];
        if (_messagePanelHidingTimer is not null)
            HideMessagePanel();
        _messagPanelTweener?.Cancel();
        _messagPanelTweener = SlideIn()
            .WithDelay(_isHidingMessagePanels ? DelayAfterAnother : ShortDelay)
            .OnStart(() =>
            {
                MoveMessageTo(ClearPlace(type));
                MessagePanel.Active = true;
                MessageText.SetText(message);
                MasterImage.Sprite = UIController.instance.GetSpriteByName(masterImage);
            });
        if (time > 0)
            _messagePanelHidingTimer = Timers.AfterRealTime(time, HideMessagePanel).While(Node);
    }

    public void HideMessagePanel()
    {
        _messagPanelTweener?.Cancel();
        _messagePanelHidingTimer?.Cancel();
        _messagePanelHidingTimer = null;
        if (_isHidingMessagePanels || !MessagePanel.Active)
            return;
        _isHidingMessagePanels = true;
        Tween
            .Value(Node, 1, 0, SlideTime, PoseMessage)
            .InRealTime()
            .OnComplete(() => MessagePanel.Active = _isHidingMessagePanels = false);
    }

    private static (Vector2 Anchor, float Away, float Shown) PlaceOf(MessagePanelType type) =>
        type switch
        {
            MessagePanelType.TOP => (Anchor.Top, 200, -120),
            MessagePanelType.BOTTOM => (Anchor.Bottom, -200, 20),
            _ => (Anchor.Center, 0, 0),
        };

    private Tween SlideIn() => Tween.Run(Node, SlideTime, PoseMessage).InRealTime();

    private void PoseMessage(float shown)
    {
        var (_, away, rest) = PlaceOf(_currentMessagePanelType);
        MessagePanel.AnchoredY = float.Lerp(away, rest, shown);
        CanvasGroup.Of(MessagePanel).Alpha = shown;
    }

    private void MoveMessageTo(MessagePanelType type)
    {
        _currentMessagePanelType = type;
        MessagePanel.At(PlaceOf(type).Anchor);
        PoseMessage(0);
    }

    private void KeepMessageClear()
    {
        if (!MessagePanel.Active || _isHidingMessagePanels || _messagPanelTweener is { IsRunning: true })
            return;
        var place = ClearPlace(_currentMessagePanelType);
        if (place == _currentMessagePanelType)
            return;
        MoveMessageTo(place);
        _messagPanelTweener = SlideIn();
    }

    private MessagePanelType ClearPlace(MessagePanelType wanted)
    {
        foreach (var type in (ReadOnlySpan<MessagePanelType>)[wanted, MessagePanelType.TOP, MessagePanelType.BOTTOM])
        {
            var (anchor, _, rest) = PlaceOf(type);
            var corner = Rect.LocalRect.At(anchor) + new Vector2(0, rest) - MessagePanel.Size * anchor;
            // The parts lie about the panel's pivot, which is that of the place it is in now.
            if (!MessageCoversALesson(MessagePanel, corner - MessagePanel.LocalRect.Min))
                return type;
        }
        return wanted;
    }

    // The panel's rectangle has bare corners beside the master and above his sheet, so it is measured by its parts.
    private bool MessageCoversALesson(UiNode panel, Vector2 origin)
    {
        // Indexed, as this runs every frame and an enumerator would be garbage.
        for (int index = 0; index < panel.Children.Count; index++)
        {
            if (panel.Children[index] is not UiNode { Active: true } piece)
                continue;
            var at = origin + piece.LocalPosition.XY();
            var drawn = new Rect(
                at + piece.LocalRect.Min + new Vector2(BareEdge),
                piece.Size - new Vector2(2 * BareEdge)
            );
            if (CoversALesson(drawn) || MessageCoversALesson(piece, at))
                return true;
        }
        return false;
    }
}
