namespace Matchday.Desktop.Automation;

/// <summary>Why a step did not pass.</summary>
public sealed class StepFailedException(string reason) : Exception(reason);
