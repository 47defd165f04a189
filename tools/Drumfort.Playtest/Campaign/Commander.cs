namespace Drumfort.Playtest.Campaign;

/// <summary>Plays a battle: reads the HUD, asks the <see cref="Tactics"/>, and carries the move out by hand.</summary>
public sealed class Commander(GameDriver game, Hands hands, Random nerves)
{
    private const float Glance = 0.25f;
    private const float LongestBattle = 15 * 60;

    /// <summary>How far a bomb may be let go from its monster, in world units.</summary>
    private const float Wobble = 0.5f;

    private static SceneController Battle => SceneController.instance;

    /// <summary>Returns when the battle is decided, with its length in seconds.</summary>
    public float Fight(bool onlyWatches)
    {
        game.WaitUntil(() => Battle.IsFighting);
        float start = Time.Now;
        for (float giveUp = Time.RealNow + LongestBattle; !Battle.warEnded; )
        {
            if (Time.RealNow > giveUp)
                throw new TimeoutException($"Mission {Battle.currentMission} does not end.");
            if (onlyWatches || Battle.isPaused || !Act(GameOverlayWindowCtrl.instance!))
                game.Wait(Glance);
        }
        return Time.Now - start;
    }

    private bool Act(GameOverlayWindowCtrl hud)
    {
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

        switch (pointedAt is null ? new Tactics(sight).Choose() : new Move.Send(pointedAt.itemId))
        {
            case Move.Send send:
                hands.Tap(hud.GetItemButton(send.ItemId)!.Button);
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
