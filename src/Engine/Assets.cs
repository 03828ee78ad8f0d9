using Tessaloom.Engine.Audio;

namespace Tessaloom.Engine;

/// <summary>Content that never changes once read, and so can be shared by any number of worlds on any threads.</summary>
public sealed class Assets
{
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
}
