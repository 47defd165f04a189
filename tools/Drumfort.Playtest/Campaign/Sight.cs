namespace Drumfort.Playtest.Campaign;

/// <summary>What the screen offers the player at one moment of a battle.</summary>
/// <param name="Armed">The items whose buttons have rearmed, whether or not they can be paid for.</param>
/// <param name="Trenches">The trenches whose buttons would take an order.</param>
/// <param name="X">The place on the lane that is in the middle of the screen.</param>
public sealed record Sight(
    IReadOnlyList<Data.SceneItemData> Armed,
    IReadOnlyList<int> Trenches,
    bool HasPickup,
    bool HasRankButton,
    float X
);
