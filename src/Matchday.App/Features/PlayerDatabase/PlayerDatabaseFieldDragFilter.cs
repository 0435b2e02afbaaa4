using System.Numerics;
using Matchday.Toolkit;

namespace Matchday.App.Features.PlayerDatabase;

/// <summary>
/// On a text field inside a scrolling page: the field keeps only sideways drags while it is being edited (to
/// move its caret), so a drag that starts on the field scrolls the page, as it does anywhere else on it.
/// </summary>
public sealed class PlayerDatabaseFieldDragFilter : Component, IDragDirectionFilter
{
    public bool AcceptsDrag(Vector2 movement) =>
        GetComponent<InputField>() is { IsFocused: true } && MathF.Abs(movement.X) > MathF.Abs(movement.Y);
}
