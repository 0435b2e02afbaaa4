namespace Matchday.Toolkit;

/// <summary>The calls a control makes when its value changes (dropdown index, slider value, text).</summary>
public sealed class ValueEvent<TValue> : PersistentEvent<Action<Component?, TValue>>
{
    /// <summary>Calls <paramref name="call"/> on <paramref name="target"/>, or on its copy in a copied subtree.</summary>
    public void Add<T>(T target, Action<T, TValue> call) where T : Component
    {
        ArgumentNullException.ThrowIfNull(target);
        AddCall(target, (c, v) => call((T)c!, v));
    }

    public void Add(Action<TValue> call) => AddCall(null, (_, v) => call(v));

    public void Invoke(TValue value)
    {
        foreach (var (target, call) in Snapshot()) call(target, value);
    }

    protected override PersistentEvent<Action<Component?, TValue>> CreateEmpty() => new ValueEvent<TValue>();
}
