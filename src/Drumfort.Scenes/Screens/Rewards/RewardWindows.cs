/*
 * Builds two windows under the resource bar's counters: the row of daily rewards, and the display
 * of rewards just collected. Both give their controller a template, DailyCard or
 * RewardPieces.FlyingIcon, and an empty node to put the copies in.
 */
namespace Drumfort.Scenes.Screens;

/// <summary>The templates of the daily rewards and of the collected rewards.</summary>
public static class RewardWindows
{
    public static DailyRewardsWindowCtrl Daily()
    {
        var frame = WindowFrame.Dialog("DAILY REWARDS", 930, 520).WithResourceBar();
        return frame.Attach(
            new DailyRewardsWindowCtrl
            {
                DailyRewardItem = new("DailyReward", DailyCard),
                MiddleContainer = frame.Body.AddRow(16).At(Anchor.Center, 0, -4),
            }
        );
    }

    public static CollectRewardsWindowCtrl Collected()
    {
        var frame = WindowFrame.FullScreen().WithResourceBar();
        var stage = frame.Body.AddSpotlight();
        stage.AddShowpiece(300, Palette.Gold, out var spot).Sprite = Sprite.Load("icons/shop_deal_3");
        // The showpiece pops in first and the ribbon 0.15 seconds later. The node for the flying
        // icons is added after both, so the icons pass in front of them.
        spot.At(Anchor.Center, 0, -80).PoppingIn();
        stage.AddRibbon("ALL YOURS!", 460, out var ribbon);
        ribbon.At(Anchor.Center, 0, 190).PoppingIn(0.15f);
        return frame.Attach(
            new CollectRewardsWindowCtrl
            {
                CollectItem = new("FlyingIcon", RewardPieces.FlyingIcon),
                CollectItemInstantiator = stage.AddRect("Icons").At(Anchor.Center, 0, -40),
            }
        );
    }

    private static DailyRewardItemCtrl DailyCard()
    {
        var card = new UiNode("DailyReward").Sized(ShopCards.Width, ShopCards.Height);
        card.AddPanel("card_sky").Stretch();
        var thumb = card.AddShowpiece(140, Color.White, out var spot);
        spot.At(Anchor.Top, 0, -144);
        // The button covers heights 26 to 94 and the timer below starts at 40, so the two overlap
        // if both are active.
        var claim = card.AddButton("Claim", Tone.Green, 212, 68).At(Anchor.Bottom, 0, 26);
        claim.Surface().Get<Image>()!.Shines = true;
        // The pictures are in order of size, so index 0 holds shop_coins_1 and index 2 holds
        // shop_coins_3. The rewards panel starts empty.
        var item = new DailyRewardItemCtrl
        {
            NameText = card.AddLabel("", 29, ShopCards.Width - 48).At(Anchor.Top, 0, -24),
            Thumb = thumb,
            Pictures = [.. Enumerable.Range(1, 3).Select(size => Sprite.Load($"icons/shop_coins_{size}"))],
            RewardsPanel = card.AddRow(14).At(Anchor.Bottom, 0, 110),
            Timer = card.AddTimerPill(186).At(Anchor.Bottom, 6, 40),
            ClaimButton = claim.Node,
        };
        claim.OnClick(item.OnClickClaimButton);
        return card.Add(item);
    }
}
