/*
 * Keeps one item button's state: its item, whether it can be used now and whether it is still
 * preparing. SetData stores the id and Init draws the thumb and price; RefreshState then works out
 * isActive from cost, preparation, maximum count and stock. StartProgressForPrepare locks the
 * button until Update sees the prepare time run out and calls StopProgressForPrepare. A tap passes
 * through OnClickThis to the HUD first and to the OnClick listeners after it.
 */
namespace Drumfort.Game.UI;

/// <summary>The button of a hero, shot or power-up. Heroes and power-ups are tapped; shots are dragged on to the lane.</summary>
public sealed partial class ItemButtonCtrl : UIBehaviour
{
    private const float PopTime = 0.5f;
    private const float FlyerTime = 0.5f;
    private const float FlyerStartY = 22f;
    private const float FlyerEndY = 70f;

    /// <summary>
    /// Null until Init finds the item. Without it the button neither refreshes nor answers a tap.
    /// </summary>
    private Data.SceneItemData? _itemData;
    private bool _progressStarted;
    private float _progressStartTime;
    private Tween? _costFlyerTweener;
    private TimerHandle? _costFlyerEnd;

    /// <summary>Raised by the next tap only.</summary>
    public event Action? OnClick;

    /// <summary>
    /// Raised by RefreshState whenever this shot is active and is the one readied for dropping, so
    /// one drag can raise it several times. Unlike OnClick, it keeps its listeners.
    /// </summary>
    public event Action? OnStartDrag;

    public required Button Button { get; init; }
    public required Image Thumb { get; init; }
    public required Node PricePanel { get; init; }
    public required Image PriceIcon { get; init; }
    public required Label PriceText { get; init; }
    public required Node CountPanel { get; init; }
    public required Label CountText { get; init; }
    public required Node MaxLabel { get; init; }
    public required UiNode CostFlyer { get; init; }
    public required Label CostFlyerCountText { get; init; }
    public required Node ActivateOverlay { get; init; }
    public required Image ProgressFiller { get; init; }

    public int itemId { get; private set; }

    /// <summary>The item can be dropped now.</summary>
    public bool isActive { get; private set; }

    private static SceneController Battle => SceneController.instance;

    public void SetData(int itemId)
    {
        this.itemId = itemId;
        Init();
    }

    public void Init()
    {
        _itemData = Items.instance.GetSceneItemById(itemId);
        if (_itemData is null)
            return;
        Thumb.Sprite = UIController.instance.GetThumbSprite(itemId);
        DragMark.Active = IsDragged;
        ShowPrice(_itemData.cost);
        // Ending the preparation also refreshes the button and may activate it. ChangeState(false)
        // has to come after, so that the button starts inactive until the next refresh.
        StopProgressForPrepare();
        ChangeState(false);
        CostFlyer.Active = _costFlyerTweener is { IsRunning: true };
    }

    /// <summary>
    /// Sets the state it is given without checking it. Turning the button off also puts back a
    /// lifted shot, so a drag doesn't outlive the right to drop.
    /// </summary>
    public void ChangeState(bool isActive)
    {
        this.isActive = isActive;
        ActivateOverlay.Active = Thumb.Greyscale = !isActive;
        if (!isActive)
            CancelDrag();
    }

    public void RefreshState()
    {
        if (_itemData is null)
            return;
        bool isAtMaximum = Battle.IsMaxCountReached(itemId);
        // Only power-ups have a stock: one that is affordable but has a count of 0 stays grey.
        bool isSoldOut = Utils.IsPowerupItem(itemId) && LocalStore.instance.GetPowerupCount(itemId) <= 0;
        ChangeState(Battle.IsCostAvailable(_itemData.cost) && !_progressStarted && !isAtMaximum && !isSoldOut);
        // Reads the isActive that ChangeState has just set, so it must follow that call.
        PressForDragAndDrop(IsDragged && isActive && Battle.GetReadyDropUnit() == itemId);
        MaxLabel.Active = isAtMaximum;
        RefreshCount();
    }

    public void RefreshCount()
    {
        CountPanel.Active = Utils.IsPowerupItem(itemId);
        if (CountPanel.Active)
            CountText.Text = $"{LocalStore.instance.GetPowerupCount(itemId)}";
    }

    public void OnClickThis()
    {
        // A lifted button is still under the pointer when it is let go, which is no tap.
        if (_itemData is null || !isActive || _progressStarted || _isDragThresholdReached)
            return;
        Node.GetAbove<GameOverlayWindowCtrl>()?.OnClickItemButton(this);
        // Comes after the HUD's drop, which may have used up one of the stock.
        RefreshCount();
        if (_itemData.analyticsEventName is { Length: > 0 } eventName)
            AnalyticsController.Track(eventName);
        (var listeners, OnClick) = (OnClick, null);
        // The event was emptied before this call, so a listener that subscribes again from inside
        // it is kept for the next tap.
        listeners?.Invoke();
        if (IsDragged)
            DragHint.Trigger("play");
        else if (_itemData.cost.cost > 0)
            StartCostFlyer();
    }

    public void StartProgressForPrepare()
    {
        (_progressStarted, _progressStartTime) = (true, Time.Now);
        ProgressFiller.FillAmount = 1;
        ProgressFiller.Node.Active = true;
        ChangeState(false);
    }

    public void StopProgressForPrepare()
    {
        // The flag must be cleared before RefreshState, which keeps a preparing button inactive.
        _progressStarted = ProgressFiller.Node.Active = false;
        RefreshState();
        Tween.Run(Node, PopTime, Pop).WithEase(Ease.Arch);
    }

    protected override void Update()
    {
        if (!_progressStarted)
            return;
        // With a prepareTime of 4, one second gives 0.25 prepared and a filler at 0.75.
        float prepared = Maths.Progress(0, _itemData?.prepareTime ?? 0, Time.Now - _progressStartTime);
        ProgressFiller.FillAmount = 1 - prepared;
        if (prepared >= 1)
            StopProgressForPrepare();
    }

    private void ShowPrice(Data.CostData cost)
    {
        var ui = UIController.instance;
        PricePanel.Active = cost.cost > 0;
        PriceIcon.Sprite = ui.GetResourceSprite(cost.costType);
        PriceText.Text = $"{cost.cost}";
        // Costs in other resources keep the colour the label already has.
        PriceText.Color = cost.costType switch
        {
            ItemIds.Courage => ui.couragePointsColor,
            ItemIds.Rage => ui.ragePointsColor,
            _ => PriceText.Color,
        };
        CostFlyerCountText.Text = $"-{cost.cost}";
    }

    /// <summary>
    /// An amount of 1 gives a scale of 1.15 and a rotation of 10; 0 is the resting pose, where the
    /// easing has to end.
    /// </summary>
    private void Pop(float amount) => (Node.LocalScale, Node.Rotation) = (new Vector2(1 + 0.15f * amount), 10 * amount);

    private void StartCostFlyer()
    {
        _costFlyerTweener?.Cancel();
        // The old timer must go too. After a tap at 0 it would hide the label at 1.0, cutting
        // short a flight begun at 0.7 that lasts until 1.2.
        _costFlyerEnd?.Cancel();
        _costFlyerTweener = Tween
            .Value(Node, FlyerStartY, FlyerEndY, FlyerTime, y => CostFlyer.AnchoredY = y)
            .OnStart(() => CostFlyer.Active = true)
            .OnComplete(() => _costFlyerEnd = CallAfter(FlyerTime, () => CostFlyer.Active = false));
    }
}
