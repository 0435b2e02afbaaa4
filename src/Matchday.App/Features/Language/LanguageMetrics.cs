namespace Matchday.App.Features.Language;

/// <summary>Sizes of the language page: the heading, the room above the list, the rows' gap, code column and mark.</summary>
public static class LanguageMetrics
{
    public const float HeadingTop = 80;
    public const float HeadingHeight = 90;

    /// <summary>Room between the heading and the first language, on top of <see cref="Gap"/>.</summary>
    public const float ListSpaceBefore = 50;

    public const float Gap = 20;
    public const float MarkSize = 56;
    public const float CodeWidth = 110;
}
