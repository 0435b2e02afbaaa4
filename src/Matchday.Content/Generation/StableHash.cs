namespace Matchday.Content.Generation;

/// <summary>A hash that is the same in every process (string.GetHashCode is randomised per process).</summary>
internal static class StableHash
{
    public static int Of(string text, int salt)
    {
        unchecked
        {
            var hash = 2166136261u ^ (uint)salt;
            foreach (var c in text)
            {
                hash = (hash ^ c) * 16777619u;
            }
            return (int)(hash & 0x7FFFFFFF);
        }
    }

    /// <summary>Mixes two numbers into a well-spread seed (SplitMix64 finaliser).</summary>
    public static int Mix(int a, int b)
    {
        unchecked
        {
            var z = ((ulong)(uint)a << 32 | (uint)b) + 0x9E3779B97F4A7C15UL;
            z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
            z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
            return (int)((z ^ (z >> 31)) & 0x7FFFFFFF);
        }
    }
}
