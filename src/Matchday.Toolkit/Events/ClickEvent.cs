namespace Matchday.Toolkit;

/// <summary>The calls a button makes when clicked.</summary>
public sealed class ClickEvent : PersistentEvent<Action<Component?>>
{
    /// <summary>Calls <paramref name="call"/> on <paramref name="target"/>, or on its copy in a copied subtree.</summary>
    public void Add<T>(T target, Action<T> call) where T : Component
    {
        ArgumentNullException.ThrowIfNull(target);
        AddCall(target, c => call((T)c!));
    }

    public void Add(Action call) => AddCall(null, _ => call());

    public void Invoke()
    {
        foreach (var (target, call) in Snapshot()) call(target);
    }

    protected override PersistentEvent<Action<Component?>> CreateEmpty() => new ClickEvent();
}
