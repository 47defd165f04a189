namespace Drumfort.Game.UI;

/// <summary>A unit's damage and health, each with what the next level adds.</summary>
public sealed class AbilityPanelCtrl : Component
{
    public required Label HitpointText { get; init; }
    public required Label NextHitpointText { get; init; }
    public required Label HealthText { get; init; }
    public required Label NextHealthText { get; init; }

    public void SetData(UnitStanding standing)
    {
        Node.Active = standing.HasAbilities && !standing.IsLocked;
        Show(HitpointText, NextHitpointText, standing.Unit.GetHitPoints);
        Show(HealthText, NextHealthText, standing.Unit.GetHealthPoints);

        void Show(Label current, Label next, Func<int, int> valueAt)
        {
            int value = valueAt(standing.Level);
            int gain = valueAt(standing.Level + 1) - value;
            // A bomb has no health and a castle does no damage, so the whole figure goes.
            current.Node.Parent!.Active = value != 0;
            current.Text = $"{value}";
            next.Node.Active = standing.HasNextLevel && gain != 0;
            next.Text = $"{gain:+0;-0}";
        }
    }
}
