namespace Tessaloom.Harness;

/// <summary>A desktop that only remembers what it was asked to do.</summary>
public sealed class RecordingShell : IShell
{
    public string Clipboard { get; set; } = "";

    public string GraphicsDescription => "None";

    public List<Uri> Pages { get; } = [];

    public List<string> Revealed { get; } = [];

    public void Browse(Uri page) => Pages.Add(page);

    public void Reveal(string path) => Revealed.Add(path);
}
