/*
 * Finds sounds by name and builds them at different times. Tunes are listed by file name alone,
 * and each score is read when it is first asked for; effects are all read together at the first
 * need, because their names are keys inside the files. Both draw on one orchestra, itself read
 * only when a sound is built. Building a Sound doesn't render it: that is left to the Sound or to
 * Preload.
 */
using System.Collections.Concurrent;
using Tessaloom.Engine.Audio.Scores;

namespace Tessaloom.Engine.Audio;

/// <summary>Every tune and effect under <c>content/audio</c>, read on demand. Many worlds may share one bank.</summary>
public sealed class SoundBank
{
    private const string Folder = "audio";
    private const string Extension = ".json";

    private readonly ContentFolder content;
    private readonly Lazy<Orchestra> orchestra;
    private readonly Lazy<Dictionary<string, Sound>> effects;
    private readonly Lazy<Dictionary<string, string>> tuneFiles;
    private readonly ConcurrentDictionary<string, Sound> tunes = new();

    public SoundBank(ContentFolder content)
    {
        this.content = content;
        orchestra = new(() => new Orchestra(content, $"{Folder}/instruments{Extension}"));
        effects = new(ReadEffects);
        // The name is the path without its folder and extension: audio/music/menu.json becomes
        // music/menu.
        tuneFiles = new(() =>
            content.Files($"{Folder}/music", Extension).ToDictionary(file => file[(Folder.Length + 1)..^Extension.Length]));
    }

    public IReadOnlyList<string> Names => [.. tuneFiles.Value.Keys, .. effects.Value.Keys];

    public bool Contains(string name) => tuneFiles.Value.ContainsKey(name) || effects.Value.ContainsKey(name);

    /// <summary>The same object for the same name, such as <c>music/menu</c> or <c>sfx/click</c>.</summary>
    public Sound Get(string name)
    {
        if (tunes.TryGetValue(name, out var sound))
            return sound;

        if (tuneFiles.Value.TryGetValue(name, out var file))
            return tunes.GetOrAdd(name, content.ReadJson<Score>(file).ToSound(name, new Place(file), orchestra.Value));

        return effects.Value.GetValueOrDefault(name) ?? throw new ContentException(Folder, name, "is not a tune or an effect");
    }

    /// <summary>Renders every effect in the background, so that none is late the first time it plays.</summary>
    public void Preload() => _ = Task.Run(() =>
    {
        // If nobody has needed the effects yet, their files are read here too, off the caller's
        // thread.
        foreach (var effect in effects.Value.Values)
            effect.Render();
    });

    private Dictionary<string, Sound> ReadEffects()
    {
        var found = new Dictionary<string, Sound>();
        foreach (var file in content.Files($"{Folder}/sfx", Extension))
        {
            foreach (var (key, recipe) in content.ReadJson<Dictionary<string, Recipe?>>(file))
            {
                var place = new Place(file, key);
                var sound = place.Require(recipe).ToSound($"sfx/{key}", place, orchestra.Value);
                // The name leaves out the file, so a key must be unique across all the effect
                // files. The later one read gets the blame.
                place.Check(found.TryAdd(sound.Name, sound), "is also in another file");
            }
        }

        return found;
    }
}
