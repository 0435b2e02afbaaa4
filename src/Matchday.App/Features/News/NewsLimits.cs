using Matchday.App.Platform;

namespace Matchday.App.Features.News;

/// <summary>Bounds of the news requests: the document's and each picture's size, within the default deadline.</summary>
public sealed record NewsLimits(HttpLimits Document, HttpLimits Picture)
{
    public static readonly NewsLimits Default = From(new AppSettings());

    public static NewsLimits From(AppSettings settings) => new(
        new HttpLimits(settings.NewsDocumentLimit, HttpLimits.DefaultDeadline),
        new HttpLimits(settings.NewsPictureLimit, HttpLimits.DefaultDeadline));
}
