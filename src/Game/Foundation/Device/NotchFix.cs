namespace ZUruzed;

/// <summary>Pulls its element's top edge below the screen's notch, and darkens the strip that this leaves.</summary>
public sealed class NotchFix : Component
{
    protected override void Awake()
    {
        var (panel, notch) = ((Element)Node, World.Screen.Size.Y - World.Screen.SafeHeight);
        if (notch <= 0)
            return;

        panel.Margin = panel.Margin with { Top = notch };
        panel.AddChild(Ui.Solid(Palette.Night).Tall(notch).At(Anchor.TopEdge, y: -notch));
    }
}
