/*
 * Adds to the base window only its publishing on Awake, through which instance finds it.
 */
namespace Drumfort.Game.UI;

/// <summary>The makers' card.</summary>
public sealed class CompanyLogoWindowCtrl : ClosableWindowCtrl
{
    public static CompanyLogoWindowCtrl? instance => Instances.Live<CompanyLogoWindowCtrl>();

    protected override void Awake() => Instances.Publish(this);
}
