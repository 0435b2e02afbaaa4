/*
 * Tests the parser that pulls a player's level arrays and highest level out of a web page's
 * scripts. Read finds the data in the ninth script and the level in the last but one, and
 * CutIntoArrays turns the data text into numbers. Both report a problem through Complete and
 * Failure and keep what they had read up to that point, so the tests check the partial results as
 * well as the flag.
 */
using Matchday.App.Features.Profile;

namespace Matchday.Tests.Features.Profile;

public class PlayerLevelPageTests
{
    private const string Prefix = "var levels =";
    private const string WellFormedData = Prefix + "[[40,41,42],[50,52,54]];";

    /// <summary>
    /// The level script is written last, so with exactly ten scripts it would overwrite the data,
    /// as the ninth is then also the last but one. With nine scripts it lands just before the data,
    /// with eleven just after it.
    /// </summary>
    private static string Page(int scriptCount, string data, string maxLevelScript)
    {
        var scripts = new List<string>();
        for (int i = 0; i < scriptCount; i++) scripts.Add($"var s{i} = 'x';");
        if (scriptCount > PlayerLevelPage.DataScriptIndex) scripts[PlayerLevelPage.DataScriptIndex] = data;
        if (scriptCount >= 2) scripts[^2] = maxLevelScript;
        string body = string.Concat(scripts.Select(s => $"<script>{s}</script>\n"));
        return $"<!DOCTYPE html><html><head><title>p</title></head><body><div id=\"x\">Player</div>\n{body}</body></html>";
    }

    [Fact]
    public void Well_formed_page_gives_the_arrays_and_the_maximum_level()
    {
        var result = PlayerLevelPage.Read(Page(11, WellFormedData, "var maxLevel = 45; var cap = 99;"));
        Assert.True(result.Complete, result.Failure);
        Assert.Equal(45, result.MaxLevel);
        Assert.Equal("[[40,41,42],[50,52,54]]", result.AbilityString);
        Assert.Equal([PlayerLevelPage.SerializingLine, "45", "[[40,41,42],[50,52,54]]"], result.LogLines);
        var arrays = PlayerLevelPage.CutIntoArrays(result.AbilityString!);
        Assert.True(arrays.Complete, arrays.Failure);
        Assert.Equal([[40, 41, 42], [50, 52, 54]], arrays.Arrays);
    }

    /// <summary>
    /// The digits 4, 5, 9 and 9 are joined regardless of the text between them, and the first two
    /// make 45.
    /// </summary>
    [Fact]
    public void Digits_are_gathered_across_the_whole_script()
    {
        var result = PlayerLevelPage.Read(Page(9, WellFormedData, "max 4 level 5 of 9 9"));
        Assert.Equal(45, result.MaxLevel);
    }

    [Fact]
    public void Fewer_than_nine_scripts_stops_before_anything_is_set()
    {
        var result = PlayerLevelPage.Read(Page(8, WellFormedData, "45 99"));
        Assert.False(result.Complete);
        Assert.Null(result.AbilityString);
        Assert.Null(result.MaxLevel);
    }

    [Fact]
    public void Short_ninth_script_stops_before_anything_is_set()
    {
        var result = PlayerLevelPage.Read(Page(11, "short", "45 99"));
        Assert.False(result.Complete);
        Assert.Null(result.AbilityString);
        Assert.Null(result.MaxLevel);
    }

    /// <summary>
    /// Two digits are not enough: the level is taken only when more follow, as in 459. The data
    /// text is already stored by then but keeps its closing semicolon, which a complete read
    /// removes.
    /// </summary>
    [Fact]
    public void Too_few_digits_keeps_the_data_text_but_not_the_level()
    {
        var result = PlayerLevelPage.Read(Page(11, WellFormedData, "var maxLevel = 45;"));
        Assert.False(result.Complete);
        Assert.Equal("[[40,41,42],[50,52,54]];", result.AbilityString);
        Assert.Null(result.MaxLevel);
    }

    /// <summary>
    /// Cutting off the prefix leaves no data, yet the level is still read, since that step does not
    /// depend on the arrays.
    /// </summary>
    [Fact]
    public void Ninth_script_of_exactly_the_prefix_stops_without_data()
    {
        var result = PlayerLevelPage.Read(Page(11, Prefix, "459"));
        Assert.False(result.Complete);
        Assert.Equal(45, result.MaxLevel);
        Assert.Equal("", result.AbilityString);
    }

    /// <summary>
    /// An array counts only once all its pieces are numbers, so a bad piece in the second array
    /// discards the 50 before it and leaves one array. An empty array or a bare number also stops
    /// the reading.
    /// </summary>
    [Theory]
    [InlineData("[[40,41,42],[50,x,54]]", 1)]
    [InlineData("[[40,41,42],[]]", 1)]
    [InlineData("[[4a,41],[50,52]]", 0)]
    [InlineData("[[40,41,42]x]", 1)]
    [InlineData("[[40,,42]]", 0)]
    [InlineData("[[40,41,42],5]", 1)]
    public void Non_numeric_piece_stops_with_the_arrays_read_before_it(string data, int arraysRead)
    {
        var arrays = PlayerLevelPage.CutIntoArrays(data);
        Assert.False(arrays.Complete);
        Assert.Equal(arraysRead, arrays.Arrays.Count);
    }

    [Theory]
    [InlineData("")]
    [InlineData("<html><body>no scripts</body></html>")]
    [InlineData("<script>unclosed")]
    [InlineData("\u0000\u0001<<<>>>")]
    public void Broken_documents_never_throw(string html)
    {
        var result = PlayerLevelPage.Read(html);
        Assert.False(result.Complete);
        Assert.Null(result.MaxLevel);
    }
}
