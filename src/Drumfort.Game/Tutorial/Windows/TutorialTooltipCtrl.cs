namespace Drumfort.Game.Tutorial;

/// <summary>Put on a button: shows a tooltip beside it until its first click.</summary>
public sealed class TutorialTooltipCtrl : Component
{
    private ToolTipComponentCtrl? _toolTipInstance;

    /// <summary>Without an id there is no tooltip.</summary>
    public string tutorialToolTipId { get; init; } = "";
    public UiNode? tooltipPosition { get; init; }
    public SpeechBubbleCtrl.Direction toolTipDirection { get; init; }
    public string toolTipMessage { get; init; } = "";

    public void OnClickThis() => _toolTipInstance?.Node.Destroy();

    protected override void Awake()
    {
        if (Instances.Live<UIController>() is not { } ui || tutorialToolTipId.Length == 0 || tooltipPosition is null)
            return;
        Node.Get<Button>()?.Clicked += OnClickThis;
        _toolTipInstance = ui.ToolTipComponent.Instantiate(tooltipPosition);
        _toolTipInstance.SetData(toolTipMessage, toolTipDirection);
    }
}
