using Matchday.Data;
using Matchday.App.Theme;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.App.Features.Managers;

/// <summary>
/// Draws a formation on the pitch map of the manager profile: eleven markers placed from the loaded slot
/// coordinates, labelled with their position and coloured by position group. On "Game Controller".
/// </summary>
public sealed class ManagerFormationMap : Component
{
    public Element? formationMap;
    public List<Element> positionIcons = new();
    public Color goalkeeper = Color.White;
    public Color defence = Color.White;
    public Color midfield = Color.White;
    public Color attack = Color.White;
    public Element? dataBaseManager;

    private SimpleManagerQuery? query;

    public override void Start() => query = dataBaseManager?.GetComponent<SimpleManagerQuery>();

    /// <summary>Places, labels and colours the markers from the query's <c>formation1Pos</c> and <c>positions</c>.</summary>
    public void Formation1()
    {
        query ??= dataBaseManager?.GetComponent<SimpleManagerQuery>();
        if (formationMap is null || query is null) return;
        var mapSize = MarkerPlacement.SizeOf(formationMap);
        var count = Math.Min(positionIcons.Count, Math.Min(query.formation1Pos.Count, query.positions.Count));
        for (var i = 0; i < count; i++)
        {
            var marker = positionIcons[i];
            var local = MarkerPlacement.LocalPosition(mapSize, MarkerPlacement.SizeOf(marker), query.formation1Pos[i]);
            var place = MarkerPlacement.AnchoredPosition(local);
            if (marker.GetComponent<MarkerGlide>() is { } glide) glide.GlideTo(place);
            else marker.AnchoredPosition = place;
            if (marker.Children.Count > 0 && marker.Children[0].GetComponent<Text>() is { } label)
                label.Content = PlayerPosition(query.positions[i]);
            if (marker.GetComponent<Image>() is { } image) image.Color = PlayerColor(query.positions[i]);
        }
    }

    /// <summary>"GK" … "CF" for codes 0–12; an empty text for any other code.</summary>
    public string PlayerPosition(int posNumber) => PositionCodes.Label(posNumber);

    /// <summary>The group colour of a code; white for a code outside 0–12.</summary>
    public Color PlayerColor(int posNumber) => new PositionGroupColors(goalkeeper, defence, midfield, attack).ColorOf(posNumber);
}
