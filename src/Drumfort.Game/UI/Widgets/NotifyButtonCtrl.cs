/*
 * Switches a button's attention marks on and off together, skipping the parts that are null. Awake
 * turns them off, so a caller must show them after that.
 */
namespace Drumfort.Game.UI;

/// <summary>The badge, glow and shine with which a button asks for attention.</summary>
public sealed class NotifyButtonCtrl : Component
{
    public Node? NotificationComponent { get; init; }
    public Node? Glow { get; init; }
    public Label? NotificationText { get; init; }
    public Image? ShineImage { get; init; }

    public void ShowNotificationComponent(bool isTrue, string text = "")
    {
        NotificationComponent?.Active = isTrue;
        Glow?.Active = isTrue;
        // Replaced when hiding too, so a call without text clears the old one.
        NotificationText?.Text = text;
        ShineImage?.Shines = isTrue;
    }

    protected override void Awake() => ShowNotificationComponent(false);
}
