namespace Matchday.App.Platform;

/// <summary>Why a GET brought no usable answer; <see cref="None"/> when an answer arrived (whatever its status).</summary>
public enum HttpFailure
{
    None,
    /// <summary>The host could not be resolved or reached, or the connection broke.</summary>
    Unreachable,
    /// <summary>A wait for the answer or the next part of the body, or the request as a whole, outlived its time.</summary>
    TimedOut,
    /// <summary>The body was longer than the request allows.</summary>
    TooLarge,
}
