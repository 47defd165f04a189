/*
 * Checks what a countdown label shows after some seconds in a game whose time stands still, both
 * in clock form and with unit letters.
 */
namespace Drumfort.Tests.Game.Progress;

public sealed class CountDownLabelTests
{
    [Theory]
    [InlineData(3725, false, false, "01:02:05")]
    [InlineData(125, false, false, "02:05")]
    [InlineData(-9, false, false, "00:00")]
    [InlineData(45, true, false, "45s")]
    [InlineData(60, true, false, "1m 0s")]
    [InlineData(3725, true, true, "1h 2m 5s")]
    [InlineData(3725, true, false, "1h 2m")]
    public void The_label_counts_down_even_while_the_game_is_paused(
        int left,
        bool labelFormat,
        bool showSeconds,
        string text
    )
    {
        using var game = HeadlessGame.Empty();
        var node = game.Runtime.Root.AddChild(new UiNode("Timer"));
        var label = node.Add(new Label(new TextStyle(Font.Load("LilitaOne"), 20)));
        var timer = node.Add(
            new CountDownTimerCtrl
            {
                TimerText = label,
                labelFormat = labelFormat,
                showSeconds = showSeconds,
            }
        );
        // With the scale at 0 game time stops, so the label can move on only by real time.
        Time.Scale = 0;

        // Of left + 2 seconds 2.5 pass, so 3725 has 3724.5 to go and must still read 01:02:05: a
        // second begun counts in full. Starting from -9, the time is below zero throughout and
        // shows as 00:00.
        timer.SetTime(left + 2);
        game.Wait(2.5f);

        Assert.Equal(text, label.Text);
    }
}
