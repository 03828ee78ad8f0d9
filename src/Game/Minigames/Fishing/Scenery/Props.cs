namespace FishingMiniGame;

/// <summary>The pieces that the lake and the tank are staged from.</summary>
internal static class Props
{
    /// <summary>A sprite whose pivot is the returned point, so that it is placed, turned and scaled about that.</summary>
    public static Element Pin(string sprite, float scale) => Pin(Art.Sprite(sprite), scale, out _);

    public static Element Pin(Sprite sprite, float scale, out Image image)
    {
        image = new Image { Sprite = sprite, Pivot = -sprite.Box.Min / sprite.Box.Size }
            .Sized(sprite.Box.Width * scale, sprite.Box.Height * scale).At(Anchor.Center);
        return new Element().Sized(0).With(image).At(Anchor.Center);
    }

    /// <summary>A soft picture stretched over part of its parent.</summary>
    public static Image Wash(string sprite, Anchor anchor) =>
        new Image { Sprite = Art.Sprite(sprite), Fit = ImageFit.Stretch, MostDetail = 2 }.At(anchor);

    /// <summary>A picture repeated sideways, drifting by so many tiles a second.</summary>
    public static Image Strip(string name, float scale, float drift = 0)
    {
        var sprite = Art.Sprite(name);
        var strip = new Image { Sprite = sprite, Fit = ImageFit.Tile, ArtScale = scale }.Tall(sprite.Box.Height * scale);
        return drift == 0 ? strip : strip.Moving((image, time) => image.TileOffset = new Vector2(time * drift, 0));
    }

    public static Image Glow(uint colour, float size) =>
        new Image { Sprite = Art.Sprite("fishing/lake/glow"), Tint = Color.Hex(colour), MostDetail = 2 }.Sized(size);

    extension<T>(T element)
        where T : Element
    {
        /// <summary>Poses the element every frame from a clock of its own, so that like things are out of step.</summary>
        public T Moving(Action<T, float> pose)
        {
            var time = element.World.Random.Range(0f, 100f);
            element.Add(new EveryFrame(seconds => pose(element, time += seconds)));
            return element;
        }

        public T Swaying(float degrees) => element.Moving((e, time) => e.Rotation = degrees * MathF.Sin(time * 1.1f));

        public T Bobbing(float height) =>
            element.Moving((e, time) => e.LocalPosition = new Vector2(0, height * MathF.Sin(time * 1.6f)));

        public T Shimmering(float least, float most) =>
            element.Moving((e, time) => e.Alpha = float.Lerp(least, most, 0.5f + 0.5f * MathF.Sin(time * 1.3f)));
    }
}
