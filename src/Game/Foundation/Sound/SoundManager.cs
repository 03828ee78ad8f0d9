/*
 * Keeps one looping voice for the current tune and swaps it by name. PlayBGM hands the old voice
 * to a fade-out job, starts the new one and remembers both voice and name; the name decides
 * whether a later request changes anything. The two switches are read from the preferences at
 * start and again whenever LoadMusic or LoadSFX is called, and act by muting a whole track.
 */
using Tessaloom.Engine.Audio;
using Tessaloom.Kit;

namespace Tessaloom.Foundation.Sound;

/// <summary>Plays one background tune at a time, cross-fading between them, and applies the player's sound switches.</summary>
public sealed class SoundManager : KitSingleton<SoundManager>
{
    public const string MusicToggle = "MusicToggle";
    public const string SFXToggle = "SFXToggle";

    public const string ItemEquip = "sfx/equip";
    public const string ItemUnequip = "sfx/unequip";
    public const string ButtonClickNormal = "sfx/click";

    public const string OverworldDuvedeziBGM = "music/castle";
    public const string HalloweenMenuBGM = "music/menu-halloween";
    public const string HalloweenGameplayBGM = "music/run-halloween";

    private const float FadeSeconds = 1;

    /// <summary>
    /// Holds a playing voice only once CurrentBGM is set, so check that before using it.
    /// </summary>
    private Voice currentVoice;

    public string MenuBGM { get; private set; } = "music/menu";

    public string GameplayBGM { get; private set; } = "music/run";

    public string? CurrentBGM { get; private set; }

    public void LoadMusic() => ApplySwitch(MusicToggle, Track.Music);

    public void LoadSFX() => ApplySwitch(SFXToggle, Track.Effects);

    /// <summary>
    /// Changes the names alone; a tune already playing goes on until the next PlayBGM.
    /// </summary>
    public void SetHalloweenAudioClips() => (MenuBGM, GameplayBGM) = (HalloweenMenuBGM, HalloweenGameplayBGM);

    /// <summary>Changes to a tune, by its name. The tune that is playing, or none, changes nothing.</summary>
    public void PlayBGM(string? tune)
    {
        if (tune is null || tune == CurrentBGM)
            return;

        var isFirst = CurrentBGM is null;
        // The job gets the old voice as an argument, because the field is overwritten below while
        // the fade still runs.
        if (!isFirst)
            StartJob(FadeOutAndFree(currentVoice), Segment.RealTime);

        // The first tune starts at full volume, having nothing to fade from; later ones rise from
        // 0 during the second in which the old one sinks.
        currentVoice = World.Mixer.Play(World.Assets.Sounds.Get(tune), Track.Music, volume: isFirst ? 1 : 0, loop: true);
        currentVoice.FadeTo(1, FadeSeconds);
        CurrentBGM = tune;
    }

    protected override void Start()
    {
        LoadMusic();
        LoadSFX();
    }

    private static IEnumerable<Wait> FadeOutAndFree(Voice voice)
    {
        voice.FadeTo(0, FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);
        voice.Stop();
    }

    private void ApplySwitch(string preference, Track track)
    {
        // A missing preference counts as 1, sound on. 0 mutes the track, and any value besides 0
        // and 1 leaves the mute as it is.
        if (World.Preferences.GetInt(preference, 1) is (0 or 1) and var value)
            World.Mixer.SetMuted(track, value == 0);
    }
}
