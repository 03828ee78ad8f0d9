using Tessaloom.Menus.Home;

namespace Tessaloom.Progression.RewardTracks;

/// <summary>Pads the row of cards that it is on, so that the focused card lies in the middle of the row's parent.</summary>
public sealed class CalculateDynamicPadding : Component
{
    private Element row = null!;
    private Element viewport = null!;

    public void DoEndOfCurrentFrameAction() => StartJob(CalculateAtEndOfFrame());

    public void Calculate()
    {
        if (row.Children is not [Element first, ..])
            return;

        row.Canvas?.LayOut();
        row.Padding = new Insets(MathF.Round(viewport.Size.X / 2 - first.Size.X / 2), 0);
        row.Canvas?.LayOut();
    }

    protected override void Awake()
    {
        (row, viewport) = ((Element)Node, (Element)Node.Parent!);
        Listen<OnOpenCampaignRewardsPanel>(_ => DoEndOfCurrentFrameAction());
        viewport.Resized += DoEndOfCurrentFrameAction;
    }

    private IEnumerable<Wait> CalculateAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        Calculate();
    }
}
