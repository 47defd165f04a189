/*
 * Builds the upgrades page, with tabs above a scrolling list, and the row that the list repeats.
 * Build passes Row on as a factory, so rows are not created here. A row carries the parts for each
 * state a unit can be in, many of them in the same place: figures, question marks or a role text
 * in the middle, and a button, a lock or the top-level mark on the right. The row's controller
 * receives them all.
 */
namespace Drumfort.Scenes.Screens;

/// <summary>The upgrade list's template, and its rows'.</summary>
public static class UpgradeWindow
{
    private const float Width = 1180;
    private const float RowWidth = Width - 96;
    /// <summary>
    /// Shared by the figures, the question marks and the role text. Two wells of 196 and a gap of
    /// 14 make 406, so they end at 826, short of the action button, which begins at 1084 - 18 - 216
    /// = 850.
    /// </summary>
    private const float AbilitiesX = 420;

    public static UpgradeWindowCtrl Build()
    {
        var frame = WindowFrame.Page("Upgrades");
        var column = frame.Body.AddPageColumn(Width);
        var tabs = column.AddTabs(200, "Heroes", "Shots", "Special").At(Anchor.TopLeft, 32);
        // The top inset of 58 leaves room for the tabs.
        var list = column.AddPanel("panel").Stretch(new Insets(0, 58, 0, 0)).AddTray().AddList();
        // The badges are made one per tab and in the tabs' order, so an index into
        // TabNotifications matches one into the tabs.
        return frame.Attach(
            new UpgradeWindowCtrl
            {
                UpgradeWindowItemComponent = new("UpgradeRow", Row),
                ScrollView = list.View,
                TabComponent = tabs,
                DataList = list.Rows,
                CloseButton = frame.CloseButton,
                TabNotifications = [.. tabs.tabs.Select(tab => tab.Container.AddBadge().At(Anchor.TopRight, -2, -2))],
            }
        );
    }

    private static UpgradeWindowItemComponentCtrl Row()
    {
        var card = new UiNode("UpgradeRow").Sized(RowWidth, 112);
        card.AddPanel("parchment").Stretch();
        var highlight = card.AddImage("ui/rounded", 0).Stretch(new Insets(5)).Tinted(Palette.Sky.WithAlpha(0.5f));
        var portrait = card.AddPanel("card_sky", 96, 96).At(Anchor.Left, 10);

        var titles = card.AddColumn(2, Anchor.Left).At(Anchor.Left, 122, 2);
        var name = titles.AddHeading("", 32, 280).Aligned(Anchor.Left);
        var status = titles.AddRow(7);
        var description = status.AddHeading("", 23).Tinted(Palette.FadedInk);
        // Holds the word "Mission" first; the number's label is added in the initializer below and
        // so lands after it.
        var unlock = status.AddRow(6);
        unlock.AddHeading("Mission", 23);

        // Stands in for the figures with a question mark each. The labels aren't kept, as they
        // don't change.
        var unknown = card.AddRow(14).At(Anchor.Left, AbilitiesX, 2);
        unknown.AddAbility("sword", Color.White, "?");
        unknown.AddAbility("heart", Color.White, "?");

        // Its middle is 18 + 108 = 126 from the right edge, as is the lock's at 96 + 30, so the
        // lock appears where the button would be.
        var action = card.AddButton("", Tone.Green, 216, 76, "upgrade").Named("Action").At(Anchor.Right, -18, 1);
        var row = new UpgradeWindowItemComponentCtrl
        {
            Thumb = portrait.AddImage(null, 78).At(Anchor.Center, 0, 2),
            HilightBG = highlight.Node,
            NameText = name,
            DescriptionText = description,
            AbilityPanel = card.AddAbilities().At(Anchor.Left, AbilitiesX, 2),
            AbilityPanelDisabled = unknown,
            RoleText = card.AddText("", 406, 70, 22).At(Anchor.Left, AbilitiesX, 2).Aligned(Anchor.Left),
            ActionButton = action,
            CostItem = action.Content().AddResource(27),
            TopLevelPanel = card.AddTopLevel(27).At(Anchor.Right, -30, 2),
            LockImage = card.AddIcon("lock", 60).At(Anchor.Right, -96, 2).Node,
            UnlockAtMissionPanel = unlock,
            UnlockAtMissionText = unlock.AddHeading("", 23),
            NewItemNotification = portrait.AddBadge("NEW", 62).At(Anchor.TopLeft, -16, 12).Rect.Pulsing(),
        };
        action.OnClick(row.OnClickActionButton);
        card.Add(new DefaultButtonCtrl());
        // The whole card is a button too, with a handler apart from the action button's.
        card.Add(new Button()).OnClick(row.OnClickThis);
        return card.Add(row);
    }
}
