using Matchday.Toolkit.Rendering;

namespace Matchday.Toolkit;

/// <summary>A component that places the children of its element during the layout pass.</summary>
internal interface ILayoutGroup
{
    /// <summary>Lets the element take the size of its content, before its rectangle is computed.</summary>
    void FitSelf(RectF parentRect);

    /// <summary>Places every active child (through <see cref="LayoutPass.PlaceAt"/>) inside <paramref name="rect"/>.</summary>
    void PlaceChildren(RectF rect);
}

/// <summary>A component that adjusts its element's subtree once it has been laid out (scroll offsets, pages).</summary>
internal interface ILayoutHook
{
    void AfterLayout();
}
