namespace Drumfort.Game.Tutorial;

// The three ways of pointing: the arrow, the spotlight and the hand.
public sealed partial class TutorialWindowCtrl
{
    /// <summary>From the middle of a button to the middle of its arrow.</summary>
    public const float ArrowDistance = 150;

    private const float ExitTime = 1f;
    private const float HandTravelTime = 1.5f;

    /// <summary>The spotlight's rectangle, soft edge and all, is what it lights, so much larger and with this margin.</summary>
    private const float SpotlightSpread = 1.5f;
    private const float SpotlightMargin = 210;

    private Node? _arrowTarget;
    private ArrowPlace _arrowPlace;
    private TimerHandle? _arrowExit;

    private Node? _shadowTarget;
    private TimerHandle? _shadowExit;

    private (Func<Vector2> From, Func<Vector2> To)? _handPath;
    private float _handProgress;
    private Tween? _handMove;

    public required UiNode GuidingShadow { get; init; }
    public required Animator GuidingShadowAnimator { get; init; }

    /// <summary>Its pivot is the fingertip.</summary>
    public required UiNode TapHandComponent { get; init; }
    public required UiNode PointingArrow { get; init; }

    /// <summary>Its pivot is the point that the arrow's tip nods at.</summary>
    public required UiNode PointingArrowImage { get; init; }
    public required Animator PointingArrowAnimator { get; init; }

    /// <summary>What the arrow means; null while there is none, or it is on its way out.</summary>
    public Node? ArrowTarget => _arrowTarget;

    private enum ArrowPlace
    {
        Above,
        Below,
        Beside,
    }

    /// <summary>Points down at a target, or up at one too near the top of the screen for that.</summary>
    public void ShowPointingArrow(Node target) => ShowArrow(target, ArrowPlace.Above);

    /// <summary>Points up at a target, or down at one too near the bottom of the screen for that.</summary>
    public void ShowPointingArrowUp(Node target) => ShowArrow(target, ArrowPlace.Below);

    /// <summary>
    /// Points sideways at a target whose neighbours above and below matter: from the side of the nearer edge of the
    /// screen, unless there is no room there.
    /// </summary>
    public void ShowPointingArrowBeside(Node target) => ShowArrow(target, ArrowPlace.Beside);

    public void HidePointingArrow() => Exit(PointingArrow, PointingArrowAnimator, ref _arrowTarget, ref _arrowExit);

    public bool IsShowingPointingArrow() => PointingArrow.Active;

    public void ShowGuidingShadow(Node target)
    {
        _shadowTarget = target;
        Enter(GuidingShadow, GuidingShadowAnimator, _shadowExit);
    }

    public void HideGuidingShadow() => Exit(GuidingShadow, GuidingShadowAnimator, ref _shadowTarget, ref _shadowExit);

    /// <summary>Drags the hand once between two screen points, which may move meanwhile.</summary>
    public void ShowTapHand(Func<Vector2> tapHandPos, Func<Vector2> targetPos, Action? callback)
    {
        _handMove?.Cancel();
        (_handPath, _handProgress, TapHandComponent.Active) = ((tapHandPos, targetPos), 0, true);
        _handMove = Tween
            .Run(Node, HandTravelTime, progress => _handProgress = progress)
            .WithEase(Ease.InQuad)
            .OnComplete(() => callback?.Invoke());
    }

    public void HideTapHand()
    {
        _handMove?.Cancel();
        (_handPath, TapHandComponent.Active) = (null, false);
    }

    private static void Enter(UiNode part, Animator animator, TimerHandle? exit)
    {
        exit?.Cancel();
        part.Active = true;
        animator.Trigger("entry");
    }

    private void Exit(UiNode part, Animator animator, ref Node? target, ref TimerHandle? exit)
    {
        if (target is null)
            return;
        target = null;
        animator.Trigger("exit");
        exit = CallAfter(ExitTime, () => part.Active = false);
    }

