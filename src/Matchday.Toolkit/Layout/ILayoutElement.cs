namespace Matchday.Toolkit;

/// <summary>A component that tells layout groups how large its element would like to be.</summary>
public interface ILayoutElement
{
    /// <summary>Preferred width, or NaN for no preference.</summary>
    float GetPreferredWidth();

    /// <summary>Preferred height when the element is <paramref name="width"/> wide, or NaN for no preference.</summary>
    float GetPreferredHeight(float width);
}
