namespace ZUruzed;

/// <summary>Gives an image its picture's shape, as large as the parent leaves beyond its offset, up to a width.</summary>
public sealed class FitRectTransformToImageWithOffset(float preferredWidth = 100) : Component
{
    protected override void Start()
    {
        (Node.Parent as Element)?.Resized += Fit;
        Fit();
    }

    private void Fit()
    {
        if (Node is not Image { Sprite.Box: var box, Parent: Element parent } image)
            return;

        var aspect = box.Width / box.Height;
        var height = Math.Max(0, parent.Size.Y - Math.Abs(image.Offset.Y));
        var width = Math.Min(Math.Min(parent.Size.X, aspect * height), preferredWidth);
        image.Sized(width, width / aspect);
    }
}
