using Raylib_cs;

namespace Glinta.Desktop;

/// <summary>Draws quads. Everything is premultiplied, so light is added by an alpha of 0 and one blend mode serves all.</summary>
sealed class Renderer : IDisposable
{
    readonly RasterCache rasters = new();

    /// <param name="foreseen">Quads of what is about to show, whose pictures are made meanwhile.</param>
    /// <param name="flawless">Waits for every picture at its ideal sharpness, however long that takes.</param>
    public void Draw(ReadOnlySpan<Quad> quads, ReadOnlySpan<Quad> foreseen, bool flawless)
    {
        rasters.Prepare(quads, flawless);
        rasters.Foresee(foreseen);
        Begin(GameWindow.Size);
        foreach (ref readonly var quad in quads)
        {
            if (RasterSet.Of(quad.Picture).RasterFor(quad.Density) is { } raster) Add(quad, raster);
        }
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
    }

    /// <summary>How long frames have waited for pictures, flawless ones aside.</summary>
    public TimeSpan WaitedForPictures => rasters.Waited;

    public void Dispose() => rasters.Dispose();

    static void Begin(Vector2 size)
    {
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Rlgl.Viewport(0, 0, (int)size.X, (int)size.Y);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, size.X, size.Y, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
    }

    static void Add(in Quad quad, Raster raster)
    {
        var alpha = Math.Min(quad.Color.A, 1);
        var tint = Vector4.Clamp(new(quad.Color.R, quad.Color.G, quad.Color.B, quad.Additive ? 0 : 1), default, Vector4.One);
        tint = tint * alpha * 255 + new Vector4(0.5f);
        Rlgl.SetTexture(raster.Page.Texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub((byte)tint.X, (byte)tint.Y, (byte)tint.Z, (byte)tint.W);
        Add(quad.A, raster.Area);
        Add(quad.B, raster.Area);
        Add(quad.C, raster.Area);
        Add(quad.D, raster.Area);
        Rlgl.End();
    }

    static void Add(Vertex corner, Rect area)
    {
        var uv = area.Min + corner.Uv * area.Size;
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(corner.Position.X, corner.Position.Y);
    }
}
