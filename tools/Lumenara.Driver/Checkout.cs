namespace Lumenara.Driver;

/// <summary>Places in the source tree.</summary>
static class Checkout
{
    static string Tests => Path.GetFullPath(Content.PathOf(Path.Combine("..", "tests")));

    public static string Plays => Path.Combine(Tests, "plays");
    public static string BenchScenes => Path.Combine(Tests, "bench");
}
