namespace Tessaloom.Menus.Localization;

/// <summary>Shows a Devanagari text on its node, whether that is a label or a sign in the room.</summary>
public sealed class TextWrapper : Component
{
    public string text { get; set; } = "";

    public void FixHindi()
    {
        var corrected = HindiCorrector.Correct(text);
        (Node as Label)?.Text = corrected;
        Node.Find<TextRenderer>()?.Text = corrected;
    }
}
