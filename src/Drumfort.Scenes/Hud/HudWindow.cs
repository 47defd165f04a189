/*
 * Builds the battle HUD as a tree of nodes and ties it to one GameOverlayWindowCtrl. Build lays
 * out the layers under the root, hands the pieces to the controller, and then binds the buttons to
 * its methods, which needs the controller to exist. The private helpers make the trays, counters,
 * boss bar and entrance animations on the way. Cards and lane marks are passed as named factories
 * from ItemCard and LaneMarks, not as finished nodes.
 */
namespace Drumfort.Scenes.Hud;

/// <summary>The HUD's template. Everything keeps to the sky and the soil, and leaves the lane between them free.</summary>
public static class HudWindow
{
    /// <summary>
    /// Gap to the left and right screen edges. Offsets point right and up, so parts on the right
    /// take it negated.
    /// </summary>
    private const float Margin = 14;

    public static GameOverlayWindowCtrl Build()
    {
        var root = new UiNode("Hud").Stretch();
        // The timeout overlay, the tutorial scope and the banner hang on the root, not on
        // Controls, so switching the controls' group leaves them alone.
        var timeout = HudBanners.AddTimeoutOverlay(root);
        var scope = root.AddImage("ui/vignette", 0).Stretch().Tinted(Color.Black).Hidden();

        // The window's own group is taken by its closing, so scripts switch this one.
        var controls = root.AddRect("Controls").Stretch();
        var lane = controls.AddRect("Lane").Stretch().PivotAt(Anchor.BottomLeft);
        var range = lane.AddImage("hud/range", 0).Hidden();
        var marker = LaneMarks.AddTargetMarker(lane);
        var laneButtons = lane.AddRect("Buttons").Stretch();

        var top = controls.AddRect("Top").Stretch();
        var courage = new CouragePanel(top.AddRect("Courage").At(Anchor.TopLeft, Margin, -10));
        var pause = top.AddIconButton("pause", Tone.Orange, 68).At(Anchor.TopRight, -Margin, -12);
        var powerups = top.AddRow(14).At(Anchor.TopRight, -100, -16).With(row => row.Name = "Powerups");
        // The right-hand column is spaced by hand: pause runs from 12 to 80 below the top, this
        // button from 92 to 138, and Back starts at 148. If one height changes, those beneath it
        // must move.
        var finish = top.AddButton("Win", Tone.Grey, 68, 46).At(Anchor.TopRight, -Margin, -92);
        var exitMode = top.AddButton("Back", Tone.Red, 120, 56).At(Anchor.TopRight, -Margin, -148).Hidden();

        var bottom = controls.AddRect("Bottom").Stretch();
        // Both trays must stand in their corners before Sliding is called on them, since it takes
        // their present position as their rest.
        var heroes = AddTray(bottom, "Heroes", Anchor.BottomLeft, 8);
        var shots = AddTray(bottom, "Shots", Anchor.BottomRight, -8);
        var boosters = new BoosterBelt(bottom);
        var (banner, bannerAnimator) = HudBanners.AddBanner(root);

        // An initializer runs from top to bottom, and some entries add nodes as they run: Dragged
        // joins Controls after Lane, Top and Bottom, and the spare counters and boss bar join Top
        // after its buttons. Reordering such entries can change the order of the children.
        var hud = root.Add(
            new GameOverlayWindowCtrl
            {
                CanvasGroup = CanvasGroup.Of(controls),
                MiddleContainer = lane,
                BottomContainer = bottom,
                DragContainer = controls.AddRect("Dragged").Stretch(),
                TrenchActionButtonsContainer = laneButtons,
                RangeCircle = range.Rect,
                TargetMarker = marker,
                TimeoutCatastropheOverlay = timeout,
                TutorialScope = scope.Rect,
                MessageText = banner,
                MessageContainerAnimator = bannerAnimator,

                CourageResourcePanel = courage.Counter,
                BananaIcon = courage.Banana,
                CouragePointsLevelText = courage.RankText,
                CouragePointsRankUpgradeButton = courage.UpgradeButton,
                CouragePointsRankUpgradeCostPanel = courage.UpgradeCost,
                RagePointsResourcePanel = AddSpareCounter(top, ItemIds.Rage, "rage_icon", -104),
                CoinResourcePanel = AddSpareCounter(top, ItemIds.Coins, "coin_icon", -160),
                BossHealthComponent = AddBossBar(top),
                PauseButton = pause,
                FinishButton = finish.Rect,
                SpecialItemModeExitButton = exitMode.Rect,

                UnitItemContainer = heroes,
                DropItemContainer = shots,
                PowerupItemContainer = powerups,
                BoosterPacksPanel = boosters.Owned,
                ActivedBoosterPacksPanel = boosters.Running,
                BoosterPackList = boosters.List,
                BoosterPackListButton = boosters.ListButton.Rect,
                BoosterPackItemButtons = boosters.Lines,

                CourageResourcePanelAnimator = Sliding(courage.Counter.Rect, ("courage_panel_entry", new(0, 120))),
                PauseButtonAnimator = Sliding(pause.Rect, ("pause_button_entry", new(0, 120))),
                PowerupContainerAnimator = Sliding(powerups, ("powerup_container_entry", new(0, 120))),
                HeroItemContainerAnimator = Sliding(heroes, ("hero_item_container_entry", new(-520, 0))),
                ShotItemContainerAnimator = Sliding(
                    shots,
                    ("shot_item_container_entry", new(460, 0)),
                    ("shot_item_container_from_bottom_entry", new(0, -140))
                ),

                ItemButton = new("ItemButton", ItemCard.Build),
                ItemButtonFake = new("Gap", ItemCard.Gap),
                TargetItem = new("DropRipple", LaneMarks.DropRipple),
                TrenchActionButton = new("TrenchButton", LaneMarks.TrenchButton),
                DialogueComponent = new("BattleCry", LaneMarks.BattleCry),
            }
        );
        pause.OnClick(hud.OnClickPauseButton);
        finish.OnClick(hud.OnClickFinishButton);
        exitMode.OnClick(hud.OnClickSpecialItemModeExitButton);
        courage.UpgradeButton.OnClick(hud.OnClickCouragePointsRankUpgradeButton);
        boosters.ListButton.OnClick(hud.OnClickBoosterPackListButton);
        hud.RagePointsResourcePanel.OnClick(hud.RagePointsResourcePanel.OnClickRageResourcePanel);
        hud.CoinResourcePanel.OnClick(hud.CoinResourcePanel.OnClickCoinResourcePanel);

        // This group covers the whole root, so the fade leaves the one on Controls to the scripts.
        // A quarter of the way through, showing has reached an alpha of 0.25 and hiding has come
        // down to 0.75.
        var look = CanvasGroup.Of(root);
        return hud.Animated(show: new Clip(0.2f, t => look.Alpha = t), hide: new Clip(0.2f, t => look.Alpha = 1 - t));
    }

