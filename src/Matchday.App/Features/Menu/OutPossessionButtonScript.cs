/*
 * Mirrors the in-possession button: InPossession is false here, so ShowHalf opens the category's
 * outPossessionPanel instead.
 */
using Matchday.Toolkit;

namespace Matchday.App.Features.Menu;

public sealed class OutPossessionButtonScript : PossessionButtonScript
{
    public Element? inPossessionButton;

    protected override Element? OtherButton => inPossessionButton;
    protected override bool InPossession => false;

    public void OutPossessionButtonClicked() => ShowHalf();
}
