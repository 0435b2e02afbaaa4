namespace Matchday.Toolkit.Rendering;

/// <summary>A picture the renderer can draw. Created by the backend; the toolkit only holds it.</summary>
public interface ITexture
{
    int Width { get; }
    int Height { get; }
}
