/*
 * Fills the content element of an existing page with a heading and one row per language code that
 * the localisation service lists, in the service's order. Build stacks the rows under the heading;
 * BuildButton lays out one row, then attaches a LanguageButton holding the row's code, its mark
 * and the title screen. After that the component does the work: a tap calls ChooseLanguage, and
 * Refresh shows the mark when the current language equals the row's code.
 */
using System.Numerics;
using Matchday.App.Platform;
using Matchday.App.Screen;
using Matchday.App.Theme;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;
using M = Matchday.App.Features.Language.LanguageMetrics;

namespace Matchday.App.Features.Language;

/// <summary>The language page: a greeting and one button per language, the current one marked in green.</summary>
public static class LanguagePageBuilder
{
    public static void Build(Element page, AppServices services, ScreenLayout layout)
    {
        var loc = services.Localization;
        var content = page.Find(ScreenSet.ContentName)!;
        Ui.Stack(content, M.Gap, new Padding(0, M.HeadingTop, 0, 0));
        var heading = Ui.Band(content, "Language Heading", 0, M.HeadingHeight, AppTheme.PageMargin);
        Ui.Term(heading, loc, "Choose your language", AppTheme.HeaderSize, AppTheme.Gold, TextAlign.MiddleLeft, FontStyle.Bold);

        var rows = loc.Languages.Select(code => BuildButton(content, services, layout, code)).ToList();
        // The stack already leaves a Gap of 20, so the first row sits 50 + 20 = 70 units below the
        // heading. An empty language list has no row to index, hence the count check.
        if (rows.Count > 0) Ui.Item(rows[0]).SpaceBefore = M.ListSpaceBefore;
    }

    private static Element BuildButton(Element content, AppServices services, ScreenLayout layout, string code)
    {
        // A code with no entry in NativeNames serves as its own name, for both the row element and
        // the label.
        var name = LanguageCatalog.NativeNames.TryGetValue(code, out var native) ? native : code;
        var row = Ui.Band(content, name, 0, AppTheme.RowHeight, AppTheme.PageMargin);
        var button = Ui.Button(row, AppTheme.ButtonColors);
        // The code, then the name taking the rest of the row; the mark lies over the row's right end.
        Ui.Row(row, 0, new Padding(AppTheme.SpaceL, 0, 0, 0));
        var codeBox = Ui.Pinned(row, "Language Code", Vector2.Zero, new(M.CodeWidth, AppTheme.RowHeight));
        Ui.Label(codeBox, code.ToUpperInvariant(), AppTheme.CaptionSize, AppTheme.TextSecondary, TextAlign.MiddleLeft, FontStyle.Bold);
        var label = Ui.Pinned(row, "Label", Vector2.Zero, new(0, AppTheme.RowHeight));
        Ui.Item(label).Grow = 1;
        Ui.Label(label, name, AppTheme.TitleSize, AppTheme.TextPrimary, TextAlign.MiddleLeft, FontStyle.Bold);
        var mark = Ui.Pinned(row, "currentMark", new(1, 0.5f), new(M.MarkSize, M.MarkSize), new(-AppTheme.SpaceL, 0));
        // Without this the row's layout would place the mark as a further cell after the name,
        // instead of leaving it at its anchor.
        Ui.Item(mark).IgnoreLayout = true;
        Ui.Paint(mark, AppTheme.PitchGreen, M.MarkSize / 2);
        Ui.Label(Ui.Fill(mark, "Check"), AppTheme.CheckGlyph, AppTheme.CaptionSize, AppTheme.TextOnAccent, TextAlign.MiddleCenter, FontStyle.Bold);

        var script = row.AddComponent<LanguageButton>();
        script.languageCode = code;
        script.currentMark = mark;
        script.titleScreen = layout.TitleScreen;
        script.Localization = services.Localization;
        button.OnClick.Add(script, s => s.ChooseLanguage());
        return row;
    }
}
