namespace Drumfort.Playtest.Campaign;

/// <summary>Plays a battle: reads the HUD, asks the <see cref="Tactics"/>, and carries the move out by hand.</summary>
public sealed class Commander(GameDriver game, Hands hands, Random nerves, Style style = Style.Full)
{
    private const float Glance = 0.25f;
    private const float LongestBattle = 15 * 60;

    /// <summary>The slow player's least time between two heroes, in seconds of game time.</summary>
    private const float SlowPace = 20;

    /// <summary>Longer than the master's hand takes over one gesture.</summary>
    private const float HandWatch = 3;

    /// <summary>How far a bomb may be let go from its monster, in world units.</summary>
    private const float Wobble = 0.5f;

    private float _lastHeroAt;

    private static SceneController Battle => SceneController.instance;

    /// <summary>Returns when the battle is decided, with its length in seconds.</summary>
    public float Fight(bool onlyWatches)
    {
        game.WaitUntil(() => Battle.IsFighting);
        float start = Time.Now;
        _lastHeroAt = float.NegativeInfinity;
        for (float giveUp = Time.RealNow + LongestBattle; !Battle.warEnded; )
        {
            if (Time.RealNow > giveUp)
                throw new TimeoutException(Stall());
            if (onlyWatches || Battle.isPaused || !Act(GameOverlayWindowCtrl.instance!))
                game.Wait(Glance);
        }
        return Time.Now - start;
    }

    /// <summary>Names the mission, and what is left on the lane.</summary>
    private static string Stall()
    {
        var lane = Battle.Lane;
        var left = Battle.enemyUnitsPooler.Living.Select(monster =>
            $"{monster.itemData.name} at {monster.currentPositionX:0.0} with {monster.healthPoints} health"
        );
        float fort = Battle.stage!.castle?.currentPositionX ?? lane.StartX;
        return $"Mission {Battle.currentMission} does not end within {LongestBattle / 60} minutes. Between the fort at "
            + $"{fort:0.0} and the cave at {lane.EndX:0.0} there are still: {string.Join(", ", left)}.";
    }

    private bool Act(GameOverlayWindowCtrl hud)
    {
        // The slow player does what the master's hand shows, and nothing else meanwhile.
        if (style is Style.Slow && TutorialWindowCtrl.instance is { TapHandComponent.Active: true } lesson)
            return CopyHand(lesson.TapHandComponent);

        var items = hud.Node.GetAllBelow<ItemButtonCtrl>().Where(IsArmed).ToList();
        var trenches = hud
            .Node.GetAllBelow<TrenchActionButtonCtrl>()
            .Where(trench => !trench.isHolding && CanReach(trench))
            .Select(trench => trench.trenchIndex);
        var pickup = hud.Node.GetAllBelow<UnitActionButtonCtrl>().FirstOrDefault(CanReach);
        float view = Camera.Main!.View.Center.X;
        bool canRankUp = game.CanReach(hud.CouragePointsRankUpgradeButton);
        var sight = new Sight([.. items.Select(RecordOf)], [.. trenches], pickup is not null, canRankUp, view);
        var pointedAt = items.Find(item => !item.IsDragged && item.Node == TutorialWindowCtrl.instance?.ArrowTarget);
        var move =
            style is Style.Slow ? Slowly(hud, sight, pointedAt)
            : pointedAt is not null ? new Move.Send(pointedAt.itemId)
            : new Tactics(sight).Choose();
        switch (move)
        {
            case Move.Send send:
                hands.Tap(hud.GetItemButton(send.ItemId)!.Button);
                if (Tactics.IsHero(Items.instance.RecordOf(send.ItemId)))
                    _lastHeroAt = Time.Now;
                return true;
            case Move.Shoot shot when hud.GetItemButton(shot.ItemId) is { isActive: true } bomb:
                var miss = new Vector3(Wobble * (2 * nerves.NextSingle() - 1), 0, 0);
                hands.Throw(bomb.Button, () => Camera.Main.WorldToScreen(shot.Target.GetPosition() + miss));
                return true;
            case Move.RankUp:
                hands.Tap(hud.CouragePointsRankUpgradeButton);
                return true;
            case Move.Charge charge:
                hands.Tap(hud.GetTrenchActionButton(charge.Trench)!);
                return true;
            case Move.PickUp:
                hands.Tap(pickup!);
                return true;
            case Move.LookAt look:
                Pan((look.X - view) * Camera.Main.PixelsPerUnit);
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Never a bomb of its own accord: a hero when one can be paid for but not oftener than every
    /// <see cref="SlowPace"/> seconds, or a hero or power-up that the master's arrow points at, and the trenches ordered
    /// out as ever. Where heroes can be had, an arrow on a bomb is the standing hint that the B key also shows, which no
    /// battle waits on, and goes unheeded.
    /// </summary>
    private Move? Slowly(GameOverlayWindowCtrl hud, Sight sight, ItemButtonCtrl? pointedAt)
    {
        // The first lesson hands out bombs and no heroes, and its fort cannot fall: only bombs end it.
        if (!hud.HeroItemContainer.IsActiveInScene)
            return new Tactics(sight).Choose();
        bool maySend = Time.Now >= _lastHeroAt + SlowPace;
        return pointedAt is not null && (maySend || !Tactics.IsHero(RecordOf(pointedAt)))
            ? new Move.Send(pointedAt.itemId)
            : new Tactics(sight).ChooseWithoutBombs(maySend);
    }

    /// <summary>
    /// Watches the master's hand through one gesture and makes it: a bomb dragged on to a monster, or a drag of the
    /// ground. The hand is back where it set off when it leaps.
    /// </summary>
    private bool CopyHand(UiNode hand)
    {
        var end = hand.ScreenPosition;
        for (float giveUp = Time.RealNow + HandWatch; ; end = hand.ScreenPosition)
        {
            game.Step();
            if (!hand.IsActiveInScene || Battle.warEnded || Time.RealNow > giveUp)
                return false;
            if (Vector2.Distance(end, hand.ScreenPosition) > Screen.Width / 12f)
                break;
        }
        hands.Drag(hand.ScreenPosition, () => end);
        return true;
    }

    /// <summary>Drags the sky, where no button lies.</summary>
    private void Pan(float pixels)
    {
        var way = new Vector2(-Math.Clamp(pixels, -0.85f * Screen.Width, 0.85f * Screen.Width), 0);
        hands.Pull(Screen.Size * new Vector2(0.5f, 0.62f) - way / 2, way);
    }

    private bool IsArmed(ItemButtonCtrl item) => !item.ProgressFiller.Node.Active && game.CanReach(item.Button);

    private bool CanReach(Component holder) => holder.Node.GetAllBelow<Button>().Any(game.CanReach);

    private static Data.SceneItemData RecordOf(ItemButtonCtrl item) => Items.instance.RecordOf(item.itemId);
}
