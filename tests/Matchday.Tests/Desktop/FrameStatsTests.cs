/*
 * Checks the frame statistics at three levels: the percentile function alone, the JSON that Write
 * produces from several added frames, and what is left after Reset. Expected percentiles are
 * sample values picked by rank, never interpolated, so they are compared without a tolerance.
 */
using System.Text.Json;
using Matchday.Desktop.Stats;

namespace Matchday.Tests.Desktop;

public sealed class FrameStatsTests
{
    /// <summary>
    /// The rank is the percentage of the sample count, rounded up: for ten samples 90 % gives rank
    /// 9 and value 9, while 99 % gives 9.9, so rank 10 and value 100. Samples may come unsorted,
    /// and an empty set yields 0.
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
        // The arguments are update, layout, draw, present and whole-frame milliseconds, as the
        // properties read back below show.
        stats.Add(1, 0.5, 3, 0.2, 5);
        stats.Add(2, 0.1, 4, 0.9, 7.5);
        stats.Add(3, 2.0, 5, 0.4, 10.6);
        stats.FirstFramePresented(420);
        // Only the first call counts: the file must still say 420.
        stats.FirstFramePresented(999);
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
            Assert.Equal(0.9, root.GetProperty("presentMs").GetProperty("p99").GetDouble());
            Assert.Equal(0.4, root.GetProperty("presentMs").GetProperty("median").GetDouble());
            Assert.Equal(10.6, root.GetProperty("frameMs").GetProperty("p99").GetDouble());
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void A_reset_keeps_only_later_frames_and_the_first_frame_time()
    {
        var stats = new FrameStats();
        stats.Add(50, 9, 59, 3, 121);
        stats.FirstFramePresented(300);

        // Clears the frames but not the 300 ms start time, which happens once per run.
        stats.Reset();
        stats.Add(1, 0.5, 2, 0.3, 4);

        Assert.Equal(1, stats.FrameCount);
        Assert.Equal(300, stats.FirstFrameMilliseconds);
    }
}
