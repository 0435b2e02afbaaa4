namespace Matchday.Toolkit;

public sealed partial class Element
{
    private readonly List<Component> components = new();

    public IReadOnlyList<Component> Components => components;

    /// <summary>The components as their list, for loops of the frame's passes that must not allocate an enumerator.</summary>
    internal List<Component> ComponentList => components;

    /// <summary>Adds a component; its Awake runs at once, OnEnable too when the element is live.</summary>
    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        AttachComponent(component);
        // Runs after attaching, so Awake can already use Element and find components added
        // earlier.
        component.AwakeInternal();
        return component;
    }

    internal void AttachComponent(Component component)
    {
        // Checked before anything changes, so a refused component keeps its previous Element
        // value.
        if (IsDestroyed) throw new InvalidOperationException($"Element '{Name}' is destroyed.");
        component.Element = this;
        components.Add(component);
    }

    internal void RemoveComponent(Component component) => components.Remove(component);

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var result = new List<T>();
        foreach (var c in components)
            if (c is T t) result.Add(t);
        return result;
    }

    /// <summary>The first component of type T on this element or a descendant, depth-first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // An inactive element ends the search for its whole branch, as its descendants are
        // inactive too.
        if (!includeInactive && !activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in children)
        {
            var found = child.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var result = new List<T>();
        CollectComponents(result, includeInactive);
        return result;
    }

    /// <summary>The nearest component of type T on this element or an ancestor.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        // Starts at this element and, unlike the downward searches, ignores whether elements are
        // active.
        for (var e = this; e != null; e = e.Parent)
        {
            var found = e.GetComponent<T>();
            if (found != null) return found;
        }
        return null;
    }

    private void CollectComponents<T>(List<T> into, bool includeInactive) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return;
        foreach (var c in components)
            if (c is T t) into.Add(t);
        // One shared list is filled parent first, then child by child.
        foreach (var child in children) child.CollectComponents(into, includeInactive);
    }
}
