namespace FishingMiniGame;

/// <summary>The radio's list: the cassettes that are meant for the fishing zone.</summary>
public sealed class MusicInventoryListener : CollectionListener<MusicInventoryListener>
{
    protected override void Awake()
    {
        base.Awake();
        Display.Filter = item => item is MusicItem { MusicItemObject.MusicCategory: MusicCategoryType.FishingZone };
    }
}
