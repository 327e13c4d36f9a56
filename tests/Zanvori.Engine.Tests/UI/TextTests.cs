/*
 * Checks text from markup to drawing: parsing into styled spans, escaping outside text, wrapping
 * and aligning lines, and the runs a label emits. The parser and layout tests call RichTextParser
 * and TextLayout directly with the Base style, while the label tests go through the factory and
 * the UI system. Layout expectations are computed from the same metrics object the layout uses, so
 * they hold for whatever line height it reports.
 */
using Zanvori.Engine.Rendering;
using Zanvori.Engine.UI;

namespace Zanvori.Engine.Tests.UI;

public class TextTests : UiTest
{
    private static readonly TextStyle Base = new(40, ColorRgba.White, false);

    /// <summary>
    /// Writes spans as one string, parted by "|", and adds a mark just where a style differs from
    /// Base, in the order bold, size, colour. The literals 40 and White must match Base, or
    /// unstyled text would gain marks.
    /// </summary>
    private static string Describe(List<TextSpan> spans) =>
        string.Join("|", spans.Select(s => $"{s.Text}{(s.Style.Bold ? "[b]" : "")}{(s.Style.FontSize != 40 ? $"[{s.Style.FontSize}]" : "")}{(s.Style.Color != ColorRgba.White ? $"[{s.Style.Color.ToBytes()}]" : "")}"));

    /// <summary>
    /// A percentage size is relative to the base, so 150% of 40 is 60, and the hex alpha 80 becomes
    /// 128. Unknown, malformed or unclosed tags stay visible as text. A closing color tag is
    /// swallowed even when its opening tag was rejected, as the #zzz row shows.
    /// </summary>
    [Theory]
    [InlineData("plain", "plain")]
    [InlineData("a <b>bold</b> word", "a |bold[b]| word")]
    [InlineData("<color=#FF0000>red</color> back", "red[(255, 0, 0, 255)]| back")]
    [InlineData("<color=#00ff0080>half</color>", "half[(0, 255, 0, 128)]")]
    [InlineData("<color=red>r</color>", "r[(255, 0, 0, 255)]")]
    [InlineData("<size=20>s</size><size=150%>m</size>", "s[20]|m[60]")]
    [InlineData("<b><size=10>x</size>y</b>", "x[b][10]|y[b]")]
    [InlineData("2 < 3 and <unknown> tag", "2 < 3 and <unknown> tag")]
    [InlineData("<color=#zzz>x</color>", "<color=#zzz>x")]
    [InlineData("<size=-4>x", "<size=-4>x")]
    [InlineData("open <b", "open <b")]
    [InlineData("line<br>next", "line\nnext")]
    [InlineData("<noparse><b>as is</b></noparse>", "<b>as is</b>")]
    public void Markup_sets_styles_and_anything_else_shows_as_written(string markup, string expected)
    {
        Assert.Equal(expected, Describe(RichTextParser.Parse(markup, Base)));
    }

    [Theory]
    [InlineData("<b>Hacker</b>")]
    [InlineData("a</noparse><b>b")]
    [InlineData("<noparse>")]
    [InlineData("Größe ¿Dónde?")]
    public void Escaped_outside_text_shows_exactly_as_written(string outside)
    {
        // The parser may split the text into several spans, so they are joined before comparing.
        // The second row carries a closing noparse tag, which would end a simple noparse wrapper
        // early; the "!" shows that text after the escaped part still comes through.
        var shown = string.Concat(RichTextParser.Parse("Hi " + RichTextParser.Escape(outside) + "!", Base).Select(s => s.Text));
        Assert.Equal("Hi " + outside + "!", shown);
    }

    [Fact]
    public void Plain_labels_never_read_markup_and_rich_labels_can_be_given_plain_text()
    {
        var plain = UiFactory.CreateText("Textp1", Canvas.Transform, "<b>name</b>");
        Assert.Equal("<b>name</b>", plain.DisplayedText);
        var rich = UiFactory.CreateRichText("Text (TMP)", Canvas.Transform, "<b>The beast</b>");
        Assert.Equal("The beast", rich.DisplayedText);
        rich.SetPlainText("<i>player</i>");
        Assert.Equal("<i>player</i>", rich.DisplayedText);
        // A rich label shares the TextBase type with a plain one but is not a Text, so code
        // looking for Text does not find it.
        Assert.IsNotType<Text>(rich.Owner.GetComponent<TextBase>());
        Assert.Null(rich.Owner.GetComponent<Text>());
    }

