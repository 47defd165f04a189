namespace Drumfort.Game.Tutorial;

/// <summary>
/// The overlay that the master teaches through: his message, an arrow, a hand and a spotlight. It lets the pointer
/// through, and its parts stay on what they mean however that moves.
/// </summary>
public sealed partial class TutorialWindowCtrl : ClosableWindowCtrl, ILayout
{
    private const float LeavingTime = 1.5f;

    /// <summary>The window opened last.</summary>
    public static TutorialWindowCtrl? instance => Instances.Live<TutorialWindowCtrl>();

    public Action? OnClose { get; set; }

    /// <summary>Its parts are on their way out, and the window with them: it is no place for anything new.</summary>
    public bool IsLeaving { get; private set; }

    public override void SetOptions(ClosableWindowOptions options)
    {
        Instances.Publish(this);
        base.SetOptions(options);
        GuidingShadow.Active = MessagePanel.Active = TapHandComponent.Active = PointingArrow.Active = false;
    }

    public override void Close()
    {
        if (IsLeaving)
            return;
        IsLeaving = true;
        HideTapHand();
        HideGuidingShadow();
        HideMessagePanel();
        HidePointingArrow();
        if (GuidingShadow.Active || MessagePanel.Active || PointingArrow.Active)
            CallAfter(LeavingTime, Finish);
        else
            Finish();
    }

    public void CloseInstant()
    {
        Instances.Withdraw(this);
        base.Close();
    }

    // As part of the layout, and the topmost window's at that, this sees everything else where it will be drawn.
    void ILayout.Arrange()
    {
        PlaceGuidingShadow();
        PlacePointingArrow();
        PlaceTapHand();
        KeepMessageClear();
    }

    private void Finish()
    {
        OnClose?.Invoke();
        CloseInstant();
    }
}
