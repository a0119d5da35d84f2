/*
 * Checks four text helpers: placeholder extraction, the typewriter reveal, label mirroring and an
 * icon that moves with a text's width. The first two methods under test are static string
 * functions driven by data rows. The others run as components on UI objects, so each test builds
 * its objects, changes a value and then advances the simulated frames through Host before it looks
 * at the result. A check made with no step in between is deliberate: it shows what happens inside
 * the call itself.
 */
using System.Numerics;
using SlotClient.Engine.Core;
using SlotClient.Engine.UI;
using SlotClient.Game.Frame.Presentation.Texts;

namespace SlotClient.Game.Tests.Frame;

public sealed class TextEffectsTests : FrameTestBase
{
    [Theory]
    [InlineData("no delimiter", new string[0])]
    [InlineData("Spin $count$ times on $subject$", new[] { "count", "subject" })]
    [InlineData("$count$$subject$", new[] { "count", "subject" })]
    [InlineData("a$$b", new[] { "" })]
    [InlineData("$count$ and $subject", new[] { "count" })]
    [InlineData("$x$y$", new[] { "x" })]
    [InlineData("$", new string[0])]
    public void PlaceholdersAreTheTextsBetweenPairsOfDelimiters(string input, string[] expected)
    {
        // Delimiters are used up in pairs from the left. In "$x$y$" the first two enclose "x", and
        // the third has no partner, so "y" is not returned. An empty pair as in "a$$b" still
        // yields one empty entry.
        Assert.Equal(expected, TextUtil.GetTextListBetweenDelimiters(input, '$'));
    }

    [Theory]
    [InlineData("Hello", 3, "Hel")]
    [InlineData("<b>Bold</b> text", 2, "<b>Bo")]
    [InlineData("<b>Bold</b> text", 4, "<b>Bold</b>")]
    [InlineData("<color=#FF0000>Red</color>", 3, "<color=#FF0000>Red</color>")]
    [InlineData("a<b", 2, "a<")]
    public void TheRevealKeepsRichTextTagsWhole(string text, int count, string expected)
    {
        // The count is of visible characters, so a tag costs nothing: 2 of "<b>Bold</b> text"
        // gives "<b>Bo" with the tag still open, and 4 also takes the closing tag that follows the
        // last letter. In "a<b" the bracket never closes, so it counts as an ordinary character.
        Assert.Equal(expected, TypedText.Prefix(text, count));
    }

    [Fact]
    public void TenCharactersTypeInTwoSeconds_AndASecondShowRestartsFromAnEmptyLabel()
    {
        var label = GameObject.CreateUi("Hint", null).AddComponent<Text>();
        var typed = label.GameObject.AddComponent<TypedText>();
        Host.Step();

        typed.ShowText("0123456789");
        Host.Step();
        Assert.Equal(string.Empty, label.Value);

        // Ten characters in two seconds is 0.2 s each, so 1.05 s shows five whole characters, with
        // a margin of 0.05 s against frame rounding.
        Host.StepSeconds(1.05);
        Assert.Equal("01234", label.Value);
        Host.StepSeconds(1);
        Assert.Equal("0123456789", label.Value);
        Assert.False(typed.IsTyping);

        typed.ShowText("abcdefghij");
        Host.StepSeconds(0.5);
        typed.ShowText("ABCDEFGHIJ");
        // No frame has run since the second call, so ShowText itself must clear the half-typed
        // first text. The clock restarts too: 0.45 s later two letters show, not four.
        Assert.Equal(string.Empty, label.Value);
        Host.StepSeconds(0.45);
        Assert.Equal("AB", label.Value);
        Host.StepSeconds(2);
        Assert.Equal("ABCDEFGHIJ", label.Value);
    }

    [Fact]
    public void AMirrorCopiesItsLabelIntoTheOther()
    {
        var own = GameObject.CreateUi("Own", null).AddComponent<Text>();
        var other = GameObject.CreateUi("Other", null).AddComponent<Text>();
        own.GameObject.AddComponent<MirrorText>().Mirrored = other;
        own.Value = "1,000";
        Host.Step(2);

        Assert.Equal("1,000", other.Value);
    }

    [Fact]
    public void TheIconFollowsTheTextWhenItGrows_AndGoesHomeAtOnceWhenItEmpties()
    {
        var root = GameObject.CreateUi("Amount", null);
        var text = GameObject.CreateUi("Text", root.Transform).AddComponent<Text>();
        text.Value = "9";
        var textRect = text.GameObject.RectTransform!;
        textRect.Pivot = new Vector2(0f, 0.5f);
        textRect.AnchoredPosition = new Vector2(10f, 5f);
        var iconObject = GameObject.CreateUi("Coin", root.Transform);
        iconObject.RectTransform!.SizeDelta = new Vector2(20f, 20f);
        iconObject.RectTransform.AnchoredPosition = new Vector2(-50f, 0f);
        // The object stays inactive until Text, Offset and Mode are set, so that the component
        // finds them in place when it becomes active.
        iconObject.SetActive(false);
        var icon = iconObject.AddComponent<MovedIconByTextResizing>();
        icon.Text = text;
        icon.Offset = 4f;
        icon.Mode = MoveMode.ToRight;
        iconObject.SetActive(true);
        Host.Step(3);
        var afterNine = iconObject.RectTransform.AnchoredPosition;
        // With a pivot of 0 the text's left edge is at x = 10. Adding half of the 20-wide icon,
        // the text's width and the offset of 4 gives the icon's centre.
        Assert.Equal(10f + 10f + text.PreferredWidth + 4f, afterNine.X, 2);
        Assert.Equal(5f, afterNine.Y);

        // The new place is taken at the end of the frame that saw the change, once the text has its new size.
        text.Value = "10";
        Assert.Equal(afterNine, iconObject.RectTransform.AnchoredPosition);
        Host.Step();
        Assert.Equal(10f + 10f + text.PreferredWidth + 4f, iconObject.RectTransform.AnchoredPosition.X, 2);
        Assert.True(iconObject.RectTransform.AnchoredPosition.X > afterNine.X);

        text.Value = string.Empty;
        Host.Step();
        Assert.Equal(new Vector2(-50f, 0f), iconObject.RectTransform.AnchoredPosition);
    }
}
