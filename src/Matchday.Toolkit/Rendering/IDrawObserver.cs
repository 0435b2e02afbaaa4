namespace Matchday.Toolkit.Rendering;

/// <summary>
/// A renderer that also wants to know whose graphics it is drawing: the draw pass names each element
/// before the draw calls of that element's graphics.
/// </summary>
public interface IDrawObserver
{
    void Drawing(Element element);
}
