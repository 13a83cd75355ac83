/*
 * Checks how a label breaks, shrinks, paints and measures its text. Add puts a label with the
 * Plain style in the middle of the stage. From there the tests read the label's own results, such
 * as ShownLines, Scale and CaretPosition, or paint the stage and look at pixels through ColorAt
 * and InkBounds. Expected lines are joined with a bar, so an empty line shows up as two bars in a
 * row.
 */
namespace Tidepool.Engine.Tests.Text;

public sealed class LabelTests : IDisposable
{
    private static readonly TextStyle Plain = new() { Size = 40, Weight = 700 };

    private readonly TestStage _test = new();

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// In the case 魚魚魚。魚「魚」 three characters fit, but 。 may not start a line, so the third 魚 moves
    /// down with it. A word without a break inside, such as mmmmm, is cut where the room ends.
    /// Where a text has zero-width spaces, it breaks at these; one that ends a line is dropped, one
    /// inside a line stays.
    /// </summary>
    [Theory]
    [InlineData("one two three", "one two", "one two|three")]
    [InlineData("one\n\n<color=#FF0000>two</color>", "one two three", "one||two")]
    [InlineData("mmmmm", "mm", "mm|mm|m")]
    [InlineData("魚魚魚。魚「魚」", "魚魚魚", "魚魚|魚。魚|「魚」")]
    [InlineData("ชนะเกมใหม่", "ชนะเกมใ", "ชนะเกม|ใหม่")]
    [InlineData("ปลา\u200Bทะเล", "ปลาทะเ", "ปลา|ทะเล")]
    [InlineData("魚を\u200B売ります", "魚を売りま", "魚を|売ります")]
    [InlineData("魚魚ョ魚ー魚ッ。", "魚魚魚", "魚魚ョ|魚ー|魚ッ。")]
    [InlineData("魚魚（魚）［魚］", "魚魚", "魚魚|（魚）|［魚］")]
    [InlineData("小伙伴被困住了。快把水引回来！", "小伙伴被困住了。快", "小伙伴被困住了。|快把水引回来！")]
    [InlineData("你好，小伙伴们。快来", "你好，小伙伴", "你好，小伙伴|们。快来")]
    [InlineData("天好，\u200B小鱼\u200B游来", "天好，小鱼", "天好，|小鱼\u200B游来")]
    public void Lines_end_where_the_script_allows(string text, string widestLine, string expected)
    {
        // The width comes from measuring the widest line that should fit, with 1 added against
        // rounding, so the cases do not depend on the metrics of a face.
        var label = Add(text, Lettering.Measure(widestLine, Plain).X + 1, 0);
        (label.Wraps, label.ShrinksToFit) = (true, false);

        Assert.Equal(expected, string.Join('|', label.ShownLines));
    }

    /// <summary>
    /// Filling lines greedily would give "Win games and earn coins|today"; the label moves "coins"
    /// down to keep "today" company. "Daily Challenge" stays as it is, because its first line has
    /// no second word to give away.
    /// </summary>
    [Theory]
    [InlineData("Win games and earn coins today", "Win games and earn coins", "Win games and earn|coins today")]
    [InlineData("Win games\nand earn coins now", "and earn coins", "Win games|and earn|coins now")]
    [InlineData("故事宝箱", "故事宝", "故事|宝箱")]
    [InlineData("每天都有新任务。", "每天都有新任务", "每天都有新|任务。")]
    [InlineData("点击“提示”", "点击“提", "点击|“提示”")]
    [InlineData("コインを\u200B集めて\u200Bね", "コインを集めて", "コインを|集めて\u200Bね")]
    [InlineData("Daily Challenge", "Challenge", "Daily|Challenge")]
    [InlineData("魚魚魚魚魚魚", "魚魚魚魚魚", "魚魚魚魚|魚魚")]
    public void A_paragraph_ends_on_more_than_a_lonely_character_or_short_word(string text, string widestLine, string expected)
    {
        var label = Add(text, Lettering.Measure(widestLine, Plain).X + 1, 0);
        (label.Wraps, label.ShrinksToFit) = (true, false);

        Assert.Equal(expected, string.Join('|', label.ShownLines));
    }

    [Theory]
    [InlineData("Tägliche Herausforderung", false)]
    [InlineData("Tägliche Herausforderung geschafft", true)]
    [InlineData("Ежедневное\nиспытание\nзавершено", false)]
    public void Text_shrinks_to_stay_inside_its_rectangle(string text, bool wraps)
    {
        var label = Add(text, 240, 80);
        label.Wraps = wraps;

        var ink = InkBounds();

        Assert.True(label.Node.Rect.Contains(ink.Min) && label.Node.Rect.Contains(ink.Max), ink.ToString());
        // Staying inside is not enough, as a tiny text would pass too. The ink must nearly fill
        // the 240 × 80 rectangle in at least one direction.
        Assert.True(ink.Size.X > 200 || ink.Size.Y > 60, $"{ink} is smaller than it needs to be.");
    }

