/*
 * Checks how text is split into lines and where a given line starts inside its rectangle. A
 * fixed-width measurer keeps the widths predictable, so the expected breaks can be counted by
 * hand.
 */
namespace Haunt.Engine.Tests.UI;

public sealed class TextLinesTests
{
    // Fixed width: each code unit is 5 units wide at font size 10, so a 50-unit rectangle holds 10.
    static string[] Lines(string text, bool wrap = true, float width = 50f)
    {
        var lines = new List<TextLine>();
        TextLines.Break(text, width, 10f, wrap, FixedWidthTextMeasurer.Instance, lines);
        // Break reports each line as a start and length into the text, so the strings are cut back
        // out here; spaces and newlines at a break belong to no line.
        return lines.Select(l => text.Substring(l.Start, l.Length)).ToArray();
    }

    /// <summary>
    /// "one two" is 7 units and fits, but adding " three" makes 13, over the limit of 10.
    /// "connection" is exactly 10 and stays whole. Empty text still gives one empty line.
    /// </summary>
    [Theory]
    [InlineData("short", new[] { "short" })]
    [InlineData("hello there world", new[] { "hello", "there", "world" })]
    [InlineData("one two three", new[] { "one two", "three" })]
    [InlineData("abcdefghijklmnop", new[] { "abcdefghij", "klmnop" })]
    [InlineData("Internet connection is required.\nPlease reconnect.", new[] { "Internet", "connection", "is", "required.", "Please", "reconnect." })]
    [InlineData("a\n\nb", new[] { "a", "", "b" })]
    [InlineData("", new[] { "" })]
    public void Wrapping_breaks_at_spaces_newlines_and_inside_overlong_words(string text, string[] expected) =>
        Assert.Equal(expected, Lines(text));

    [Fact]
    public void Without_wrapping_only_newlines_break()
    {
        // The first line is 17 units, 85 wide, and may run past the 50 given. The "\r\n" pair
        // counts as one break and leaves no "\r" behind.
        Assert.Equal(["hello there world", "x"], Lines("hello there world\r\nx", wrap: false));
    }

    /// <summary>
    /// The block is 32 tall. Centred, it starts at 20 + (100 - 32) / 2 = 54, so line two is at 70,
    /// and x is 10 + (100 - 10) / 2 = 55. At the lower right it starts at 120 - 32 = 88, which
    /// gives 104.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, 10f, 36f)]
    [InlineData(TextAnchor.MiddleCenter, 55f, 70f)]
    [InlineData(TextAnchor.LowerRight, 100f, 104f)]
    public void Lines_are_placed_by_the_alignment(TextAnchor alignment, float x, float y)
    {
        // Rectangle 10..110 × 20..120, two lines 16 tall and 10 wide: where the second one starts.
        Vector2 at = TextLines.Origin(new Rect(10f, 20f, 100f, 100f), alignment, 10f, 1, 2, 16f);

        Assert.Equal(new Vector2(x, y), at);
    }
}
