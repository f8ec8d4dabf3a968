namespace Lumenara.Game.Management;

/// <summary>
/// Says, below the few lines of a young list, what the list will gather, so that its bare well reads as room to
/// grow and not as a screen left unfinished.
/// </summary>
static class WellNote
{
    // The list's inner margin above and below its lines.
    const float Margin = 26;
    const float LeastRoom = 220;
    const float PictureRoom = 560;

    /// <summary>
    /// Fills <paramref name="note"/>, a sibling of the list, with the note centred in the room under the lines, or
    /// hides it where the lines leave too little.
    /// </summary>
    public static void Show(
        Node note,
        float top,
        float height,
        int lines,
        float line,
        float gap,
        string text,
        Func<Node> picture
    )
    {
        var linesBottom = top - Margin - lines * (line + gap) + gap;
        var room = linesBottom - (top - height + Margin);
        note.DestroyChildren();
        note.Active = room >= LeastRoom;
        var pictured = room >= PictureRoom;
        note.At(0, linesBottom - room / 2)
            .With(
                pictured ? picture().At(0, 90) : null,
                Kit.Paragraph(text, 1300, 170, 56).Colored(Palette.Mauve).At(0, pictured ? -200 : 0)
            );
    }
}
