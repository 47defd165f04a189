/*
 * Opening the window runs Init, which fills the stats panel with the kind of unit that the
 * subclass fixed in its constructor.
 */
namespace Drumfort.Game.UI;

/// <summary>A page round a stats panel.</summary>
public abstract class RosterWindowCtrl(UnitsStatsComponentCtrl.Type type) : ClosableWindowCtrl
{
    public required UnitsStatsComponentCtrl UnitsStatsComponent { get; init; }

    public override void SetOptions(ClosableWindowOptions options)
    {
        base.SetOptions(options);
        Init();
    }

    public virtual void Init() => UnitsStatsComponent.Init(type);
}
