namespace Drumfort.Game.UI;

/// <summary>A page round a stats panel. It lies over the title, so it brings the resource bar with it.</summary>
public abstract class RosterWindowCtrl(UnitsStatsComponentCtrl.Type type) : ClosableWindowCtrl
{
    public required UnitsStatsComponentCtrl UnitsStatsComponent { get; init; }

    public override void SetOptions(ClosableWindowOptions options)
    {
        base.SetOptions(options);
        WindowController.instance.ShowResourcePanel();
        Init();
    }

    public virtual void Init() => UnitsStatsComponent.Init(type);

    public override void Close()
    {
        if (!isClosing)
            WindowController.instance.HideResourcePanel();
        base.Close();
    }
}
