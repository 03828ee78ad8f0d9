namespace Tessaloom.Engine.Rendering;

/// <summary>A run of quads that share a page and a clip, and so one draw call.</summary>
public readonly record struct Batch(int Page, int Clip, int Start, int Count);

/// <summary>Finds each quad of a draw list a place on a texture page, and groups the quads into batches.</summary>
public sealed class Atlas
{
    public const int PageSize = 2048;

    private const int MostPages = 5;
    private const int ShelfStep = 16;

    private readonly Dictionary<Key, Raster> rasters = [];
    private readonly List<Shelf> shelves = [];
    private readonly List<int> pageHeights = [];
    private readonly List<Raster> fresh = [];
    private readonly List<Batch> batches = [];
    private Rect[] uvs = [];

    public int PageCount => pageHeights.Count;

    /// <summary>What the last <see cref="Resolve"/> placed, and the host has yet to paint and upload.</summary>
    public IReadOnlyList<Raster> Fresh => fresh;

    public IReadOnlyList<Batch> Batches => batches;

    /// <summary>The texture rectangle of each quad.</summary>
    public ReadOnlySpan<Rect> Uvs => uvs;

    /// <summary>Forgets everything, so that the next room's art packs together.</summary>
    public void Clear()
    {
        rasters.Clear();
        shelves.Clear();
        pageHeights.Clear();
    }

    public void Resolve(DrawList list)
    {
        if (PageCount > MostPages)
            Clear();

        fresh.Clear();
        batches.Clear();
        var quads = list.Quads;
        if (uvs.Length < quads.Length)
            uvs = new Rect[quads.Length * 2];

        for (var i = 0; i < quads.Length; i++)
        {
            ref readonly var quad = ref quads[i];
            var raster = RasterOf(new Key(quad.Picture, quad.Detail));
            uvs[i] = new Rect(raster.Uv.Min + quad.Part.Min * raster.Uv.Size, quad.Part.Size * raster.Uv.Size);

            if (batches is [.., var last] && last.Page == raster.Page && last.Clip == quad.Clip)
                batches[^1] = last with { Count = last.Count + 1 };
            else
                batches.Add(new Batch(raster.Page, quad.Clip, i, 1));
        }
    }

    private Raster RasterOf(Key key)
    {
        if (rasters.TryGetValue(key, out var raster))
            return raster;

        rasters[key] = raster = new Raster(key.Picture, key.Detail);
        var shelf = ShelfFor(raster.Width, (raster.Height + ShelfStep - 1) / ShelfStep * ShelfStep);
        raster.Place(shelf.Page, shelf.Used, shelf.Y);
        shelf.Used += raster.Width;
        fresh.Add(raster);
        return raster;
    }

    private Shelf ShelfFor(int width, int height)
    {
        if (shelves.Find(s => s.Height >= height && s.Height <= height * 1.35f && s.Used + width <= PageSize) is { } open)
            return open;

        var page = pageHeights.FindIndex(used => used + height <= PageSize);
        if (page < 0)
        {
            page = PageCount;
            pageHeights.Add(0);
        }

        shelves.Add(new Shelf(page, pageHeights[page], height));
        pageHeights[page] += height;
        return shelves[^1];
    }

    private readonly record struct Key(Picture Picture, float Detail)
    {
        public bool Equals(Key other) => ReferenceEquals(Picture, other.Picture) && Detail == other.Detail;

        public override int GetHashCode() =>
            System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(Picture) ^ BitConverter.SingleToInt32Bits(Detail);
    }

    private sealed record Shelf(int Page, int Y, int Height)
    {
        public int Used { get; set; }
    }
}
