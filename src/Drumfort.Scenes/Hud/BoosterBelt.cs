/*
 * Builds the HUD's booster controls: the belt with its Owned and Running rows, the hidden list
 * above it and, through static factories, a single pack icon and the window for using a pack. The
 * code only lays out nodes and hands them to controllers, whose methods take the clicks on icons,
 * list lines and the use button. The belt leaves both rows empty and exposes them, along with the
 * list and its button, for other code to fill and open.
 */
namespace Drumfort.Scenes.Hud;

/// <summary>The booster packs, in the gap between the two trays, and the list that unfolds above them.</summary>
public sealed class BoosterBelt
{
    private const float IconSize = 62;

    public BoosterBelt(UiNode parent)
    {
        // The heroes' tray is the wider one, so the gap's middle lies right of the screen's.
        var belt = parent.AddRow(12).At(Anchor.Bottom, 30, 8);
        var packs = belt.AddRow(0);
        Owned = packs.AddRow(12);
        Running = packs.AddRow(0);
        Running.Get<StackLayout>()!.Padding = new Insets(0, 16, 8, 26);
        ListButton = belt.AddIconButton("info", Tone.Wood, 44).Named("Boosters");
        ListButton.Surface().Get<Image>()!.BorderScale = 0.7f;

        List = parent.AddPanel("panel").At(Anchor.Bottom, 30, 122).Blocking().Hidden().PoppingIn();
        List.Hugging(
            new StackLayout
            {
                IsVertical = true,
                Spacing = 4,
                Padding = new Insets(22, 22, 22, 30),
            }
        );
        // AddLine adds to List and reads Items.instance, so List must be set by now and the items
        // must be available before a belt is made. Lines keeps the order of ItemIds.Boosters.
        Lines = [.. ItemIds.Boosters.Select(AddLine)];
    }

    public UiNode Owned { get; }
    public UiNode Running { get; }
    public UiNode List { get; }
    public Button ListButton { get; }
    public BoosterPackItemButtonCtrl[] Lines { get; }

    /// <summary>
    /// Sizes follow IconSize: at 62 the glow is 99.2, the socket 66 and the icon 48, added from
    /// back to front. The icon has no sprite yet and the node no parent, so the caller must see to
    /// both.
    /// </summary>
    public static BoosterPackItemCtrl Icon()
    {
        var button = new UiNode("Booster").Sized(IconSize, IconSize).MakeClickable();
        var face = button.Surface();
        var glow = face.AddGlow(IconSize * 1.6f, Color.White);
        glow.Rect.Pulsing(0.08f);
        face.AddImage("hud/socket", IconSize + 4);
        var icon = face.AddImage(null, IconSize - 14);
        var count = face.AddBadge();
        count.Node.LocalScale = new Vector2(0.8f);
        var time = face.AddLabel("", 17).At(Anchor.Bottom, 0, -9);
        var pack = new BoosterPackItemCtrl
        {
            Icon = icon,
            Glow = glow,
            CountPanel = count.At(Anchor.TopRight, 6, 4).Node,
            CountText = count,
            Timer = time.Node.Add(new CountDownTimerCtrl { TimerText = time, RealTime = false }),
            boosterAttackColor = Palette.Rage,
            boosterProductionColor = Palette.Courage,
            boosterShieldColor = Palette.Sky,
        };
        return button.Node.Add(pack).OnClick(pack.OnClickThis);
    }

    public static BoosterPackPurchaseWindowCtrl Window()
    {
        var frame = WindowFrame.Dialog("", 640, 420);
        var well = frame.Body.AddPanel("well", 190, 200).At(Anchor.TopLeft, 0, -10);
        well.AddGlow(190, Palette.Gold);
        var window = frame.Attach(
            new BoosterPackPurchaseWindowCtrl
            {
                TitleText = frame.Title,
                Icon = well.AddImage(null, 140),
                DescriptionText = frame.Body.AddText("", 330, 130, 26).At(Anchor.TopRight, 0, -14),
                StockText = frame.Body.AddHeading("", 32, 330).At(Anchor.TopRight, 0, -156),
                UseButton = frame.Body.AddButton("Use one").At(Anchor.Bottom),
            }
        );
        // Wired after Attach because the handler belongs to the window built there.
        window.UseButton.OnClick(window.OnClickUseButton);
        return window;
    }

    private BoosterPackItemButtonCtrl AddLine(int itemId)
    {
        // The lookup must find a pack for the id: a null would throw at pack.name below.
        var pack = Items.instance.GetBoosterPackItem(itemId)!;
        var button = List.AddClickable(pack.name, 270, 66, "card");
        var face = button.Surface();
        var glow = face.AddPanel("card_gold").Stretch();
        face.AddIcon(pack.spriteName, 50).At(Anchor.Left, 14, 3);
        // The overlay and the lock are added last so that, once shown, they cover the glow, icon
        // and text, with the lock on top.
        var line = new BoosterPackItemButtonCtrl
        {
            id = itemId,
            Glow = glow,
            Text = face.AddHeading("", 23, 180).At(Anchor.Right, -18, 3),
            DisableOverlay = face.AddImage("ui/rounded", 0).Stretch().Tinted(Palette.Dimmer).Hidden().Node,
            LockImage = face.AddIcon("lock", 40).Hidden().Node,
        };
        return button.Node.Add(line).OnClick(line.OnClickThis);
    }
}
