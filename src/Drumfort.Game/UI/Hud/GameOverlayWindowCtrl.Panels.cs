/*
 * Brings the HUD's panels in and out of view. The entrances go through Enter, which activates a
 * node and fires its entry trigger, but only if the node was inactive. SetOptions calls
 * HideAllPanels while the HUD is being set up, so the first Show call afterwards finds its panel
 * inactive and plays the entrance. The methods that take a bool set Active directly and play no
 * animation.
 */
namespace Drumfort.Game.UI;

// The panels slide in together when the battle starts, or one by one as the master explains them.
public sealed partial class GameOverlayWindowCtrl
{
    public required ResourcePanelCtrl CourageResourcePanel { get; init; }
    public required ResourcePanelCtrl RagePointsResourcePanel { get; init; }
    public required ResourcePanelCtrl CoinResourcePanel { get; init; }
    public required Button PauseButton { get; init; }

    public required Animator CourageResourcePanelAnimator { get; init; }
    public required Animator PauseButtonAnimator { get; init; }
    public required Animator HeroItemContainerAnimator { get; init; }
    public required Animator ShotItemContainerAnimator { get; init; }
    public required Animator PowerupContainerAnimator { get; init; }

    // A row is its own panel, so a panel's children are its buttons.
    public UiNode HeroItemContainer => UnitItemContainer;
    /// <summary>
    /// Hero, shot and power-up names here are aliases: the nodes are the ones LoadRow fills, so
    /// hiding a container hides its buttons too.
    /// </summary>
    public UiNode ShotItemContainer => DropItemContainer;
    public UiNode PowerupContainer => PowerupItemContainer;

    public void ShowAllPanels()
    {
        ShowCourageResourcePanel();
        ShowPauseButton();
        ShowHeroItemContainer();
        ShowShotItemContainer();
        ShowPowerupContainer();
    }

    /// <summary>
    /// Covers the same five panels as ShowAllPanels. The rage and coin panels keep whatever state
    /// they had.
    /// </summary>
    public void HideAllPanels()
    {
        CourageResourcePanel.Node.Active = PauseButton.Node.Active = false;
        HeroItemContainer.Active = ShotItemContainer.Active = PowerupContainer.Active = false;
    }

    public void ShowCourageResourcePanel() =>
        Enter(CourageResourcePanel.Node, CourageResourcePanelAnimator, "courage_panel_entry");

    public void ShowPauseButton() => Enter(PauseButton.Node, PauseButtonAnimator, "pause_button_entry");

    public void ShowHeroItemContainer() =>
        Enter(HeroItemContainer, HeroItemContainerAnimator, "hero_item_container_entry");

    public void ShowShotItemContainer() =>
        Enter(ShotItemContainer, ShotItemContainerAnimator, "shot_item_container_entry");

    /// <summary>
    /// Shares its node and animator with ShowShotItemContainer, so whichever runs first decides the
    /// entrance. The other does nothing until HideShotItemContainer has run.
    /// </summary>
    public void ShowShotItemContainerFromBottom() =>
        Enter(ShotItemContainer, ShotItemContainerAnimator, "shot_item_container_from_bottom_entry");

    public void ShowPowerupContainer() => Enter(PowerupContainer, PowerupContainerAnimator, "powerup_container_entry");

    public void HideShotItemContainer() => ShotItemContainer.Active = false;

    public void ShowBottomContainer(bool isTrue) => BottomContainer.Active = isTrue;

    public void ShowTutorialScope(bool isTrue) => TutorialScope.Active = isTrue;

    /// <summary>
    /// Switches the courage panel, not the coin one. After a call with true,
    /// ShowCourageResourcePanel finds it active and plays no entrance.
    /// </summary>
    public void ShowMoneyResourcePanel(bool isTrue) => CourageResourcePanel.Node.Active = isTrue;

    public void ShowRagePointsResourcePanel(bool isTrue) => RagePointsResourcePanel.Node.Active = isTrue;

    public void ShowCoinResourcePanel(bool isTrue) => CoinResourcePanel.Node.Active = isTrue;

    /// <summary>A panel that is already there stays put, so it is never pulled from under the pointer.</summary>
    private static void Enter(Node panel, Animator animator, string trigger)
    {
        if (panel.Active)
            return;
        panel.Active = true;
        animator.Trigger(trigger);
    }
}
