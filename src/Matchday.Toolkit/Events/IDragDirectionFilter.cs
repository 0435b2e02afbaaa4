using System.Numerics;

namespace Matchday.Toolkit;

/// <summary>
/// A drag handler that only takes drags in some directions (a horizontal carousel inside a vertical
/// scroll view): a drag it refuses when it begins goes to the next drag handler up the tree.
/// </summary>
public interface IDragDirectionFilter
{
    bool AcceptsDrag(Vector2 movement);
}