    [Fact]
    public void Words_wrap_at_spaces_and_overlong_words_break_inside()
    {
        var metrics = ApproximateTextMetrics.Instance;
        var spans = new List<TextSpan> { new("aaaa bbbb cccccccccccc", Base) };
        // 10 characters of 22 units fit a line of 230.
        var result = TextLayout.Layout(spans, new UiRect(0, 0, 230, 500), UiAlignment.UpperLeft, true, 1, metrics, 40);
        // "aaaa bbbb" takes 9 * 22 = 198 units and the next word no longer fits, so the line
        // breaks and the space there is dropped. The twelve letters are wider than a whole line
        // and split into 10 and 2.
        Assert.Equal(["aaaa bbbb", "cccccccccc", "cc"], result.Runs.Select(r => r.Text));
        Assert.Equal(3, result.LineCount);
        Assert.Equal(3 * metrics.LineHeight(40), result.Height, 3);

        // With wrapping off, all 22 characters stay on one line of 484 units, although the rect is
        // 230 wide.
        var unwrapped = TextLayout.Layout(spans, new UiRect(0, 0, 230, 500), UiAlignment.UpperLeft, false, 1, metrics, 40);
        Assert.Equal(1, unwrapped.LineCount);
    }

    [Theory]
    [InlineData(UiAlignment.UpperLeft, 0, 0)]
    [InlineData(UiAlignment.MiddleCenter, 0.5f, 0.5f)]
    [InlineData(UiAlignment.LowerRight, 1, 1)]
    public void Alignment_places_the_text_block_in_the_rect(UiAlignment alignment, float fx, float fy)
    {
        var metrics = ApproximateTextMetrics.Instance;
        var result = TextLayout.Layout([new TextSpan("abc", Base)], new UiRect(0, 0, 1000, 500), alignment, true, 1, metrics, 40);
        var run = result.Runs.Single();
        var lineHeight = metrics.LineHeight(40);
        // The factors say how much of the free space lies before the text: none, half or all of
        // it. Vertically the 40-unit text is also centred in its taller line, which adds half the
        // difference.
        Assert.Equal((1000 - run.Width) * fx, run.Position.X, 3);
        Assert.Equal((500 - lineHeight) * fy + (lineHeight - 40) / 2, run.Position.Y, 3);
    }

    [Fact]
    public void A_label_emits_runs_scaled_to_the_screen_with_the_label_alpha()
    {
        var label = UiFactory.CreateRichText("Label", Canvas.Transform, "a <color=#0000FF>b</color>", 40, UiAlignment.UpperLeft);
        label.RectTransform.Place(100, 100, 800, 100);
        label.Transform.LocalScale = new System.Numerics.Vector3(2, 2, 1);
        label.Color = new ColorRgba(1, 1, 1, 0.5f);
        // The draw list is built directly, without a frame. The Single calls also assert that one
        // canvas is drawn and that both colours share one text command.
        var runs = Ui.BuildDrawList().Screen.Single().Commands.OfType<UiTextCommand>().Single().Runs;
        Assert.Equal(["a ", "b"], runs.Select(r => r.Text));
        // Font size 40 doubles with the scale, while the left edge stays at 100. The label's alpha
        // of 0.5 carries over to the blue run, which keeps its own colour.
        Assert.All(runs, r => Assert.Equal(80, r.FontSize));
        Assert.Equal(100, runs[0].Position.X, 3);
        Assert.Equal(new ColorRgba(0, 0, 1, 0.5f), runs[1].Color);
    }

    [Fact]
    public void A_fitted_label_takes_the_height_of_its_wrapped_text()
    {
        var label = UiFactory.CreateText("Tip", Canvas.Transform, "one two three four five six", 40, UiAlignment.UpperLeft);
        label.RectTransform.Place(0, 0, 200, 10);
        label.Owner.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        Frames(1);
        var lines = label.Layout(Ui.TextMetrics).LineCount;
        // Guards the next check: with a single line, the height would say nothing about wrapping.
        Assert.True(lines > 1);
        Assert.Equal(lines * Ui.TextMetrics.LineHeight(40), label.RectTransform.Size.Y, 3);
    }
}
