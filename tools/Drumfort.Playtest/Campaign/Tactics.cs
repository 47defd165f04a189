namespace Drumfort.Playtest.Campaign;

/// <summary>Chooses the next move in a battle: sound play, but nothing that a practised person wouldn't think of.</summary>
public sealed class Tactics(Sight sight)
{
    private const float HalfView = 5f;
    private const float DangerLine = 12f;
    private const float LastDitch = 2.5f;
    private const int Squad = 4;
    private const int MissionsPerRank = 6;

    private readonly List<SceneItemBaseCtrl> _heroes = Fighters(isEnemy: false);
    private readonly List<SceneItemBaseCtrl> _monsters = Fighters(isEnemy: true);

    private static SceneController Battle => SceneController.instance;

    /// <summary>The health of the monsters within the danger line, less that of the whole troop.</summary>
    private int Pressure => HealthWithin(_monsters, DangerLine) - _heroes.Sum(hero => hero.healthPoints);

    /// <summary>Ranks pay for themselves only in a long battle.</summary>
    private static int WantedRank => Battle.IsBossBattle ? 2 : 1 + Battle.currentMission / MissionsPerRank;

    private IEnumerable<Data.SceneItemData> Recruits =>
        sight.Armed.Where(item =>
            item is { isShotItem: false, cost.cost: > 0 }
            && item.cost.cost <= Battle.GetCouragePointsStagedLimit()
            && !Battle.IsMaxCountReached(item.itemId)
        );

    public Move? Choose() => Rescue() ?? Shoot() ?? Spend() ?? Charge() ?? PickUp() ?? Look();

    /// <summary>For a player who never bombs: a hero if <paramref name="maySend"/> and one can be paid for, or Charge!</summary>
    public Move? ChooseWithoutBombs(bool maySend) => (maySend ? Recruit() : null) ?? Charge() ?? PickUp() ?? Look();

    /// <summary>What the hero row holds: neither a bomb nor a power-up.</summary>
    public static bool IsHero(Data.SceneItemData item) => !item.isShotItem && !Utils.IsPowerupItem(item.itemId);

    private Move? Rescue()
    {
        int overrun = HealthWithin(_monsters, LastDitch) - HealthWithin(_heroes, LastDitch);
        return
            overrun > Battle.stage!.castle?.healthPoints / 2
            && sight.Armed.FirstOrDefault(item => LocalStore.instance.GetPowerupCount(item.itemId) > 0) is { } powerup
            ? new Move.Send(powerup.itemId)
            : null;
    }

    private Move? Shoot()
    {
        var inView = _monsters.FindAll(IsInView);
        var shots = sight.Armed.Where(item => item.isShotItem && Battle.IsCostAvailable(item.cost));
        foreach (var shot in shots.OrderByDescending(shot => shot.GetHitPoints(1)))
        {
            // Bananas that could buy a hero are spent only on a crowd or a boss.
            float enough = shot.cost.cost > 0 && Recruits.Any() ? 2 : 0;
            if (inView.MaxBy(target => Worth(shot, target)) is { } best && Worth(shot, best) >= enough)
                return new Move.Shoot(shot.itemId, best);
        }
        return null;
    }

    /// <summary>Roughly how many monsters a shot would hurt. A single bomb goes for a boss, or else for the leader.</summary>
    private float Worth(Data.SceneItemData shot, SceneItemBaseCtrl target)
    {
        var (x, radius) = (target.currentPositionX, shot.splashAttackRadius);
        if (radius == 0)
            return target.isBoss ? float.MaxValue : Battle.Lane.EndX - x;
        return _monsters
            .Where(other => MathF.Abs(other.currentPositionX - x) < radius)
            .Sum(hit => hit.isBoss ? Squad : 1);
    }

    private Move? Spend()
    {
        int rank = Battle.currentCouragePointsLevel;
        if (sight.HasRankButton && Items.instance.GetCouragePointsLevelItem(rank + 1) is { } next)
        {
            if (Battle.IsCostAvailable(next.cost))
                return new Move.RankUp();
            if (rank < WantedRank && Pressure <= 0 && !Battle.isLastMonsterArrived)
                return null;
        }

        // It saves up for whichever kind the troop is shortest of.
        var wanted = Recruits.MinBy(Shortage);
        return wanted is not null && Battle.IsCostAvailable(wanted.cost) ? new Move.Send(wanted.itemId) : null;
    }

    /// <summary>Of the heroes that can be paid for now, the kind that the troop is shortest of.</summary>
    private Move? Recruit() =>
        Recruits.Where(hero => IsHero(hero) && Battle.IsCostAvailable(hero.cost)).MinBy(Shortage) is { } hero
            ? new Move.Send(hero.itemId)
            : null;

    private static float Shortage(Data.SceneItemData hero) =>
        (Battle.GetUserUnitCount(hero.itemId) + 0.5f) / Battle.GetUnitMaxCount(hero.itemId);

    private Move? Charge()
    {
        foreach (int trench in sight.Trenches)
        {
            float x = Battle.Lane.Trenches[trench].Position.X;
            bool isNeeded =
                Battle.IsBossBattle || Battle.isLastMonsterArrived || HealthWithin(_monsters, x + HalfView) > 0;
            if (isNeeded || Battle.stage!.GetUnitsCount(trench) >= Squad)
                return new Move.Charge(trench);
        }
        return null;
    }

    private Move? PickUp() => sight.HasPickup ? new Move.PickUp() : null;

    private Move? Look() =>
        _monsters.MinBy(monster => monster.currentPositionX) is { } leader && !IsInView(leader)
            ? new Move.LookAt(leader.currentPositionX + 1)
            : null;

    private bool IsInView(SceneItemBaseCtrl item) => MathF.Abs(item.currentPositionX - sight.X) < HalfView;

    private static int HealthWithin(List<SceneItemBaseCtrl> side, float x) =>
        side.Where(unit => unit.currentPositionX < x).Sum(unit => unit.healthPoints);

    private static List<SceneItemBaseCtrl> Fighters(bool isEnemy) =>
        [
            .. Battle
                .PoolOf(isEnemy)
                .Living.Where(unit => unit is { itemData.runAndHit: true, isPinnedWithParachute: false }),
        ];
}
