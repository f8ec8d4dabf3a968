using Svg.Skia;

namespace Lumenara.Engine;

/// <summary>The only door to the SVG parser, so that a run that never draws never loads it.</summary>
static class SvgPicture
{
    static readonly string Sample = $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="20" height="20" viewBox="-10 -10 20 20">
          <defs>
            <clipPath id="c"><circle r="9"/></clipPath>
            <linearGradient id="l"><stop offset="0" stop-color="#FFF" stop-opacity="0.5"/></linearGradient>
            <radialGradient id="r"><stop offset="1" stop-color="#FFF"/></radialGradient>
            <g id="s"><path d="M0,0 L1,1 C1,2 3,4 5,6 Q1,2 3,4 A2 2 0 0 1 5,5 h1 v1Z" opacity="0.5"/></g>
          </defs>
          <g stroke="#000" stroke-width="2" stroke-linejoin="round" stroke-linecap="round" clip-path="url(#c)">
            <use href="#s" fill="currentColor" color="#F00" transform="translate(1 1) rotate(5) scale(2)"/>
            <rect width="5" height="5" rx="2" fill="url(#l)" stroke-dasharray="1 2"/>
            <ellipse rx="3" ry="2" fill="url(#r)" fill-opacity="0.5"/>
            <text font-family="{Fonts.ArtFamilies}" font-size="9" font-weight="bold" text-anchor="middle">A</text>
          </g>
        </svg>
        """;

    const int WarmUpRounds = 100;

    // The runtime counts calls only after a quiet spell, and the main thread may want the parser too.
    static readonly TimeSpan WarmUpPause = TimeSpan.FromMilliseconds(10);

    static readonly Lock parsing = new();

    /// <summary>The first parse costs a hundred later ones, and the runtime optimises the parser only once it is busy.</summary>
    public static void WarmUp()
    {
        for (var round = 0; round < WarmUpRounds; round++)
        {
            Parse(Sample, "sample")?.Dispose();
            Thread.Sleep(WarmUpPause);
        }
    }

    public static SKPicture? Parse(string svg, string name)
    {
        try
        {
            // Not disposed: that would take the picture with it.
            lock (parsing)
                return new SKSvg().FromSvg(svg);
        }
        catch (Exception error)
        {
            Audit.Report("unreadable art", $"{name} ({error.Message})");
            return null;
        }
    }
}
