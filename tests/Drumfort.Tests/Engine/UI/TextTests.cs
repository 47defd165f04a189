/*
 * Checks how labels wrap and shrink text, and how text fields take the keyboard. Each test builds
 * its node under a fresh canvas, drives it with simulated input, and reads the outcome from the
 * component or from the record in Heard.
 */
namespace Drumfort.Tests.Engine.UI;

public sealed class TextTests : EngineTest
{
    private const string Sentence = "Beat the drum and hold the line";

    private static TextStyle Style => new(Font.Load("NunitoBold"), 30);

    [Theory]
    [InlineData(Sentence, 0, 0, false, 1, false)]
    [InlineData(Sentence, 300, 40, false, 1, true)]
    [InlineData(Sentence, 300, 200, true, 2, false)]
    [InlineData(Sentence, 300, 50, true, 2, true)]
    [InlineData("One\n\nThree", 300, 200, false, 3, false)]
    [InlineData("Congratulations", 180, 200, true, 1, true)]
    [InlineData("Congratulations", 100, 200, true, 2, true)]
    public void Text_wraps_and_shrinks_until_it_fits(
        string text,
        int width,
        int height,
        bool wraps,
        int lines,
        bool shrinks
    )
    {
        var label = AddCanvas().AddRect("Label").Sized(width, height).Add(new Label(Style, text) { Wraps = wraps });

        // The height is font size times cap height plus one line height per further line, so this
        // gives the lines after the first: 2 for "One\n\nThree", whose blank line counts too.
        float lineSteps = (label.TextSize.Y / label.FontSize - Style.Font.CapHeight) / Style.LineHeight;
        Assert.Equal((lines, shrinks), (1 + (int)MathF.Round(lineSteps), label.FontSize < Style.Size));
        Assert.True(width == 0 || label.TextSize.X <= width && label.TextSize.Y <= height);

        // A short text must return to the style's size, so shrinking can't build on an earlier
        // shrink.
        label.Text = "Go";
        Assert.Equal(Style.Size, label.FontSize);
    }

    [Fact]
    public void A_field_takes_typing_only_while_it_has_the_focus()
    {
        var field = AddField();
        Game.Type("no");
        Game.Click(field.Node);
        Game.Press(Key.Backspace);
        // Tab, line break and emoji are dropped, "drums" fills the limit of 5, and the repeated
        // Backspace leaves "drum".
        Game.Play(new InputEvent.Text("d\tr\n🥁ums and more"));
        Game.Play(new InputEvent.KeyDown(Key.Backspace, IsRepeat: true));
        Game.Click(Vector2.One);
        Game.Type("no");

        Assert.Equal("drum", field.Text);
    }

    [Fact]
    public void Keys_typed_in_a_field_never_reach_the_game_not_even_the_escape_that_leaves_it()
    {
        var field = AddField();
        Root.Add(
            Probe.Doing(
                "Update",
                () => Heard.AddRange(Enum.GetValues<Key>().Where(Keyboard.WentUp).Select(key => $"{key}"))
            )
        );

        Game.Click(field.Node);
        Game.Type("hi");
        Game.Press(Key.Escape);
        AssertHeard();

        // The first Escape only left the field, so this one is heard.
        Game.Press(Key.Escape);
        AssertHeard("Escape");
    }

    private TextField AddField()
    {
        var box = AddCanvas().AddRect("Field").Sized(300, 50);
        return box.Add(new TextField(box.Add(new Label(Style)), box.AddRect("Caret")) { MaxLength = 5 });
    }
}
