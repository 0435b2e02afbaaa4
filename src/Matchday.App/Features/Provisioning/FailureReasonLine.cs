using System.Globalization;
using Matchday.App.Platform;

namespace Matchday.App.Features.Provisioning;

/// <summary>The line of reason under the failure notice's message, in the current language.</summary>
public static class FailureReasonLine
{
    public const string ServerUnreachable = "server unreachable";
    /// <summary>Formatted with the HTTP status.</summary>
    public const string ServerAnswered = "server answered {0}";
    public const string TimedOut = "timed out";
    public const string AnswerTooLarge = "answer too large";
    public const string UnreadableVersionDocument = "version document unreadable";
    public const string PackageDamaged = "package damaged";
    public const string NotADatabase = "not a database";
    public const string DataFolderNotWritable = "data folder cannot be written";

    /// <summary>The extra line of an offline start that opened the stored package.</summary>
    public const string StoredDataInUse = "The stored data pack is in use";

    /// <param name="localization">null gives the English text.</param>
    public static string For(ProvisioningFailure failure, ILocalization? localization)
    {
        var term = failure.Reason switch
        {
            FailureReason.ServerAnswered => ServerAnswered,
            FailureReason.TimedOut => TimedOut,
            FailureReason.AnswerTooLarge => AnswerTooLarge,
            FailureReason.UnreadableVersionDocument => UnreadableVersionDocument,
            FailureReason.PackageDamaged => PackageDamaged,
            FailureReason.NotADatabase => NotADatabase,
            FailureReason.DataFolderNotWritable => DataFolderNotWritable,
            _ => ServerUnreachable,
        };
        var text = localization?.Get(term) ?? term;
        return failure.Reason == FailureReason.ServerAnswered ? string.Format(CultureInfo.InvariantCulture, text, failure.Status) : text;
    }
}
