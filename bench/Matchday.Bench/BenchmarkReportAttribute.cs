using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Diagnosers;

namespace Matchday.Bench;

/// <summary>
/// The report these benchmarks share: allocations and the median next to the mean, and, where
/// <paramref name="byCategory"/>, the benchmarks grouped by category with each group's baseline and a category column.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
internal sealed class BenchmarkReportAttribute(bool byCategory = false) : Attribute, IConfigSource
{
    public IConfig Config { get; } = byCategory
        ? Report().AddColumn(CategoriesColumn.Default).AddLogicalGroupRules(BenchmarkLogicalGroupRule.ByCategory)
        : Report();

    private static ManualConfig Report() =>
        ManualConfig.CreateEmpty().AddDiagnoser(MemoryDiagnoser.Default).AddColumn(StatisticColumn.Median);
}