    private void ShowArrow(Node target, ArrowPlace place)
    {
        (_arrowTarget, _arrowPlace) = (target, place);
        Enter(PointingArrow, PointingArrowAnimator, _arrowExit);
    }

    private void PlacePointingArrow()
    {
        if (_arrowTarget is not { IsActiveInScene: true })
        {
            HidePointingArrow();
            return;
        }
        var box = BoxOf(_arrowTarget);
        var size = PointingArrow.Size;
        var (across, along) = (MathF.Min(size.X, size.Y), MathF.Max(size.X, size.Y));
        if (_arrowPlace == ArrowPlace.Beside)
        {
            float side = box.Center.X < 0 ? -1 : 1;
            if (box.Center.X * side + box.Width / 2 + along > Rect.Width / 2)
                side = -side;
            // The arrow's own rectangle is where its picture is, so that a message keeps clear of it.
            PointingArrow.Size = new Vector2(along, across);
            PointingArrow.AnchoredPosition = box.Center + new Vector2(side * (box.Width + along) / 2, 0);
            PointingArrowImage.Rotation = side > 0 ? -90 : 90;
            PointingArrowImage.AnchoredPosition = new Vector2(-side * along / 2, 0);
            return;
        }
        float above = _arrowPlace == ArrowPlace.Below ? -1 : 1;
        if (box.Center.Y * above + ArrowDistance + along / 2 > Rect.Height / 2)
            above = -above;
        PointingArrow.Size = new Vector2(across, along);
        PointingArrow.AnchoredPosition = box.Center + new Vector2(0, above * ArrowDistance);
        PointingArrowImage.Rotation = above > 0 ? 0 : 180;
        // The picture reaches on to the target's edge, or it would seem to mean a small button's neighbour.
        PointingArrowImage.AnchoredPosition = new Vector2(0, -above * (ArrowDistance - box.Height / 2));
    }

    private void PlaceGuidingShadow()
    {
        if (_shadowTarget is not { IsActiveInScene: true })
        {
            HideGuidingShadow();
            return;
        }
        var box = BoxOf(_shadowTarget);
        GuidingShadow.AnchoredPosition = box.Center;
        GuidingShadow.Size = box.Size * SpotlightSpread + new Vector2(SpotlightMargin);
    }

    private void PlaceTapHand()
    {
        if (_handPath is var (from, to))
            TapHandComponent.ScreenPosition = Vector2.Lerp(OnScreen(from()), OnScreen(to()), _handProgress);

        static Vector2 OnScreen(Vector2 point) => Vector2.Clamp(point, Screen.Size * 0.02f, Screen.Size * 0.98f);
    }

    /// <summary>Whether a rectangle of this window would hide a pointer, what one is pointing at, or what is spoken of.</summary>
    private bool CoversALesson(Rect area)
    {
        if (
            _arrowTarget is not null && (area.Overlaps(BoxOf(_arrowTarget)) || area.Overlaps(BoxOf(PointingArrow)))
            || _shadowTarget is not null && area.Overlaps(BoxOf(_shadowTarget))
            || _handPath is var (from, to) && area.Overlaps(ToWindow(Engine.Rect.Between(from(), to())))
        )
            return true;
        for (int index = 0; index < _messageSubjects.Count; index++)
            if (_messageSubjects[index].IsActiveInScene && area.Overlaps(BoxOf(_messageSubjects[index])))
                return true;
        return false;
    }

    /// <summary>What a piece of the interface, or a unit on the lane, covers of this window.</summary>
    private Rect BoxOf(Node target)
    {
        if (target is UiNode piece)
            return ToWindow(piece.ScreenRect);
        var camera = CameraController.instance.MainCamera;
        var body = target.Get<Collider>()?.Box ?? default;
        var corner = camera.WorldToScreen(target.Position + new Vector3(body.Min, 0));
        return ToWindow(new Rect(corner, body.Size * camera.PixelsPerUnit));
    }

    private Rect ToWindow(Rect onScreen) =>
        Engine.Rect.Between(Rect.ScreenToLocal(onScreen.Min), Rect.ScreenToLocal(onScreen.Max));
}
