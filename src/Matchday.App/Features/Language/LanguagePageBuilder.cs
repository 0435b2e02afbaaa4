using Matchday.App.Platform;
using Matchday.App.Screen;
using Matchday.App.Theme;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.App.Features.Language;

/// <summary>The language page: a greeting and one button per language, the current one marked in green.</summary>
public static class LanguagePageBuilder
{
    private const float HeadingTop = 80;
    private const float HeadingHeight = 90;
    private const float ListTop = 240;
    private const float Gap = 20;
    private const float MarkSize = 56;
    private const float CodeWidth = 110;

    public static void Build(Element page, AppServices services, ScreenLayout layout)
    {
        var loc = services.Localization;
        var content = page.Find(ScreenSet.ContentName)!;
        var heading = Ui.Band(content, "Language Heading", HeadingTop, HeadingHeight, AppTheme.PageMargin);
        Ui.Term(heading, loc, "Choose your language", AppTheme.HeaderSize, AppTheme.Gold, TextAlign.MiddleLeft, FontStyle.Bold);

        float y = ListTop;
        foreach (var code in loc.Languages)
        {
            BuildButton(content, services, layout, code, y);
            y += AppTheme.RowHeight + Gap;
        }
    }

    private static void BuildButton(Element content, AppServices services, ScreenLayout layout, string code, float y)
    {
        var name = LanguageCatalog.NativeNames.TryGetValue(code, out var native) ? native : code;
        var row = Ui.Band(content, name, y, AppTheme.RowHeight, AppTheme.PageMargin);
        var button = Ui.Button(row, AppTheme.ButtonColors);
        var codeBox = Ui.At(row, "Language Code", AppTheme.SpaceL, 0, CodeWidth, AppTheme.RowHeight);
        Ui.Label(codeBox, code.ToUpperInvariant(), AppTheme.CaptionSize, AppTheme.TextMuted, TextAlign.MiddleLeft, FontStyle.Bold);
        Ui.Label(Ui.Fill(row, "Label", AppTheme.SpaceL + CodeWidth), name, AppTheme.TitleSize, AppTheme.TextPrimary,
            TextAlign.MiddleLeft, FontStyle.Bold);
        var mark = Ui.Pinned(row, "currentMark", new(1, 0.5f), new(MarkSize, MarkSize), new(-AppTheme.SpaceL, 0));
        Ui.Paint(mark, AppTheme.PitchGreen, MarkSize / 2);
        Ui.Label(Ui.Fill(mark, "Check"), AppTheme.CheckGlyph, AppTheme.CaptionSize, AppTheme.TextOnAccent, TextAlign.MiddleCenter, FontStyle.Bold);

        var script = row.AddComponent<LanguageButton>();
        script.languageCode = code;
        script.currentMark = mark;
        script.titleScreen = layout.TitleScreen;
        script.Localization = services.Localization;
        button.OnClick.Add(script, s => s.ChooseLanguage());
    }
}
