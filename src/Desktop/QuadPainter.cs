/*
 * Draws a list of quads through rlgl, with their art packed into atlas pages. Paint has the atlas
 * resolve the list, uploads fresh art and calls Repaint, which sets up the projection and submits
 * one batch at a time, each with its own clip and page. Repaint alone relies on the batches and
 * texture coordinates of the last resolve, so it must get the same list.
 */
using Raylib_cs;

namespace Tessaloom.Desktop;

/// <summary>Submits a draw list to the graphics card, uploading whatever art it shows for the first time.</summary>
internal sealed class QuadPainter : IDisposable
{
    private readonly Atlas atlas = new();
    /// <summary>
    /// The texture at index i holds atlas page i. ForgetArt leaves the textures here, so later art
    /// is uploaded into them again.
    /// </summary>
    private readonly List<Texture2D> pages = [];

    public void ForgetArt() => atlas.Clear();

    public void Paint(DrawList list, Rect viewport, Vector2 window)
    {
        atlas.Resolve(list);
        if (atlas.Fresh.Count > 0)
            Upload();
        Repaint(list, viewport, window);
    }

    /// <summary>Submits the list that was painted last, as it was resolved then.</summary>
    public void Repaint(DrawList list, Rect viewport, Vector2 window)
    {
        Rlgl.Viewport(0, 0, (int)window.X, (int)window.Y);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        // Puts the viewport's top left at (0, 0) with y pointing down. With a 1000 by 800 window
        // and a viewport at (100, 0), x runs from -100 to 900, so a quad at x 0 lands on window
        // pixel 100.
        Rlgl.Ortho(-viewport.X, window.X - viewport.X, window.Y - viewport.Y, -viewport.Y, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Raylib.ClearBackground(new Raylib_cs.Color(list.Background.R, list.Background.G, list.Background.B));

        Rlgl.EnableScissorTest();
        for (var i = 0; i < atlas.Batches.Count; i++)
        {
            var batch = atlas.Batches[i];
            var clip = list.Clips[batch.Clip];
            var (min, max) = (Vector2.Round(clip.Min + viewport.Min), Vector2.Round(clip.Max + viewport.Min));
            // OpenGL measures the scissor box from the bottom of the window, so a clip that ends
            // at y 300 in a window 800 high starts at 500.
            Rlgl.Scissor((int)min.X, (int)(window.Y - max.Y), (int)(max.X - min.X), (int)(max.Y - min.Y));
            Submit(pages[batch.Page], list.Quads.Slice(batch.Start, batch.Count), atlas.Uvs[batch.Start..]);
        }

        Rlgl.DisableScissorTest();
    }

    public void Dispose() => pages.ForEach(Raylib.UnloadTexture);

    private static void Submit(Texture2D page, ReadOnlySpan<Quad> quads, ReadOnlySpan<Rect> uvs)
    {
        Rlgl.SetTexture(page.Id);
        Rlgl.Begin(DrawMode.Quads);
        for (var i = 0; i < quads.Length; i++)
        {
            ref readonly var quad = ref quads[i];
            var (min, max) = (uvs[i].Min, uvs[i].Max);
            Rlgl.Color4ub(quad.Tint.R, quad.Tint.G, quad.Tint.B, quad.Tint.A);
            // The corners go round the edge, A, D, C, B, and take the art's top left, bottom left,
            // bottom right and top right. Another order would twist the quad or its picture.
            Corner(quad.A, min.X, min.Y);
            Corner(quad.D, min.X, max.Y);
            Corner(quad.C, max.X, max.Y);
            Corner(quad.B, max.X, min.Y);
        }

        Rlgl.End();
        // Flushes now, because rlgl holds vertices back and they would otherwise be drawn under
        // the next batch's scissor box.
        Rlgl.DrawRenderBatchActive();
    }

    private static void Corner(Vector2 pixel, float u, float v)
    {
        // The texture coordinate must come first, as rlgl attaches the current one to each vertex
        // it is given.
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(pixel.X, pixel.Y);
    }

    private unsafe void Upload()
    {
        while (pages.Count < atlas.PageCount)
        {
            const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
            var id = Rlgl.LoadTexture(null, Atlas.PageSize, Atlas.PageSize, Format, 1);
            pages.Add(new Texture2D { Id = id, Width = Atlas.PageSize, Height = Atlas.PageSize, Mipmaps = 1, Format = Format });
            Raylib.SetTextureFilter(pages[^1], TextureFilter.Bilinear);
        }

        // Worker threads paint the bitmaps, but this loop's body runs on the calling thread, which
        // owns the OpenGL context. Bitmaps may arrive in any order, since each carries its own
        // page and rectangle.
        foreach (var (raster, bitmap) in atlas.Fresh.AsParallel().Select(raster => (raster, raster.Paint())))
        {
            using (bitmap)
                Raylib.UpdateTextureRec(
                    pages[raster.Page], new Rectangle(raster.X, raster.Y, raster.Width, raster.Height), (void*)bitmap.GetPixels());
        }
    }
}
