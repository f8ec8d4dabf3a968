using HarfBuzzSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Lumenara.Engine;

/// <summary>A shaped glyph. Lengths are in ems, y down.</summary>
/// <param name="Index">Where in the text the cluster that it belongs to starts.</param>
readonly record struct Glyph(Face Face, ushort Id, int Index, float Advance, Vector2 Offset);

/// <summary>One typeface with its shaper. Lives as long as the process.</summary>
sealed class Face
{
    const int UnitsPerEm = 1024;

    // Without optional ligatures the caret can stand between any two letters.
    static readonly Feature[] features = [Feature.Parse("-liga")];

    // The same, with the font's proportional widths for full-width letters: kana and marks set closer together.
    static readonly Feature[] closerFeatures = [Feature.Parse("-liga"), Feature.Parse("palt")];

    readonly Font shaper;

    public Face(SKTypeface typeface)
    {
        Typeface = typeface;
        var blob = typeface.OpenStream(out var index)?.ToHarfBuzzBlob() ?? Blob.Empty;
        shaper = new Font(new HarfBuzzSharp.Face(blob, index));
        shaper.SetScale(UnitsPerEm, UnitsPerEm);
        shaper.SetFunctionsOpenType();
    }

    public SKTypeface Typeface { get; }

    public bool Has(int character) => shaper.TryGetGlyph(character, out _);

    public void Shape(string text, int start, int end, List<Glyph> glyphs, bool closer = false)
    {
        using var buffer = new Buffer();
        buffer.AddUtf16(text, start, end - start);
        buffer.Direction = Direction.LeftToRight;
        buffer.Language = new HarfBuzzSharp.Language(Fonts.Language);
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer, closer ? closerFeatures : features);

        var infos = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var advance = (float)places[i].XAdvance / UnitsPerEm;
            var offset = new Vector2(places[i].XOffset, -places[i].YOffset) / UnitsPerEm;
            glyphs.Add(new Glyph(this, (ushort)infos[i].Codepoint, (int)infos[i].Cluster, advance, offset));
        }
    }
}
