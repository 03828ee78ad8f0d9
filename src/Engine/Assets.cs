using System.Collections.Concurrent;
using Tessaloom.Engine.Audio;

namespace Tessaloom.Engine;

/// <summary>Content that never changes once read, and so can be shared by any number of worlds on any threads.</summary>
public sealed class Assets
{
    private readonly ConcurrentDictionary<Type, object> shared = [];

    public Assets(ContentFolder content)
    {
        Content = content;
        Sprites = new SpriteLibrary(content);
        Rigs = new RigLibrary(content, Sprites);
        Sounds = new SoundBank(content);
    }

    public ContentFolder Content { get; }

    public SpriteLibrary Sprites { get; }

    public RigLibrary Rigs { get; }

    public SoundBank Sounds { get; }

    /// <summary>The one <typeparamref name="T"/> made from this content, such as a game's data library. It is made once.</summary>
    public T Shared<T>(Func<Assets, T> make) => ((Lazy<T>)shared.GetOrAdd(
        typeof(T), static (_, from) => new Lazy<T>(() => from.Make(from.Assets)), (Make: make, Assets: this))).Value;
}
