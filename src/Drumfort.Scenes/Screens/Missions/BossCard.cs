/*
 * Builds one boss card for the missions window, which passes Build to its controller as the way to
 * make rows. The lair picture, name ribbon, description and Fight button are laid out first, then
 * handed to the controller that is returned.
 */
namespace Drumfort.Scenes.Screens;

/// <summary>A boss's card. The list shows it at four fifths of these sizes.</summary>
public static class BossCard
{
    public static BossItemCtrl Build()
    {
        var row = new UiNode("Boss").Sized(490, 580);
        var card = row.AddPanel("window", 456, 560).At(Anchor.Center, 0, -8);
        var lair = card.AddImage("map/lair", 384, 300).At(Anchor.Top, 0, -40).Rect;
        var name = card.AddRibbon("", 440, out var ribbon);
        ribbon.At(Anchor.Top, 0, 34);
        var feet = lair.AddRect("Figure").At(Anchor.Bottom, 0, 24);
        // The negative x mirrors the figure left to right. Both numbers must keep the same
        // magnitude, or it is distorted.
        feet.LocalScale = new Vector2(-88, 88);
        var fight = card.AddButton("Fight", Tone.Red, 290, 92).At(Anchor.Bottom, 0, 42);

        var boss = new BossItemCtrl
        {
            Thumb = feet,
            NameText = name,
            DescriptionText = card.AddText("", 370, 70, 26).At(Anchor.Bottom, 0, 142),
            FightButtonResourceItem = fight.Content().AddResource(34),
        };
        fight.OnClick(boss.OnClickFightButton);
        return row.Add(boss);
    }
}
