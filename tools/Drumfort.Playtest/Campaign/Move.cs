namespace Drumfort.Playtest.Campaign;

/// <summary>One thing that a player does in battle, with one click or one drag.</summary>
public abstract record Move
{
    public sealed record Send(int ItemId) : Move;

    public sealed record Shoot(int ItemId, SceneItemBaseCtrl Target) : Move;

    public sealed record PickUp : Move;

    public sealed record Charge(int Trench) : Move;

    public sealed record RankUp : Move;

    public sealed record LookAt(float X) : Move;
}
