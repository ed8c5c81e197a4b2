using System.Diagnostics;
using Glinta.Desktop;
using Raylib_cs;

namespace Glinta.Playtesting;

/// <summary>The least that a window can do to show a frame's quads: no game, no look-ups, only the calls that draw.</summary>
sealed class BareLoop
{
    /// <summary>Filled again for every frame of a clear, so it must not allocate.</summary>
    readonly Prepared[] prepared = new Prepared[8192];
    int count;

    /// <summary>Takes the textures and places that the game's last frame drew its quads with.</summary>
    public void Load(ReadOnlySpan<Quad> quads)
    {
        count = 0;
        foreach (ref readonly var quad in quads)
        {
            if (RasterSet.Of(quad.Picture).RasterFor(quad.Density) is not { } raster || count == prepared.Length) continue;
            var area = raster.Area;
            prepared[count++] = new(raster.Page.Texture, quad.Color,
                quad.A with { Uv = area.Min + quad.A.Uv * area.Size }, quad.B with { Uv = area.Min + quad.B.Uv * area.Size },
                quad.C with { Uv = area.Min + quad.C.Uv * area.Size }, quad.D with { Uv = area.Min + quad.D.Uv * area.Size });
        }
    }

    /// <summary>Shows one frame.</summary>
    /// <returns>How long it took, in milliseconds.</returns>
    public double Frame()
    {
        var began = Stopwatch.GetTimestamp();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        for (var i = 0; i < count; i++)
        {
            ref readonly var quad = ref prepared[i];
            Rlgl.SetTexture(quad.Texture);
            Rlgl.Begin(DrawMode.Quads);
            Rlgl.Color4f(quad.Color.R * quad.Color.A, quad.Color.G * quad.Color.A, quad.Color.B * quad.Color.A, quad.Color.A);
            Corner(quad.A);
            Corner(quad.B);
            Corner(quad.C);
            Corner(quad.D);
            Rlgl.End();
        }
        Raylib.EndDrawing();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }

    static void Corner(in Vertex corner)
    {
        Rlgl.TexCoord2f(corner.Uv.X, corner.Uv.Y);
        Rlgl.Vertex2f(corner.Position.X, corner.Position.Y);
    }

    readonly record struct Prepared(uint Texture, Glinta.Engine.Color Color, Vertex A, Vertex B, Vertex C, Vertex D);
}
