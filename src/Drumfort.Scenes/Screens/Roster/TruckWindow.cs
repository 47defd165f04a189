/*
 * Builds the castles page around the shared roster. It adds the paint and select buttons to the
 * roster's tray, a piece of advice below its figures and an "In use" mark over its preview, and
 * then attaches the controller that runs them. ColorRow is the template for the entries of the
 * paint picker.
 */
namespace Drumfort.Scenes.Screens;

/// <summary>The castles page's template.</summary>
public static class TruckWindow
{
    /// <summary>
    /// The order sets the index of each picture in bucketSprites, and every name needs a matching
    /// ui/bucket_ image.
    /// </summary>
    private static readonly string[] Paints = ["default", "yellow", "red", "blue"];

    public static TruckWindowCtrl Build()
    {
        var frame = WindowFrame.Page("Castles").WithResourceBar();
        var page = frame.Body.AddRect("Page").Sized(RosterPanel.Width, RosterPanel.Height);
        var roster = RosterPanel.AddTo(page, columns: 2, new Vector2(173, 173), out var tray, out var figures);
        AddAdvice(figures);
        var buttons = tray.AddRow(12).At(Anchor.Bottom, 0, 16);
        // The call returns the label, which gets its fixed text here, while the panel around it
        // comes out as inUse and is what the controller receives.
        roster.Preview.Rect.AddCounter("tick", 150, out var inUse).Text = "In use";

        var window = frame.Attach(
            new TruckWindowCtrl
            {
                UnitsStatsComponent = roster,
                ColorPicker = new("ColorPicker", ColorRow),
                SkinButton = buttons.AddIconButton("brush", Tone.Blue, 80),
                SelectButton = buttons.AddButton("Select", Tone.Orange, 262, 84, "tick"),
                InUseIndicator = inUse.At(Anchor.Center, 6, -32),
            }
        );
        window.SkinButton.OnClick(window.OnClickSkinButton);
        window.SelectButton.OnClick(window.OnClickSelectButton);
        return window;
    }

    // A castle has one figure where a hero has three, which leaves room for the master.
    private static void AddAdvice(UiNode figures)
    {
        var well = figures.AddPanel("well", RosterPanel.SideWidth, 120);
        // The picture takes 10 + 103 on the left and the text 196 + 12 on the right, 321 of the
        // well's 330, so neither can grow much.
        well.AddImage("master/master_teaching", 103, 112).At(Anchor.BottomLeft, 10, 1);
        well.AddText("If the castle falls, the battle is lost. Keep its walls thick!", 196, 104, 20)
            .At(Anchor.Right, -12);
    }

    private static ColorPickerComponentCtrl ColorRow()
    {
        var button = new UiNode("ColorPicker").Sized(146, 56).MakeClickable();
        var row = new ColorPickerComponentCtrl
        {
            ColorImage = button.Surface().AddImage(null, 48).At(Anchor.Left),
            ColorText = button.Surface().AddHeading("", 26, 92).At(Anchor.Right).Aligned(Anchor.Left),
            bucketSprites = [.. Paints.Select(paint => Sprite.Load($"ui/bucket_{paint}"))],
        };
        return button.Node.Add(row).OnClick(row.OnClickThis);
    }
}