    // A wrapping label shrinks in steps until its longest word fits.
    [Theory]
    [InlineData(false, "Daily Challenge", 1.2f)]
    [InlineData(false, "Daily Challenge", 0.5f)]
    [InlineData(true, "Challenge", 0.9f)]
    public void A_label_tells_how_far_its_text_shrank(bool wraps, string widest, float share)
    {
        // A first label, without room of its own, only serves to measure the natural width.
        var room = Add(widest, 0, 0).PreferredSize.X * share;
        var label = Add("Daily Challenge", room, 110);
        label.Wraps = wraps;

        // For share 0.5 the scale must lie between 0.47 and 0.501. The lower bound leaves room for
        // shrinking in steps; with more room than needed, the scale stays at 1.
        Assert.InRange(label.Scale, Math.Min(1, share) * 0.96f - 0.01f, Math.Min(1, share) + 0.001f);
    }

    [Fact]
    public void A_zero_width_space_takes_no_room_and_leaves_no_ink()
    {
        var label = Add("ปลาทอง魚を売る", 600, 80);
        // Letter spacing would reveal a mark that is counted as a character, because the text
        // after it would shift by 3.
        label.Style = Plain with { LetterSpacing = 3 };
        var unmarked = InkBounds();

        label.Text = "ปลา\u200Bทอง魚を\u200B売る";

        Assert.Equal(unmarked, InkBounds());
    }

    // U+0378 and U+0379 are not characters at all, so that no face has them.
    [Theory]
    [InlineData("Fish\n\tand\u00A0chips\u200B!", "")]
    [InlineData("Fish\u0379 and \u0378\u0379?", "U+0379 U+0378")]
    public void A_label_tells_each_character_that_no_face_can_draw(string text, string undrawable)
    {
        var label = Add(text, 600, 80);

        // A character is listed once, in the order of first appearance, though U+0379 occurs twice
        // in the text.
        Assert.Equal(undrawable, string.Join(' ', label.Undrawable.Select(character => $"U+{character.Value:X4}")));
    }

    [Fact]
    public void Capitals_are_centred_and_spans_take_their_colour()
    {
        var label = Add("I<color=#FF0000>I</color>I", 400, 300);
        label.Style = Plain with { Size = 200 };

        Assert.InRange(InkBounds().Center.Length(), 0, 1.5f);
        Assert.Equal(SKColors.Red, _test.ColorAt(default));
        Assert.Equal(SKColors.White, _test.ColorAt((label.CaretPosition(2) + label.CaretPosition(3)) / 2));
    }

    [Fact]
    public void Text_is_rasterised_only_when_it_is_painted_after_a_change()
    {
        var label = Add("1", 200, 80);
        _test.ColorAt(default);
        (label.Text, label.Node.Width) = ("1", 300);
        _test.ColorAt(default);
        // Setting the same text again or widening the node must not cost a new raster.
        Assert.Equal(1, _test.Stage.Rasters.MadeCount);

        label.Text = "2";
        _test.Step();
        label.Text = "3";
        _test.ColorAt(default);
        // "2" is stepped but never painted, so only "1" and "3" were rasterised.
        Assert.Equal(2, _test.Stage.Rasters.MadeCount);
    }

    /// <summary>
    /// In the Hebrew case the text runs from right to left, with index 0 at the right end, but the
    /// number inside it runs from left to right, so 3 comes before 4. Index 5 is left out; it sits
    /// at the edge of the number, where the direction turns.
    /// </summary>
    [Theory]
    [InlineData("ab 12", new[] { 0, 1, 2, 3, 4, 5 })]
    [InlineData("אב 12 גד", new[] { 8, 7, 6, 3, 4, 2, 1, 0 })]
    public void Carets_follow_the_reading_direction(string text, int[] leftToRight)
    {
        var label = Add(text, 400, 80);

        // Sorting the indexes by number first keeps the expected order from leaking into the
        // result when two carets share a position.
        Assert.Equal(leftToRight, leftToRight.Order().OrderBy(index => label.CaretPosition(index).X));
        Assert.Equal(1, label.CaretIndexAt(label.CaretPosition(1) + new Vector2(2, 5)));
    }

    private Label Add(string text, float width, float height) =>
        _test.Root.Child("Label").Sized(width, height).Add(new Label { Text = text, Style = Plain });

    private Box InkBounds()
    {
        var stage = _test.Stage;
        using var bitmap = new SKBitmap(stage.PixelSize.Width, stage.PixelSize.Height);
        using var canvas = new SKCanvas(bitmap);
        stage.Paint(canvas);
        // The pixels come row by row, so the remainder gives the column and the quotient the row;
        // with a width of 100, pixel 250 is column 50 of row 2. Adding 0.5 takes the centre of the
        // pixel.
        var inked = bitmap.Pixels.Index().Where(pixel => pixel.Item != stage.Options.Backdrop)
            .Select(pixel => stage.FromPixels(new Vector2(pixel.Index % bitmap.Width + 0.5f, pixel.Index / bitmap.Width + 0.5f)))
            .ToList();
        // Aggregate throws on an empty list, so a stage without ink fails the test here.
        return new Box(inked.Aggregate(Vector2.Min), inked.Aggregate(Vector2.Max));
    }
}
