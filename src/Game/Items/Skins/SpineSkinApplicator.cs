namespace Tessaloom.Items.Skins;

/// <summary>Dresses a rig, in a room or on a screen, in a list of named skins.</summary>
public sealed class SpineSkinApplicator : Component
{
    public enum AutomaticApplicationOption
    {
        None,
        OnStart,
    }

    public enum SkinApplicationType
    {
        ReplaceSkin,
        AddToSkin,
    }

    /// <summary>Left unset, it is the rig view on the same node.</summary>
    public IRigView? Target { get; set; }

    public bool IgnoreSkinNotFoundError { get; set; }

    public AutomaticApplicationOption AutomaticApplyOption { get; set; } = AutomaticApplicationOption.OnStart;

    public SkinApplicationType ApplicationType { get; set; }

    /// <summary>A later skin wins the slots that it shares with an earlier one.</summary>
    public List<string> SkinEntries { get; set; } = [];

    public Rig? Skeleton => Target?.Rig;

    public bool IsTargetReady => Target is not null;

    public bool IsTargetAndSkeletonValid => Skeleton is not null;

    public void BindSpineComponent() => Target ??= Node as IRigView ?? Node.Find<IRigView>();

    public void Activate()
    {
        if (ApplicationType == SkinApplicationType.ReplaceSkin)
            ApplyAsReplace();
        else
            ApplyAsAddToSkin();
    }

    /// <summary>Wears only the list. A skin that exists once for each side is worn as its left one.</summary>
    public void ApplyAsReplace() => Apply(replace: true);

    public void ApplyAsAddToSkin() => Apply(replace: false);

    protected override void Awake() => BindSpineComponent();

    protected override void Start()
    {
        if (AutomaticApplyOption == AutomaticApplicationOption.OnStart)
            Activate();
    }

    private void Apply(bool replace)
    {
        BindSpineComponent();
        if (Skeleton is not { } rig)
            return;

        if (replace)
            rig.ClearSkins();
        foreach (var entry in SkinEntries)
        {
            var name = replace && !rig.Data.Skins.ContainsKey(entry) ? entry + "-l" : entry;
            if (rig.Data.Skins.ContainsKey(name))
                rig.AddSkin(name);
            else if (!IgnoreSkinNotFoundError)
                World.Log.Error("Error: skin not found, skinName: " + entry);
        }
    }
}
