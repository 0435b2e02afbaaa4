/*
 * Gives the shared toggle logic its in-possession side: a press runs ShowHalf with InPossession
 * true.
 */
using Matchday.Toolkit;

namespace Matchday.App.Features.Menu;

public sealed class InPossessionButtonScript : PossessionButtonScript
{
    public Element? outPossessionButton;

    protected override Element? OtherButton => outPossessionButton;
    protected override bool InPossession => true;

    public void InPossessionButtonClicked() => ShowHalf();
}
