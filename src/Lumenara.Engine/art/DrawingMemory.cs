namespace Lumenara.Engine;

/// <summary>The bytes that the engine's own bitmaps hold now, for the bench's account of memory.</summary>
public static class DrawingMemory
{
    /// <summary>
    /// Bitmaps painted from vector pictures, in memory; a small one moved into an atlas page still counts here once.
    /// Those that the GPU holds as textures alone count with its textures.
    /// </summary>
    public static long Pictures => Rasters.Bytes - Rasters.TextureBytes;

    /// <summary>The atlas pages, each a full page whatever it holds.</summary>
    public static long Atlases => (long)AtlasPage.Count * AtlasPage.Side * AtlasPage.Side * sizeof(uint);

    /// <summary>The bitmaps of baked list cells.</summary>
    public static long BakedCells => Baked.Bytes;

    /// <summary>Bitmaps painted from vector pictures since the start: in a scene that stands still, a count that keeps
    /// rising means the budget is smaller than what the screen shows.</summary>
    public static int Painted => Rasters.Painted;
}
