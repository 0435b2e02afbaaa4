namespace Matchday.Toolkit;

/// <summary>
/// A node of the UI tree: it has a name, a tag, an active flag, a parent, ordered children, a layout
/// rectangle and components. Later siblings draw over earlier ones, children over their parent.
/// </summary>
public sealed partial class Element
{
    private List<Element> children = new();
    // Set when the current children list was handed out through Children; the next change copies it
    // first, so code that walks Children while destroying or moving them sees a stable list.
    private bool childrenShared;
    private bool activeInHierarchy = true;
    private Scene? scene;

    public Element(string name)
    {
        Name = name;
    }

    internal Element(string name, Scene rootOf) : this(name)
    {
        scene = rootOf;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>True when this element and all its ancestors are active.</summary>
    public bool ActiveInHierarchy => activeInHierarchy;

    public Element? Parent { get; private set; }

    public IReadOnlyList<Element> Children
    {
        get
        {
            childrenShared = true;
            return children;
        }
    }

    internal List<Element> ChildList => children;

    /// <summary>The scene this element is attached to through its root, or null when detached.</summary>
    public Scene? Scene => scene;

    public bool IsDestroyed { get; private set; }

    public override string ToString() => Name;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active) return;
        ActiveSelf = active;
        RefreshHierarchyState(Parent?.activeInHierarchy ?? true, scene);
    }

    public void AddChild(Element child) => child.SetParent(this);

    /// <summary>Moves this element under <paramref name="parent"/> at <paramref name="index"/> (−1 = last).</summary>
    public void SetParent(Element? parent, int index = -1)
    {
        if (IsDestroyed) throw new InvalidOperationException($"Element '{Name}' is destroyed.");
        if (parent != null && (parent == this || parent.IsDescendantOf(this)))
            throw new InvalidOperationException($"Element '{Name}' cannot become a child of its own subtree.");
        if (scene != null && scene.IsRootElement(this))
            throw new InvalidOperationException("A scene root cannot be moved.");
        if (Parent != null)
        {
            Parent.MutableChildren().Remove(this);
        }
        Parent = parent;
        if (parent != null)
        {
            var list = parent.MutableChildren();
            if (index < 0 || index > list.Count) list.Add(this);
            else list.Insert(index, this);
        }
        RefreshHierarchyState(parent?.activeInHierarchy ?? true, parent?.scene);
    }

    public int GetSiblingIndex() => Parent?.children.IndexOf(this) ?? 0;

    public void SetSiblingIndex(int index)
    {
        if (Parent == null) return;
        var list = Parent.MutableChildren();
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public bool IsDescendantOf(Element ancestor)
    {
        for (var e = Parent; e != null; e = e.Parent)
            if (e == ancestor) return true;
        return false;
    }

    /// <summary>First descendant named <paramref name="name"/>, depth-first in child order.</summary>
    public Element? Find(string name)
    {
        foreach (var child in children)
        {
            if (child.Name == name) return child;
            var found = child.Find(name);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>
    /// Destroys this element and its subtree at once: components get OnDisable and OnDestroy, their
    /// tasks stop, and the element leaves its parent immediately (Children no longer lists it).
    /// </summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        if (scene != null && scene.IsRootElement(this))
            throw new InvalidOperationException("A scene root cannot be destroyed.");
        Parent?.MutableChildren().Remove(this);
        Parent = null;
        MarkDestroyed();
    }

    /// <summary>Destroys every child of this element.</summary>
    public void DestroyChildren()
    {
        foreach (var child in children.ToArray()) child.Destroy();
    }

    public static Element Instantiate(Element template, Element? parent) => ElementCopier.Copy(template, parent);

    private void MarkDestroyed()
    {
        var wasActive = activeInHierarchy;
        activeInHierarchy = false;
        if (wasActive) NotifyLiveChanged();
        foreach (var child in children.ToArray()) child.MarkDestroyed();
        IsDestroyed = true;
        foreach (var component in components.ToArray()) component.DestroyInternal();
        scene = null;
    }

    internal void CopyPropertiesFrom(Element template)
    {
        Tag = template.Tag;
        Roles = template.Roles;
        ActiveSelf = template.ActiveSelf;
        activeInHierarchy = ActiveSelf && Parent == null;
        AnchorMin = template.AnchorMin;
        AnchorMax = template.AnchorMax;
        Pivot = template.Pivot;
        AnchoredPosition = template.AnchoredPosition;
        SizeDelta = template.SizeDelta;
        Rotation = template.Rotation;
        Scale = template.Scale;
        ClipsChildren = template.ClipsChildren;
        Rect = template.Rect;
    }

    private List<Element> MutableChildren()
    {
        if (childrenShared)
        {
            children = new List<Element>(children);
            childrenShared = false;
        }
        return children;
    }

    private void RefreshHierarchyState(bool parentActive, Scene? newScene)
    {
        var active = parentActive && ActiveSelf;
        if (active == activeInHierarchy && newScene == scene) return;
        activeInHierarchy = active;
        scene = newScene;
        NotifyLiveChanged();
        foreach (var child in children) child.RefreshHierarchyState(active, newScene);
    }

    private void NotifyLiveChanged()
    {
        foreach (var component in components.ToArray()) component.RefreshLive();
    }
}
