/*
 * Derives each folder from Root, the absolute path one step above the content path, with ".."
 * resolved.
 */
namespace Lumenara.Driver;

/// <summary>Places in the source tree.</summary>
static class Checkout
{
    public static string Root => Path.GetFullPath(Content.PathOf(".."));

    public static string Tests => Path.Combine(Root, "tests");

    public static string Plays => Path.Combine(Tests, "plays");
    public static string BenchScenes => Path.Combine(Tests, "bench");
}
