using Matchday.Data;
using Matchday.App.Platform;

namespace Matchday.App.Features.Provisioning;

/// <summary>Why a provisioning step failed: the reason the notice shows, the HTTP status for an error answer, and the log's description.</summary>
public sealed record ProvisioningFailure(FailureReason Reason, string Description, int Status = 0)
{
    /// <summary>The failure of a fetch, or null when an answer with a success status arrived.</summary>
    public static ProvisioningFailure? Of(HttpResult result) => result.Failure switch
    {
        HttpFailure.TimedOut => new(FailureReason.TimedOut, result.Error),
        HttpFailure.TooLarge => new(FailureReason.AnswerTooLarge, result.Error),
        HttpFailure.Unreachable => new(FailureReason.ServerUnreachable, result.Error),
        _ when result.StatusCode >= 400 => new(FailureReason.ServerAnswered, result.Error, result.StatusCode),
        _ => null,
    };

    public static ProvisioningFailure Of(PackageProblem problem) => new(
        problem.Fault switch
        {
            PackageFault.NotADatabase => FailureReason.NotADatabase,
            PackageFault.NotWritable => FailureReason.DataFolderNotWritable,
            _ => FailureReason.PackageDamaged,
        },
        problem.Description);

    /// <summary>A task that faulted or was cancelled instead of giving a result.</summary>
    public static ProvisioningFailure Of(Task task) =>
        new(FailureReason.ServerUnreachable, task.Exception?.GetBaseException().Message ?? "the operation was cancelled");
}
