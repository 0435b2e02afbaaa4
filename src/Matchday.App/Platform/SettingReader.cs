using Microsoft.Extensions.Configuration;

namespace Matchday.App.Platform;

/// <summary>Reads single settings from a configuration, collecting a message for every malformed value.</summary>
internal sealed class SettingReader(IConfiguration configuration)
{
    public delegate bool Converter<T>(string text, out T value);

    public List<string> Errors { get; } = [];

    /// <summary>The setting's text, or null when it is absent or blank.</summary>
    public string? Text(string key) => string.IsNullOrWhiteSpace(configuration[key]) ? null : configuration[key];

    /// <summary>The converted setting; the fallback when it is absent, or when it is malformed (noted in <see cref="Errors"/>).</summary>
    public T Value<T>(string key, T fallback, Converter<T> convert, string expectation)
    {
        var text = Text(key);
        if (text == null)
            return fallback;
        if (convert(text, out var value))
            return value;
        Errors.Add($"{key}: \"{text}\" is not {expectation}");
        return fallback;
    }
}
