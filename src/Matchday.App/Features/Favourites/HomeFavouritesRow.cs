using Matchday.App.Features.PlayerDatabase;
using Matchday.App.Platform;
using Matchday.App.Screen;
using Matchday.App.Theme;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;
using M = Matchday.App.Features.Favourites.FavouritesMetrics;

namespace Matchday.App.Features.Favourites;

/// <summary>
/// The home screen's row of favourites, on the element that holds the chips: a chip per starred player, newest first, with his surname (as many
/// as the row's width holds); a tap opens his profile. Without favourites the row says how to add one.
/// Rebuilt when the favourites change.
/// </summary>
public sealed class HomeFavouritesRow : LanguageFollower
{
    public const string ChipName = "favouriteChip";
    public const string HintTerm = "Star players on their profile to see them here";

    public FavouritesStore? favourites;
    public Element? chipTemplate;
    public Text? chipSurname;
    public Text? hint;

    private int shownVersion = -1;

    public override void Update()
    {
        // The chips that fit are counted against the laid-out width, so wait for the first layout.
        if (favourites is null || favourites.Version == shownVersion || Element.Rect.W <= 0) return;
        shownVersion = favourites.Version;
        Rebuild();
    }

    public override void Refresh()
    {
        if (hint is not null) hint.Content = Localization?.Get(HintTerm) ?? HintTerm;
    }

    /// <summary>The word a chip shows: the last word of the name (the surname), or the whole name when it is one word.</summary>
    public static string ChipText(string name) => name.Trim().Split(' ', StringSplitOptions.RemoveEmptyEntries) is [.., var last] ? last : name;

    /// <summary>How wide a chip for <paramref name="text"/> is.</summary>
    public static float ChipWidth(IFontMetrics fonts, string text) =>
        2 * M.ChipPadding + M.ChipStarWidth + fonts.MeasureWidth(text, M.ChipTextSize, FontStyle.Bold);

    private void Rebuild()
    {
        foreach (var chip in Element.Children.Where(c => c.Name == ChipName).ToList()) chip.Destroy();
        var players = favourites!.Players;
        hint?.Element.SetActive(players.Count == 0);
        if (chipTemplate?.GetComponent<DBResultObject>() is not { } result) return;
        var room = Element.Rect.W;
        foreach (var player in players)
        {
            var text = ChipText(player.Name);
            var width = ChipWidth(Scene.Fonts, text);
            if (width > room) break;
            room -= width + M.ChipGap;
            result.Id = player.Id;
            if (result.playerName is not null) result.playerName.Content = player.Name;
            if (chipSurname is not null) chipSurname.Content = text;
            var chip = Element.Instantiate(chipTemplate, Element);
            chip.SizeDelta = chip.SizeDelta with { X = width };
            chip.SetActive(true);
        }
    }

    /// <summary>
    /// The hidden chip the row copies: a pill tagged "Button", a row of the star and the surname it shows, with the
    /// full name (hidden, the profile's title) between them.
    /// </summary>
    public static Element BuildChipTemplate(Element holder, HomeFavouritesRow row)
    {
        var chip = Ui.Child(holder, ChipName);
        chip.SizeDelta = new(0, M.ChipHeight);
        chip.Tag = Controller.ButtonTag;
        var button = Ui.Button(chip, AppTheme.ButtonColors, M.ChipHeight / 2);
        var result = chip.AddComponent<DBResultObject>();
        Ui.Row(chip, 0, new Padding(M.ChipPadding, 0, M.ChipPadding, 0));
        Ui.Label(Ui.Cell(chip, "Star", M.ChipStarWidth), FavouriteToggle.Starred, M.ChipTextSize,
            AppTheme.Gold, TextAlign.MiddleLeft);
        var fullName = Ui.Fill(chip, nameof(result.playerName));
        result.playerName = Ui.Label(fullName, "", M.ChipTextSize);
        fullName.SetActive(false);
        var surname = Ui.Cell(chip, "Surname", 0);
        Ui.Item(surname).Grow = 1;
        row.chipSurname = Ui.Label(surname, "", M.ChipTextSize, AppTheme.TextPrimary, TextAlign.MiddleLeft, FontStyle.Bold);
        button.OnClick.Add(result, r => r.SearchPlayerIdForTOTW());
        chip.SetActive(false);
        row.chipTemplate = chip;
        return chip;
    }
}