    /// <summary>A wooden tray, sunk into the bottom edge, that is as wide as the cards on it.</summary>
    private static UiNode AddTray(UiNode parent, string name, Vector2 corner, float x) =>
        parent
            .AddImage("hud/tray", 0)
            .Named(name)
            .Rect.At(corner, x)
            .Hugging(new StackLayout { Spacing = 5, Padding = new Insets(11, 9, 11, 6) });

    /// <summary>Gives a panel its entrances: each a trigger, and the offset from which it comes.</summary>
    private static Animator Sliding(UiNode panel, params (string Trigger, Vector2 From)[] entrances)
    {
        // Each entrance ends at the position the panel has now, so it must be placed first. With
        // an offset of (0, 120) it starts 120 above its rest, is 15 above at half time, when the
        // ease stands at 0.875, and lands exactly on it. Both entrances of the shots thus end in
        // the same place.
        var rest = panel.AnchoredPosition;
        var animator = panel.Add(new Animator { RealTime = true });
        foreach (var (trigger, from) in entrances)
            animator.With(trigger, new Clip(0.4f, t => panel.AnchoredPosition = rest + from * (1 - Ease.OutCubic(t))));
        return animator;
    }

    /// <summary>
    /// The controller and the Button go on the pill, not on its label, so the counter hides and
    /// takes clicks as a whole. It starts hidden.
    /// </summary>
    private static ResourcePanelCtrl AddSpareCounter(UiNode parent, int itemId, string icon, float y)
    {
        var count = parent.AddCounter(icon, 150, out var pill);
        pill.At(Anchor.TopLeft, 34, y).Hidden().Add(new Button());
        return pill.Add(new ResourcePanelCtrl { resourceItemId = itemId, CountText = count });
    }

    private static BossHealthComponentCtrl AddBossBar(UiNode parent)
    {
        var pill = parent.AddPanel("pill", 330, 48).At(Anchor.TopRight, -316, -24);
        var bar = pill.AddProgressBar(314, 34, "red");
        var portrait = pill.AddPanel("card_gold", 78, 80).At(Anchor.Right, 58, -1);
        // HealthText shares the bar's own label, so the bar must be one that has a text; the !
        // checks nothing at run time.
        return pill.Add(
            new BossHealthComponentCtrl
            {
                ThumbImage = portrait.AddImage(null, 64).At(Anchor.Center, 0, 5),
                ProgressBar = bar,
                HealthText = bar.Text!,
            }
        );
    }
}
