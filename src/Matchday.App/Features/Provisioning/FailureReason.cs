namespace Matchday.App.Features.Provisioning;

/// <summary>The one line of reason the provisioning notice shows under its message.</summary>
public enum FailureReason
{
    ServerUnreachable,
    /// <summary>An HTTP error status; the notice names the status.</summary>
    ServerAnswered,
    TimedOut,
    AnswerTooLarge,
    /// <summary>The version document is not well-formed or lacks what it must hold.</summary>
    UnreadableVersionDocument,
    PackageDamaged,
    NotADatabase,
    DataFolderNotWritable,
}
