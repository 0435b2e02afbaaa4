namespace Matchday.Tests.ScreenChecks;

/// <summary>One place where a shown screen breaks a rule: which rule, the element path, and the values that break it.</summary>
public sealed record ScreenFault(string Rule, string Path, string Detail)
{
    public override string ToString() => $"{Rule}: {Path}: {Detail}";
}
