namespace Drumfort.Game.UI;

/// <summary>
/// The one way to open a window or reach a shared piece of the interface. Each family of windows has a partial file
/// with its templates and its Show methods.
/// </summary>
public sealed partial class UIController : Component
{
    private readonly ButtonBlock _excludedButton = new();

    public static UIController instance => Instances.Get<UIController>();

    public required Template<ResourceItemCtrl> ResourceItem { get; init; }
    public required Template<RewardItemCtrl> RewardItem { get; init; }
    public required Template<ToolTipComponentCtrl> ToolTipComponent { get; init; }
    public required Template<PopupComponentCtrl> PopupComponent { get; init; }
    public required Sprite[] sprites { get; init; }

    public required UiNode MessageLogContainer { get; init; }
    public required UiNode PopupOverlay { get; init; }
    public required UiNode PopupBlocker { get; init; }
    public required UiNode ConnectionLostComponent { get; init; }
    public required Label RankText { get; init; }

    public Color couragePointsColor { get; init; } = Color.White;
    public Color ragePointsColor { get; init; } = Color.White;
    public Color coinColor { get; init; } = Color.White;
    public Color xpColor { get; init; } = Color.White;

    /// <summary>Indexed by <see cref="Data.SkinColor"/>.</summary>
    public required Color[] skinColors { get; init; }

    public Sprite? GetSpriteByName(string? name) => Array.Find(sprites, sprite => sprite.Name == name);

    /// <summary>The icon of a resource; null for an id that is not one.</summary>
    public Sprite? GetResourceSprite(int itemId) => GetSpriteByName(Items.instance.GetResourceItem(itemId)?.spriteName);

    /// <summary>The portrait of a unit; null for an id that is not one.</summary>
    public Sprite? GetThumbSprite(int itemId) =>
        GetSpriteByName(Items.instance.GetSceneItemById(itemId)?.renderData.thumbName);

    public Color GetSkinColor(int skin) => skinColors[skin];

    public void RefreshRankText() => RankText.Text = $"{LocalStore.instance.currentRank}";

    public void ShowPopup(PopupComponentOptions data)
    {
        PopupBlocker.Active = true;
        PopupComponent.Instantiate(PopupOverlay).SetData(data);
    }

    public void HidePopup()
    {
        PopupComponentCtrl.instance?.Node.Destroy();
        PopupBlocker.Active = false;
    }

    /// <summary>
    /// Leaves the player one button to press; the others grey, as those out of reach do, so that none looks pressable.
    /// Pair it with <see cref="EnableAllExcludedButtons"/>.
    /// </summary>
    public void BlockAllButtonsExceptButton(Button? button) =>
        _excludedButton.Block(Node.GetAllBelow<Button>().Where(other => other != button && other.Enabled));

    /// <summary>Gives the blocked buttons back, each as its window has set it meanwhile.</summary>
    public void EnableAllExcludedButtons() => _excludedButton.Lift();

    protected override void Awake()
    {
        Instances.Publish(this);
        ConnectionLostComponent.Active = false;
        RefreshRankText();
    }

    private static void Show<T>(Template<T> window, ClosableWindowOptions? options = null)
        where T : ClosableWindowCtrl
    {
        options ??= new();
        options.noQueue = true;
        WindowController.instance.ShowWindow(window, options);
    }
}
