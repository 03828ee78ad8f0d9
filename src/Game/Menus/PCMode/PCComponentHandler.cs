namespace Tessaloom.Menus.PCMode;

/// <summary>A handler, whatever it handles.</summary>
public interface IPCComponentHandler
{
    /// <summary>Whether the PC values differ from those it would put back.</summary>
    bool ChangesAnything { get; }

    void FetchCurrentAsPCSettings();

    void SaveOriginalSettings();

    void EnterPCMode();

    void RevertSettings();
}

/// <summary>Holds the PC values of one target, and the target's own while those are applied.</summary>
public abstract class PCComponentHandler<TTarget, TData>(TTarget? target) : IPCComponentHandler
    where TTarget : class
    where TData : struct
{
    private bool hasSavedOriginals;

    public TTarget? TargetComponent => target;

    public TData pcSettings { get; set; }

    public bool ChangesAnything => !pcSettings.Equals(originalSettings);

    protected TData originalSettings { get; set; }

    public void FetchCurrentAsPCSettings()
    {
        if (target is not null)
            pcSettings = ExtractData(target);
    }

    public void SaveOriginalSettings()
    {
        if (target is not null)
            (originalSettings, hasSavedOriginals) = (ExtractData(target), true);
    }

    public void EnterPCMode()
    {
        if (target is null)
            return;

        if (!hasSavedOriginals)
            SaveOriginalSettings();
        ApplyData(target, pcSettings);
    }

    public void RevertSettings()
    {
        if (target is not null && hasSavedOriginals)
            ApplyData(target, originalSettings);
        hasSavedOriginals = false;
    }

    /// <summary>A target that joins while PC mode is on is taken to look as it should there.</summary>
    public void OnTargetAssigned()
    {
        if (target is null || !PCManager.IsOn)
            return;

        FetchCurrentAsPCSettings();
        EnterPCMode();
        World.Current.Log.Info($"[Auto-Setup] PC Mode is active. Fetched PC Settings for {target}!");
    }

    protected abstract TData ExtractData(TTarget from);

    protected abstract void ApplyData(TTarget to, TData data);
}
