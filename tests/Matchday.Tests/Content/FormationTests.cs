/*
 * Checks formations at two stages: the shapes and variants computed in memory, and the rows stored
 * in the sample database. In both, X is the depth on the pitch from 0 to 50, growing towards the
 * opponent, and Y is the width from 0 to 100. Several checks compare Position values with >= and
 * <=, so they depend on the order of that enum.
 */
using Matchday.Content.Generation;
using Matchday.Data;

namespace Matchday.Tests.Content;

[Collection(SampleCollection.Name)]
public sealed class FormationTests(SampleFixture fixture)
{
    private const int Goalkeeper = 0;

    /// <summary>
    /// One theory case per shape name, so a newly added shape is tested without touching this
    /// class.
    /// </summary>
    public static TheoryData<string> ShapeNames => new(FormationShapes.All.Select(s => s.Name));

    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void Every_shape_and_its_variants_have_eleven_slots_with_one_goalkeeper_deepest(string name)
    {
        var shape = FormationShapes.All.Single(s => s.Name == name);
        // A fixed seed keeps any random variation the same on each run.
        var baseSlots = FormationVariants.Base(shape, defensiveLine: 5, compactness: 5, new Random(1));
        // The order matters: index 2 is read below as the variant with the ball and index 3 as the
        // one without.
        var variants = new[] { shape.Slots, baseSlots, FormationVariants.WithBall(baseSlots), FormationVariants.WithoutBall(baseSlots) };

        Assert.All(variants, slots =>
        {
            Assert.Equal(11, slots.Length);
            // The goalkeeper must be the first slot, since the depth check below compares the
            // others with slots[0].
            Assert.Equal(Position.GK, slots[0].Position);
            Assert.Single(slots, s => s.Position == Position.GK);
            Assert.All(slots, s => Assert.InRange(s.X, 0, 50));
            Assert.All(slots, s => Assert.InRange(s.Y, 0, 100));
            Assert.All(slots.Skip(1), s => Assert.True(s.X > slots[0].X));
        });
        // The outfield players push up with the ball and drop back without it.
        Assert.True(variants[2].Skip(1).Average(s => s.X) > baseSlots.Skip(1).Average(s => s.X));
        Assert.True(variants[3].Skip(1).Average(s => s.X) < baseSlots.Skip(1).Average(s => s.X));
        // Defenders stand behind the forwards (behind the most advanced player of a shape without forwards).
        var front = baseSlots.Where(s => s.Position >= Position.LWF).DefaultIfEmpty(baseSlots.MaxBy(s => s.X));
        // Strict for the whole line: the most advanced centre back must still be behind the
        // deepest forward.
        Assert.True(baseSlots.Where(s => s.Position is Position.CB).Max(s => s.X) < front.Min(s => s.X));
    }

    /// <summary>
    /// Names with more than three numbers fold into three lines: in 4-2-3-1 the 2 and 3 make five
    /// midfielders, and in 4-1-2-1-2 the 1, 2 and 1 make four.
    /// </summary>
    [Theory]
    [InlineData("4-4-2", new[] { 4, 4, 2 })]
    [InlineData("4-3-3", new[] { 4, 3, 3 })]
    [InlineData("4-2-3-1", new[] { 4, 5, 1 })]
    [InlineData("3-5-2", new[] { 3, 5, 2 })]
    [InlineData("5-3-2", new[] { 5, 3, 2 })]
    [InlineData("4-1-2-1-2", new[] { 4, 4, 2 })]
    public void A_shape_has_the_lines_its_name_says(string name, int[] lines)
    {
        var slots = FormationShapes.All.Single(s => s.Name == name).Slots;

        Assert.Equal(lines[0], slots.Count(s => s.Position is Position.CB or Position.LB or Position.RB));
        Assert.Equal(lines[1], slots.Count(s => s.Position is >= Position.DMF and <= Position.AMF));
        Assert.Equal(lines[2], slots.Count(s => s.Position >= Position.LWF));
    }

    [Fact]
    public void Left_sided_slots_lie_on_the_low_side_of_the_width()
    {
        // Only sided positions are checked; central ones may lie anywhere across the width.
        Assert.All(FormationShapes.All.SelectMany(s => s.Slots), slot =>
        {
            if (slot.Position is Position.LB or Position.LMF or Position.LWF) Assert.True(slot.Y < 50);
            if (slot.Position is Position.RB or Position.RMF or Position.RWF) Assert.True(slot.Y > 50);
        });
    }

    [Fact]
    public void Every_stored_formation_has_eleven_codes_with_one_goalkeeper_and_coordinates_on_the_pitch()
    {
        var formations = SampleDatabase.Rows(fixture.DatabasePath, "SELECT * FROM formations");
        var columns = SampleDatabase.Columns(fixture.DatabasePath, "formations").Select(c => c.Name).ToList();
        // Looks the value up by column name, as SELECT * fixes no order here. An unknown name
        // gives index -1 and throws, so a renamed column fails the test.
        int Column(object[] row, string name) => Convert.ToInt32(row[columns.IndexOf(name)]);

        Assert.Equal(fixture.Sample.TeamCount, formations.Count);
        Assert.All(formations, row =>
        {
            // Each row holds three sets of slots, told apart by suffix: Posicion1F1,
            // Posicion1F1ConBalon and Posicion1F1SinBalon.
            foreach (var suffix in new[] { "", "ConBalon", "SinBalon" })
            {
                var codes = Enumerable.Range(1, 11).Select(k => Column(row, $"Posicion{k}F1{suffix}")).ToList();
                Assert.Single(codes, c => c == Goalkeeper);
                Assert.All(codes, c => Assert.InRange(c, 0, 12));
                Assert.All(Enumerable.Range(1, 11), k =>
                {
                    Assert.InRange(Column(row, $"UbicacionX{k}F1{suffix}"), 0, 50);
                    Assert.InRange(Column(row, $"UbicacionY{k}F1{suffix}"), 0, 100);
                });
            }
        });
        // Each line-up becomes one string of its eleven base codes, and at least six different
        // strings must occur; coordinates do not count.
        Assert.True(formations.Select(row => string.Join(",", Enumerable.Range(1, 11).Select(k => Column(row, $"Posicion{k}F1")))).Distinct().Count() >= 6);
        // The table must have as many columns as Formation has public properties, so adding to one
        // side alone fails.
        Assert.Equal(typeof(Formation).GetProperties().Length, columns.Count);
    }
}
