using SkiaSharp;
using Tessaloom.Backend.Calls;

namespace Tessaloom.Online.Social;

/// <summary>A picture that the social service serves, such as a face.</summary>
public sealed class AvatarPicture : Picture
{
    private readonly SKImage image;

    private AvatarPicture(SKImage image)
        : base(new Rect(0, 0, image.Width, image.Height)) => this.image = image;

    /// <returns>Null for bytes that are no picture.</returns>
    public static AvatarPicture? Decode(byte[] bytes) => SKImage.FromEncodedData(bytes) is { } image ? new AvatarPicture(image) : null;

    /// <summary>Puts the picture at the address into the image; a failure is logged and leaves the image as it was.</summary>
    public static IEnumerable<Wait> Download(string url, Image into)
    {
        var call = into.World.Backend.Send(new Download(url));
        yield return call.Answered;
        if (call.Reply.Value is { } bytes && Decode(bytes) is { } picture)
        {
            into.Sprite = picture;
            yield break;
        }

        QLog.Err("Discord", QLog.TitleColor.Discord, $"Failed to load profile image from URL: {url}.\nError: {call.Reply.Error?.ToString() ?? "not a picture"}");
    }

    public override void Paint(SKCanvas canvas) => canvas.DrawImage(image, new SKRect(0, 0, Box.Width, Box.Height), new SKSamplingOptions(SKFilterMode.Linear));
}
