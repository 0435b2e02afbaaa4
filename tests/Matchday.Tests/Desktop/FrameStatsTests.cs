/*
 * Checks the percentile rule and the JSON file of frame timings. Samples are added per frame as
 * update, layout and draw milliseconds, and Write turns them into one summary per phase plus one
 * for update and layout together.
 */
using System.Text.Json;
using Matchday.Desktop.Stats;

namespace Matchday.Tests.Desktop;

public sealed class FrameStatsTests
{
    /// <summary>
    /// The rank is the percentage of the sample count, rounded up, in sorted order: 99 % of 10
    /// samples is 9.9, so the tenth value, 100, is taken. Input may be unsorted, and no samples
    /// give 0.
    /// </summary>
    [Theory]
    [InlineData(new double[] { }, 50, 0)]
    [InlineData(new double[] { 7 }, 99, 7)]
    [InlineData(new double[] { 3, 1, 2 }, 50, 2)]
    [InlineData(new double[] { 4, 1, 3, 2 }, 50, 2)]      // nearest rank, not the mean of the middle two
    [InlineData(new double[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 100 }, 99, 100)]
    [InlineData(new double[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 100 }, 90, 9)]
    public void Percentiles_take_the_nearest_rank(double[] samples, double percent, double expected)
    {
        Assert.Equal(expected, FrameStats.Percentile(samples, percent));
    }

    [Fact]
    public void The_file_holds_frame_count_phases_their_sum_and_the_first_frame()
    {
        var stats = new FrameStats();
        stats.Add(1, 0.5, 3);
        stats.Add(2, 0.1, 4);
        stats.Add(3, 2.0, 5);
        stats.FirstFramePresented(420);
        // A second report must not replace the first, so the file is expected to hold 420.
        stats.FirstFramePresented(999);
        // The random name keeps parallel runs from sharing a file.
        var path = Path.Combine(Path.GetTempPath(), $"stats-{Guid.NewGuid():N}.json");
        try
        {
            stats.Write(path);
            using var doc = JsonDocument.Parse(File.ReadAllText(path));
            var root = doc.RootElement;
            Assert.Equal(3, root.GetProperty("frames").GetInt32());
            Assert.Equal(420, root.GetProperty("firstFrameMs").GetDouble());
            Assert.Equal(2, root.GetProperty("updateMs").GetProperty("median").GetDouble());
            Assert.Equal(5, root.GetProperty("drawMs").GetProperty("p99").GetDouble());
            Assert.Equal(5, root.GetProperty("updateAndLayoutMs").GetProperty("p99").GetDouble()); // per frame: 1.5, 2.1, 5
        }
        finally
        {
            // Delete does not throw when the file is absent, so a failure in Write still surfaces
            // as itself.
            File.Delete(path);
        }
    }
}
