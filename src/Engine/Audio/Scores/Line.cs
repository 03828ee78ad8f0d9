using Tessaloom.Engine.Audio.Synthesis;

namespace Tessaloom.Engine.Audio.Scores;

/// <summary>A seat in a tune's band.</summary>
/// <param name="Level">Decibels, against the other players.</param>
/// <param name="Lowest">The bottom of the octave in which chords and their roots are placed.</param>
/// <param name="Hold">The share of its written length for which a note is held.</param>
internal sealed record Player(
    string Use, float Level = 0, float Pan = 0, float Echo = 0, string Lowest = "G3", float Hold = 0.92f);

/// <summary>Everything that one player plays in a tune.</summary>
internal sealed record Line(Player Player, Instrument Instrument, int Lowest)
{
    public List<Note> Notes { get; } = [];

    public static Line For(Player? candidate, Place place, Orchestra orchestra)
    {
        var player = place.Require(candidate);
        place.CheckRange("level", player.Level, -60, 20);
        place.CheckRange("pan", player.Pan, -1, 1);
        place.CheckRange("echo", player.Echo, 0, 0.6f);
        place.CheckRange("hold", player.Hold, 0.05f, 8);
        return new Line(player, orchestra.Get(player.Use ?? "", place["use"]), Pitch.Parse(player.Lowest, place["lowest"]));
    }
}
