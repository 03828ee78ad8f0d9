namespace Tessaloom.Engine.Audio;

/// <summary>A group of voices that the player can switch off together.</summary>
public enum Track
{
    Music,
    Effects,
}
