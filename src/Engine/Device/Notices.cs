namespace Tessaloom.Engine.Device;

/// <summary>The window was minimised or restored.</summary>
public readonly record struct AppPaused(bool Paused);

/// <summary>The world is about to be disposed; its scenes still stand.</summary>
public readonly record struct Quitting;
