namespace Tessaloom.Progression.Campaign;

/// <summary>A row of the stage list. The stage counts from 1.</summary>
public readonly record struct GameStageData(int Stage, bool Cleared, bool Unlocked, int Tries);

/// <summary>Feeds the stage list with the chapter that the pager is on.</summary>
public sealed class CmpgnProgChptStgBank(swipe pager) : Component, IListBank<GameStageData>
{
    public int GetContentCount() => ChapterObject.CampaignStages;

    public GameStageData GetListContent(int index)
    {
        var stage = PlayerChapterStageProgression.Instance.Chapters[pager.FocusedElementIndex].Stage[index];
        return new GameStageData(index + 1, stage.Cleared, stage.Unlocked, stage.Tries);
    }

    protected override void Awake() => pager.FocusChanged += ShowChapter;

    protected override void OnEnable() => ShowChapter();

    private void ShowChapter()
    {
        var list = (LoopingList<GameStageData>)Node;
        list.Refresh();
        list.Select(0);
    }
}
