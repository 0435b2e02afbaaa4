namespace Matchday.Data;

/// <summary>An update package that cannot be used: what is wrong with it, and the description for the log.</summary>
public sealed record PackageProblem(PackageFault Fault, string Description)
{
    public static PackageProblem Damaged(string description) => new(PackageFault.Damaged, description);
}
