/*
 * Test doubles for the shell's screen, record row and render resolution interfaces. They keep
 * calls in lists or return preset values, so a test can assert what the shell asked for and in
 * which order.
 */
using System.Collections;
using Matchday.App.Shell;
using Matchday.Toolkit;

namespace Matchday.Tests.Shell;

/// <summary>Stands in for the profile overlays: records its calls and hides its overlay when closed.</summary>
internal sealed class FakeProfile : Component, IPlayerFocusedScreen, IManagerFocusedScreen, IPlayerComparison
{
    public Element? overlay;
    public Element? backButton;
    public List<string> Calls { get; } = new();

    public Element? FocusBackButton => backButton;

    /// <summary>
    /// As an iterator, it records "fade" when first advanced; calling it without enumerating leaves
    /// no trace.
    /// </summary>
    public IEnumerator FadeBackgroundColor()
    {
        Calls.Add("fade");
        yield break;
    }

    public void ClosePlayerFocusScreen() => Close("close player");
    public void CloseManagerFocusScreen() => Close("close manager");
    public void CloseComparisonScreen() => Close("close comparison");

    /// <summary>
    /// The call is recorded even when no overlay is set.
    /// </summary>
    private void Close(string call)
    {
        Calls.Add(call);
        overlay?.SetActive(false);
    }
}

internal sealed class FakeRecordRow : Component, IRecordRow
{
    public int id;
    public RecordRowKind kind;
    public int Id => id;
    public RecordRowKind Kind => kind;
}

internal sealed class FakeRenderResolution((int, int) current) : IRenderResolution
{
    /// <summary>
    /// Keeps the constructor's value; SetRenderResolution adds to the list without changing it.
    /// </summary>
    public (int Width, int Height) Current { get; } = current;
    public List<(int, int)> Set { get; } = new();
    public void SetRenderResolution(int width, int height) => Set.Add((width, height));
}
