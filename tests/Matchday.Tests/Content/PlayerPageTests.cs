/*
 * Renders sample players to HTML with PlayerPageRenderer and reads the result back with
 * PlayerLevelPage, so writer and reader are checked against each other. Read yields the ability
 * string and the highest level; CutIntoArrays then splits that string into one array per ability,
 * which is compared with the database values. The players come from the shared sample database,
 * except for one built by hand to carry markup characters.
 */
using Matchday.App.Features.Profile;
using Matchday.Content.Pages;
using Matchday.Data;

namespace Matchday.Tests.Content;

[Collection(SampleCollection.Name)]
public sealed class PlayerPageTests(SampleFixture fixture)
{
    /// <summary>
    /// Order matters: the name at position k is matched with array k of the page. The names must
    /// equal Player property names exactly, as they are looked up by reflection.
    /// </summary>
    private static readonly string[] AbilityColumns =
    [
        "attacking_prowess", "ball_control", "dribling", "low_pass", "lofted_pass", "finishing", "place_kicking",
        "swerve", "header", "def_prowess", "ball_winning", "kicking_power", "speed", "explosive_power", "balance",
        "physical_contact", "jump", "goalkeeping", "catching", "clearing", "reflexes", "coverage", "stamina",
    ];

    public static TheoryData<int> SampleIds => new(0, 1, 7, 150, 1999);

    [Theory]
    [MemberData(nameof(SampleIds))]
    public void The_level_lookup_reads_23_arrays_and_the_highest_level_from_the_page(int index)
    {
        var player = new PlayerStore(fixture.DatabasePath).All()[index];

        var page = PlayerLevelPage.Read(PlayerPageRenderer.Render(player));
        Assert.True(page.Complete, page.Failure);
        var arrays = PlayerLevelPage.CutIntoArrays(page.AbilityString!);

        Assert.True(arrays.Complete, arrays.Failure);
        Assert.Equal(PlayerLevels.For(player).MaxLevel, page.MaxLevel);
        Assert.InRange(page.MaxLevel!.Value, PlayerLevels.DatabaseLevel + 1, 99);
        Assert.Equal(23, arrays.Arrays.Count);
        for (var k = 0; k < arrays.Arrays.Count; k++)
        {
            var values = arrays.Arrays[k];
            // Levels index the array directly and index 0 counts too, so a highest level of 50
            // means 51 values.
            Assert.Equal(page.MaxLevel.Value + 1, values.Length);
            // The database holds the values of the slider's starting level; they never fall as the level rises.
            Assert.Equal((int)typeof(Player).GetProperty(AbilityColumns[k])!.GetValue(player)!, values[PlayerLevels.DatabaseLevel]);
            Assert.True(values.Zip(values.Skip(1)).All(pair => pair.First <= pair.Second));
            Assert.All(values, v => Assert.InRange(v, 1, 99));
        }
    }

    [Fact]
    public void A_name_with_markup_characters_is_encoded_and_the_page_still_reads()
    {
        var player = new Player { id = 42, name = "O'Neil <b>&</b> \"Jr\"", position = 5, attacking_prowess = 70 };

        var html = PlayerPageRenderer.Render(player);
        var page = PlayerLevelPage.Read(html);

        Assert.DoesNotContain("<b>", html);
        Assert.Contains("O&#39;Neil &lt;b&gt;&amp;&lt;/b&gt; &quot;Jr&quot;", html);
        Assert.True(page.Complete, page.Failure);
        // Array 0 belongs to attacking_prowess, so it must hold the 70 set above at the starting
        // level.
        Assert.Equal(70, PlayerLevelPage.CutIntoArrays(page.AbilityString!).Arrays[0][PlayerLevels.DatabaseLevel]);
    }

    [Fact]
    public void A_page_is_the_same_every_time_it_is_rendered()
    {
        var player = new PlayerStore(fixture.DatabasePath).All()[3];

        // The second player is fetched by id through a fresh store, so All and Find must also
        // agree on what the page shows.
        Assert.Equal(PlayerPageRenderer.Render(player), PlayerPageRenderer.Render(new PlayerStore(fixture.DatabasePath).Find(player.id)!));
    }
}
