namespace Tessaloom.Foundation.Sound;

/// <summary>Starts a tune when its node is shown, and hands the music back when it is hidden.</summary>
public sealed class PlayBGM : Component
{
    public enum SoundManagerClip
    {
        Menu,
        Gameplay,
    }

    public bool PlayOnEnable { get; init; } = true;

    /// <summary>One of the sound manager's tunes, in place of <see cref="BgmAudio"/>.</summary>
    public SoundManagerClip? UseClip { get; init; }

    public string? BgmAudio { get; init; }

    /// <summary>The cassette that the player chose, in place of either.</summary>
    public bool UseFishingZoneMusic { get; init; }

    public bool PlayOnDisable { get; init; }

    public SoundManagerClip? UseClipResume { get; init; }

    public string? BgmAudioResume { get; init; }

    public void PlayAudioClip()
    {
        if (UseFishingZoneMusic)
            Play(null, FishingMiniGame.FishingMiniGameManager.Instance.ZoneMusic);
        else
            Play(UseClip, BgmAudio);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            PlayAudioClip();
    }

    protected override void OnDisable()
    {
        if (PlayOnDisable && ScenesManager.InstanceOrNull is { SceneIsChanging: false })
            Play(UseClipResume, BgmAudioResume);
    }

    private static void Play(SoundManagerClip? clip, string? own)
    {
        var manager = SoundManager.Instance;
        manager.PlayBGM(clip switch
        {
            SoundManagerClip.Menu => manager.MenuBGM,
            SoundManagerClip.Gameplay => manager.GameplayBGM,
            _ => own,
        });
    }
}
