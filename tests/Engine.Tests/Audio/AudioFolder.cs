/*
 * Writes a small set of instrument, music and effect files into a temporary folder and opens a
 * SoundBank on it, so that audio tests know which notes to expect. A test may still change a file
 * through Write or Replace before it asks the bank for sounds.
 */
using Tessaloom.Engine.Audio;

namespace Tessaloom.Engine.Tests.Audio;

/// <summary>A throwaway content folder with a few plain tones.</summary>
internal sealed class AudioFolder : IDisposable
{
    private const string Instruments = """{ "tone": { "sustain": 1 } }""";

    /// <summary>Two seconds that go round the loop with a note still ringing.</summary>
    private const string Tune = """
        { "tempo": 120, "order": "A", "players": { "lead": { "use": "tone", "hold": 1.2, "lowest": "C4" } },
          "sections": { "A": { "chords": "Am", "lead": "A4:4 5:4" } } }
        """;

    /// <summary>
    /// Two voices and a gap of 0.05 seconds put the beep's limits within easy reach, while the
    /// swarm's allow 300 voices in one frame.
    /// </summary>
    private const string Effects = """
        { "beep": { "level": -12, "gap": 0.05, "voices": 2, "layers": [{ "use": "tone", "notes": "A4", "step": 0.47 }] },
          "swarm": { "level": -6, "gap": 0, "voices": 500, "layers": [{ "hz": 200, "sustain": 1, "step": 1 }] } }
        """;

    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("vorn-audio");

    public AudioFolder()
    {
        Write("instruments.json", Instruments);
        Write("music/tune.json", Tune);
        Write("sfx/tones.json", Effects);
        Bank = new SoundBank(new ContentFolder(root.FullName));
    }

    public SoundBank Bank { get; }

    public void Write(string file, string text)
    {
        var path = PathOf(file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    /// <summary>
    /// A text that is not found leaves the file as it was.
    /// </summary>
    public void Replace(string file, string old, string text) => Write(file, File.ReadAllText(PathOf(file)).Replace(old, text));

    /// <summary>
    /// Renders on the calling thread, so that the next Mix has samples to play instead of silence.
    /// </summary>
    public Sound Rendered(string name)
    {
        Bank.Get(name).Render();
        return Bank.Get(name);
    }

    public void Dispose() => root.Delete(recursive: true);

    private string PathOf(string file) => Path.Combine(root.FullName, "audio", file);
}
