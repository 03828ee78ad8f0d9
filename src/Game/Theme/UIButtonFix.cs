namespace Tessaloom.Theme;

/// <summary>A button with no face of its own.</summary>
public class UIButtonFix : Control;
