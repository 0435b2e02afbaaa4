/*
 * Builds the markings as a tree of elements under one pitch element, inset by the same margin on
 * each side of the parent. Build places the markings, while Centred and Outline turn a size and a
 * colour into painted boxes. Tagging the tree as backdrop comes last, because it reaches just the
 * children present by then.
 */
using Matchday.App.Theme;
using Matchday.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.App.Features.Home;

/// <summary>Faint pitch markings (outline, halfway line, boxes) drawn behind a screen.</summary>
public static class PitchBackdrop
{
    private const float Margin = 60;
    private const float LineThickness = 4;
    private const float BoxWidth = 560;
    private const float BoxDepth = 260;
    private const float GoalAreaWidth = 280;
    private const float GoalAreaDepth = 110;
    private const float CentreMark = 24;

    /// <param name="line">The colour of the markings: brighter on the home screen, fainter behind lists.</param>
    public static Element Build(Element parent, Color line, string name = "Pitch Backdrop")
    {
        var pitch = Ui.Fill(parent, name, Margin, Margin, Margin, Margin);
        Outline(Ui.Fill(pitch, "Pitch Outline"), line);
        var halfway = Ui.Child(pitch, "Halfway Line");
        halfway.AnchorMin = new(0, 0.5f);
        halfway.AnchorMax = new(1, 0.5f);
        halfway.Pivot = new(0, 0.5f);
        // The anchors span the pitch's full width at half its height, so a width of 0 here adds
        // nothing to that span and the line follows the pitch's size.
        halfway.SizeDelta = new(0, LineThickness);
        Ui.Paint(halfway, line);
        Centred(pitch, "Centre Mark", 0.5f, CentreMark, CentreMark, line, filled: true);
        Centred(pitch, "Top Box", 0f, BoxWidth, BoxDepth, line);
        Centred(pitch, "Top Goal Area", 0f, GoalAreaWidth, GoalAreaDepth, line);
        Centred(pitch, "Bottom Box", 1f, BoxWidth, BoxDepth, line);
        Centred(pitch, "Bottom Goal Area", 1f, GoalAreaWidth, GoalAreaDepth, line);
        MarkAsBackdrop(pitch);
        return pitch;
    }

    /// <summary>
    /// Recurses through the children, adding the flag with |= so roles an element already has are
    /// kept.
    /// </summary>
    private static void MarkAsBackdrop(Element element)
    {
        element.Roles |= ElementRoles.Backdrop;
        foreach (var child in element.Children) MarkAsBackdrop(child);
    }

    /// <summary>A box centred horizontally on the pitch, hanging from the top (0), the middle (0.5) or the bottom (1).</summary>
    private static void Centred(Element pitch, string name, float vertical, float width, float height, Color line,
        bool filled = false)
    {
        var box = Ui.Pinned(pitch, name, new(0.5f, vertical), new(width, height));
        // Half the width as corner radius turns a square into a disc: the centre mark, 24 by 24,
        // gets a radius of 12.
        if (filled) Ui.Paint(box, line, width / 2);
        else Outline(box, line);
    }

    private static void Outline(Element element, Color line)
    {
        var image = Ui.Paint(element, Color.Clear);
        image.Outline = line;
        image.OutlineThickness = LineThickness;
    }
}
