/*
 * Checks how a path such as Menu/Row#2/Label picks one element out of a tree with repeated names.
 * The constructor builds the tree and gives each element a unique tag, so a test can tell which of
 * several equal names was found. Resolve returns either an element or a failure text, and the
 * tests check that the other one is null.
 */
using Matchday.Desktop.Automation;
using Matchday.Desktop.Fonts;
using Matchday.Toolkit;

namespace Matchday.Tests.Desktop;

public sealed class ElementPathTests
{
    private readonly Scene _scene = new(TrueTypeMetrics.LoadBundled());

    public ElementPathTests()
    {
        var menu = Add(_scene.Root, "Menu", "menu");
        // The inner call returns the new Row, and the outer call hangs a Label under it.
        Add(Add(menu, "Row", "menu-row-1"), "Label", "menu-row-1-label");
        Add(Add(menu, "Row", "menu-row-2"), "Label", "menu-row-2-label");
        var hidden = Add(menu, "Hidden", "hidden");
        Add(hidden, "Row", "hidden-row");
        hidden.SetActive(false);
        var page = Add(_scene.Root, "Page", "page");
        Add(Add(page, "Row", "page-row"), "Label", "page-row-label");
        Add(Add(_scene.TopLayer, "Popup", "popup"), "Row", "popup-row");
    }

    [Theory]
    [InlineData("Row", "menu-row-1")]                  // first match, depth first
    [InlineData("Row#2", "menu-row-2")]
    [InlineData("Row#3", "hidden-row")]                // hidden elements match too
    [InlineData("Row#4", "page-row")]
    [InlineData("Row#5", "popup-row")]                 // the popup layer is searched after the screen
    [InlineData("Page/Row", "page-row")]
    [InlineData("Page/Label", "page-row-label")]       // any descendant, not only children
    [InlineData("Menu/Row#2/Label", "menu-row-2-label")]
    [InlineData("Menu/Label#2", "menu-row-2-label")]
    [InlineData("Root/Page", "page")]
    public void Paths_find_the_element(string path, string tag)
    {
        // The order of the roots decides the numbering: the popup's Row is number 5 because four
        // rows are found under the screen root first.
        var result = ElementPath.Resolve(new[] { _scene.Root, _scene.TopLayer }, path);
        Assert.Null(result.Failure);
        Assert.Equal(tag, result.Element!.Tag);
    }

    /// <summary>
    /// A step without a number settles on its first match and does not try others: Row/Label#2
    /// fails because the first Row holds one Label, although Menu/Label#2 succeeds by counting
    /// across the whole menu.
    /// </summary>
    [Theory]
    [InlineData("Nothing", "no element 'Nothing'")]
    [InlineData("Page/Menu", "no element 'Menu' under 'Page'")]
    [InlineData("Row/Label#2", "only 1 element(s) 'Label' under 'Row', not #2")]
    [InlineData("Row#6", "only 5 element(s) 'Row', not #6")]
    [InlineData("Row#0", "matches count from #1")]
    [InlineData("Menu//Row", "has an empty name")]
    public void Paths_that_match_nothing_say_why(string path, string failure)
    {
        var result = ElementPath.Resolve(new[] { _scene.Root, _scene.TopLayer }, path);
        Assert.Null(result.Element);
        Assert.Contains(failure, result.Failure);
    }

    [Fact]
    public void Destroyed_elements_are_not_found()
    {
        // With the first row gone, the second one becomes the first match for the same path.
        ElementPath.Resolve(new[] { _scene.Root }, "Menu/Row").Element!.Destroy();
        Assert.Equal("menu-row-2", ElementPath.Resolve(new[] { _scene.Root }, "Menu/Row").Element!.Tag);
    }

    private static Element Add(Element parent, string name, string tag)
    {
        var element = new Element(name) { Tag = tag };
        parent.AddChild(element);
        return element;
    }
}
