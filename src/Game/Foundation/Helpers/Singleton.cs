namespace ZUruzed;

/// <summary>One instance for each scene: the last to wake wins, and nothing survives a scene load.</summary>
public abstract class Singleton<T> : Tessaloom.Kit.KitSingleton<T>
    where T : Singleton<T>;
