namespace Matchday.Toolkit;

public sealed partial class Element
{
    /// <summary>What the element is meant to be on the screen; copies keep it.</summary>
    public ElementRoles Roles { get; set; }

    /// <summary>Adds <paramref name="roles"/> to the element's roles and returns the element.</summary>
    public Element WithRoles(ElementRoles roles)
    {
        Roles |= roles;
        return this;
    }
}
