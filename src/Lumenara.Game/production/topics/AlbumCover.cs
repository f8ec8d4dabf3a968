namespace Lumenara.Game.Production;

/// <summary>Every topic has its own sleeve.</summary>
static class AlbumCover
{
    public static Image Sleeve(int topic, float size) => Kit.Icon(Art.Load($"album/cover_{topic}"), size);

    /// <summary>The sleeve with its record half drawn out and turning.</summary>
    public static Node WithRecord(int topic, float size) =>
        new Node("cover").With(
            Kit.Icon(Art.Load("album/record"), size * 0.92f).At(size * 0.2f, 0).Spinning(90),
            Sleeve(topic, size).At(-size * 0.2f, 0).Rotated(4)
        );
}
