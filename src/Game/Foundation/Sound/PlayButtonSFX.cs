namespace Tessaloom.Foundation.Sound;

/// <summary>Plays one of the sound manager's named effects for a button. An unknown name plays nothing.</summary>
public sealed class PlayButtonSFX : Component
{
    public required string MMFPlayerName { get; set; }

    public void PlayButtonSound()
    {
        var sound = MMFPlayerName switch
        {
            nameof(SoundManager.ItemEquip) => SoundManager.ItemEquip,
            nameof(SoundManager.ItemUnequip) => SoundManager.ItemUnequip,
            nameof(SoundManager.ButtonClickNormal) => SoundManager.ButtonClickNormal,
            _ => null,
        };
        if (sound is not null)
            World.PlaySound(sound);
    }
}
