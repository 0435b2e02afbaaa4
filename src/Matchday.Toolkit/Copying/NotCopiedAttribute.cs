namespace Matchday.Toolkit;

/// <summary>
/// Marks a component field that <see cref="Element.Instantiate"/> does not copy: the copy keeps the
/// value its constructor gave (for caches and per-instance state).
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;
