namespace Venture;

/// <summary>Writes a room's two titles at the top of the screen.</summary>
public sealed class VentureChangeRoomTitle : Component
{
    public required Label TitleOne { get; init; }

    public required Label TitleTwo { get; init; }

    public required string TitleOneText { get; init; }

    public required string TitleTwoText { get; init; }

    public void SetRoomTitle() => (TitleOne.Text, TitleTwo.Text) = (TitleOneText, TitleTwoText);
}
