namespace Matchday.Toolkit;

/// <summary>
/// A list of calls bound with the screen layout. A call may name a target component; when an element
/// subtree is copied, targets inside the copied subtree are replaced by their copies, so a copied row
/// calls its own components. Calls without a target are kept as they are.
/// </summary>
public abstract class PersistentEvent<TCall> : IRemappable where TCall : Delegate
{
    private readonly List<(Component? Target, TCall Call)> calls = new();

    public int Count => calls.Count;

    public void RemoveAll() => calls.Clear();

    protected void AddCall(Component? target, TCall call) => calls.Add((target, call));

    /// <summary>The calls as of now, so that a call may add or remove calls safely.</summary>
    protected (Component? Target, TCall Call)[] Snapshot() => calls.ToArray();

    protected abstract PersistentEvent<TCall> CreateEmpty();

    object IRemappable.CopyRemapped(Func<object, object> remap)
    {
        var copy = CreateEmpty();
        foreach (var (target, call) in calls)
            copy.calls.Add((target == null ? null : (Component)remap(target), call));
        return copy;
    }
}

/// <summary>Implemented by field values that must remap references when a subtree is copied.</summary>
internal interface IRemappable
{
    object CopyRemapped(Func<object, object> remap);
}
