using System.Numerics;
using Matchday.App.Features.Profile;
using Matchday.Data;
using Matchday.App.Features.PlayerDatabase;
using Matchday.App.Screen;
using Matchday.App.Features.Menu;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.App.Features.SquadBuilder;

/// <summary>One marker of the squad: the slot's formation position, the player on it and what the marker shows.</summary>
public sealed class SquadBuilderPlayer : Component, IRecordRow
{
    /// <summary>The player on this slot; 0 empty.</summary>
    public int Id;

    /// <summary>The slot's formation position label ("GK" … "CF").</summary>
    public string position = "";

    /// <summary>The slot's formation coordinates: (lateral, lengthwise) database units.</summary>
    public Vector2 startingPosition;

    public Text? playerName;

    /// <summary>The position label shown on the marker; it starts as <see cref="position"/>.</summary>
    public Text? overallRating;

    public Image? positionImage;
    public Dropdown? dropDown;
    public int playerNumber;

    /// <summary>The mark of how well the player suits the shown label.</summary>
    public Image? fitMark;

    /// <summary>The player's position ratings by code, for the fit mark; empty for an empty slot.</summary>
    public int[] positionRatings = [];

    public Color fullFitColor, mediumFitColor, noFitColor;

    /// <summary>The inner disc that makes an empty marker a hollow ring.</summary>
    public Element? emptyFill;

    /// <summary>The label's colour on a filled disc; on an empty one it takes the disc's group colour.</summary>
    public Color filledLabelColor;

    public Element? dataBaseManager;

    int IRecordRow.Id => Id;
    RecordRowKind IRecordRow.Kind => RecordRowKind.SquadPlayer;

    public string ShownLabel => overallRating?.Content ?? "";

    private SimplePlayerQuery? Query => dataBaseManager?.GetComponent<SimplePlayerQuery>();

    /// <summary>Opens the profile of the slot's player.</summary>
    public void SearchPlayerId()
    {
        if (Query is not { } query) return;
        query.controllerScript?.ShowPlayerFocusedScreen();
        query.searchId = Id;
        query.SearchPlayerId();
        query.PassToLevelLookup(Id);
    }

    /// <summary>Loads the player of <see cref="SimplePlayerQuery.searchId"/> onto the selected slot.</summary>
    public void SearchPlayerIdForSquadBuilder() => Query?.SquadPlayerSearchPlayerId();

    /// <summary>Puts a player on the marker (id 0 and an empty name empty it) and shows his fit for the shown label.</summary>
    public void Hold(int id, string name, int[] ratings)
    {
        Id = id;
        positionRatings = id == 0 ? [] : ratings;
        if (playerName != null) playerName.Content = name;
        ShowState();
    }

    /// <summary>Shows the marker's label, with the fit mark following it at once.</summary>
    public void ShowLabel(string label)
    {
        if (overallRating != null) overallRating.Content = label;
        ShowState();
    }

    /// <summary>Colours the disc by the position group of a code and labels the marker with the slot's position.</summary>
    public void ShowSlot(string slotPosition, Color groupColor)
    {
        position = slotPosition;
        if (positionImage != null) positionImage.Color = groupColor;
        ShowLabel(slotPosition);
    }

    /// <summary>Empty markers are drawn as a hollow ring; a filled one is a solid disc with the fit mark of the shown label.</summary>
    public void ShowState()
    {
        var filled = Id != 0;
        emptyFill?.SetActive(!filled);
        if (overallRating != null) overallRating.Color = filled ? filledLabelColor : positionImage?.Color ?? Color.White;
        if (fitMark == null) return;
        var rating = filled ? PositionFit.RatingFor(positionRatings, ShownLabel) : null;
        fitMark.Element.SetActive(rating != null);
        fitMark.Color = rating switch
        {
            PositionRating.Full => fullFitColor,
            PositionRating.Medium => mediumFitColor,
            _ => noFitColor,
        };
    }
}
