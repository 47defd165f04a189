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

    private MessagePlace _currentMessagePlace = new(MessagePanelType.TOP, -120, 1);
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
                MoveMessageTo(ClearPlace(new MessagePlace(type, PlaceOf(type).Shown, 1)));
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

    /// <summary>
    /// Where the message may go when it hides something in its own place: the top and the bottom, and then, for a
    /// window that leaves only narrow strips above and below it, ever smaller against the bottom of the screen. The top
    /// has the resource bar, which lies in front of it.
    /// </summary>
    private static readonly MessagePlace[] FallbackPlaces =
    [
        new(MessagePanelType.TOP, -120, 1),
        new(MessagePanelType.BOTTOM, 20, 1),
        new(MessagePanelType.BOTTOM, 0, 0.8f),
        new(MessagePanelType.BOTTOM, 0, 0.65f),
        new(MessagePanelType.BOTTOM, 0, 0.55f),
    ];

    private Tween SlideIn() => Tween.Run(Node, SlideTime, PoseMessage).InRealTime();

    private void PoseMessage(float shown)
    {
        var (_, away, _) = PlaceOf(_currentMessagePlace.Type);
        MessagePanel.AnchoredY = float.Lerp(away, _currentMessagePlace.Rest, shown);
        CanvasGroup.Of(MessagePanel).Alpha = shown;
    }

    private void MoveMessageTo(MessagePlace place)
    {
        _currentMessagePlace = place;
        MessagePanel.At(PlaceOf(place.Type).Anchor);
        MessagePanel.LocalScale = new Vector2(place.Scale);
        PoseMessage(0);
    }

    private void KeepMessageClear()
    {
        if (!MessagePanel.Active || _isHidingMessagePanels || _messagPanelTweener is { IsRunning: true })
            return;
        var place = ClearPlace(_currentMessagePlace);
        if (place == _currentMessagePlace)
            return;
        MoveMessageTo(place);
        _messagPanelTweener = SlideIn();
    }

    private MessagePlace ClearPlace(MessagePlace wanted)
    {
        if (IsClear(wanted))
            return wanted;
        foreach (var place in FallbackPlaces)
            if (IsClear(place))
                return place;
        return wanted;
    }

    private bool IsClear(MessagePlace place)
    {
        var anchor = PlaceOf(place.Type).Anchor;
        var size = MessagePanel.Size * place.Scale;
        var corner = Rect.LocalRect.At(anchor) + new Vector2(0, place.Rest) - size * anchor;
        // The parts lie about the panel's pivot, which is that of the place it is in now.
        return !MessageCoversALesson(MessagePanel, corner - MessagePanel.LocalRect.Min * place.Scale, place.Scale);
    }

    // The panel's rectangle has bare corners beside the master and above his sheet, so it is measured by its parts.
    private bool MessageCoversALesson(UiNode panel, Vector2 origin, float scale)
    {
        // Indexed, as this runs every frame and an enumerator would be garbage.
        for (int index = 0; index < panel.Children.Count; index++)
        {
            if (panel.Children[index] is not UiNode { Active: true } piece)
                continue;
            var at = origin + piece.LocalPosition.XY() * scale;
            var drawn = new Rect(
                at + (piece.LocalRect.Min + new Vector2(BareEdge)) * scale,
                (piece.Size - new Vector2(2 * BareEdge)) * scale
            );
            if (CoversALesson(drawn) || MessageCoversALesson(piece, at, scale))
                return true;
        }
        return false;
    }

    /// <param name="Rest">The anchored y at which it stands once it has slid in.</param>
    private readonly record struct MessagePlace(MessagePanelType Type, float Rest, float Scale);
}
