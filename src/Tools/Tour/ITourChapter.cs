namespace Tessaloom.Tools.Tour;

/// <summary>A walk through some of the game's screens. Every class of this kind is found and run, each with games of its own.</summary>
internal interface ITourChapter
{
    void Walk(Photographer camera);
}
