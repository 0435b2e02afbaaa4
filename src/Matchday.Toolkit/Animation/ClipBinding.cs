/*
 * Turns a clip's sampled values into changes on live elements. Construction resolves each track's
 * path to an element, and each Apply then samples the tracks and writes the results.
 * AnimationOutput builds a binding at its first pose and drops it when its source is set, so a
 * path that found nothing stays unbound until then.
 */
using System.Numerics;
using Matchday.Toolkit.Rendering;

namespace Matchday.Toolkit;

/// <summary>A clip's tracks bound to the elements they move below one root; the lookups are made once.</summary>
internal sealed class ClipBinding
{
    private readonly AnimationClip clip;
    /// <summary>
    /// Parallel to clip.Tracks by index; null where a path found no element.
    /// </summary>
    private readonly Element?[] targets;

    public ClipBinding(AnimationClip clip, Element root)
    {
        this.clip = clip;
        Root = root;
        targets = clip.Tracks.Select(track => Resolve(root, track.Path)).ToArray();
    }

    public Element Root { get; }

    /// <summary>Poses the elements as the clip has them at <paramref name="localTime"/>; tracks whose element is missing are skipped.</summary>
    public void Apply(float localTime)
    {
        for (var i = 0; i < targets.Length; i++)
        {
            // The pattern also rejects elements destroyed since binding.
            if (targets[i] is not { IsDestroyed: false } target) continue;
            var track = clip.Tracks[i];
            Set(target, track.Property, track.Sample(localTime));
        }
    }

    private static void Set(Element target, AnimatedProperty property, Vector4 value)
    {
        switch (property)
        {
            case AnimatedProperty.Position:
                target.AnchoredPosition = new Vector2(value.X, value.Y);
                break;
            case AnimatedProperty.Rotation:
                target.Rotation = value.X;
                break;
            case AnimatedProperty.Scale:
                target.Scale = new Vector2(value.X, value.Y);
                break;
            case AnimatedProperty.Color:
                // Looked up on every pose, unlike the targets; without a Graphic the colour is
                // dropped.
                if (target.GetComponent<Graphic>() is { } graphic) graphic.Color = new Color(value.X, value.Y, value.Z, value.W);
                break;
            case AnimatedProperty.Shown:
                // The loader stores true as 1 and false as 0.
                target.SetActive(value.X >= 0.5f);
                break;
        }
    }

    private static Element? Resolve(Element root, string path)
    {
        var current = root;
        // An empty path yields no names, leaving the root itself.
        foreach (var name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            current = current.Find(name);
            if (current == null) return null;
        }
        return current;
    }
}
