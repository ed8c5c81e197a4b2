using System.Diagnostics;
using Glinta.Desktop;
using Raylib_cs;

namespace Glinta.Playtesting;

/// <summary>The least that a window can do to show a frame's quads: no game, no look-ups, only the calls that draw.</summary>
static class BareLoop
{
    public static double MillisecondsFor(ReadOnlySpan<Quad> quads, int frames)
    {
        var prepared = (
            from quad in quads.ToArray()
            let raster = RasterSet.Of(quad.Picture).RasterFor(quad.Density)
            where raster is not null
            select (raster.Page.Texture, quad.Color, Corners: Array.ConvertAll(
                [quad.A, quad.B, quad.C, quad.D],
                corner => corner with { Uv = raster.Area.Min + corner.Uv * raster.Area.Size }))).ToArray();

        var began = Stopwatch.GetTimestamp();
        for (var frame = 0; frame < frames; frame++)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            foreach (var (texture, color, corners) in prepared)
            {
                Rlgl.SetTexture(texture);
                Rlgl.Begin(DrawMode.Quads);
                Rlgl.Color4f(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
                foreach (var corner in corners)
                {
                    Rlgl.TexCoord2f(corner.Uv.X, corner.Uv.Y);
                    Rlgl.Vertex2f(corner.Position.X, corner.Position.Y);
                }
                Rlgl.End();
            }
            Raylib.EndDrawing();
        }
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds / frames;
    }
}
