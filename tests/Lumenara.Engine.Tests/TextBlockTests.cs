/*
 * Checks how text is laid out and drawn: where lines break in each script, how far a text shrinks
 * to fit, which tags are markup, where the caret may stand and which glyphs are chosen. Nearly
 * every test passes a text, a style and a box to `TextBlock.Lay` and compares the block's lines,
 * size or font size with expected ones; the tests of drawing paint the block on a bitmap or
 * surface. The font language and the audit's findings are static, so the constructor sets the
 * language for each case and `Dispose` puts both back.
 */
namespace Lumenara.Engine.Tests;

public sealed class TextBlockTests : IDisposable
{
    /// <summary>
    /// At size 100 a full-width ideograph is 100 units wide, so a box of 400 holds four of them and
    /// the expected breaks can be counted by hand.
    /// </summary>
    static readonly TextStyle Style = new(100, SKColors.Blue);

    /// <summary>
    /// Field initialisers run before the constructor's body, so this holds the language from before
    /// the test changed it.
    /// </summary>
    readonly string language = Fonts.Language;

    public TextBlockTests() => Fonts.Language = "zh-Hans";

    public void Dispose()
    {
        Fonts.Language = language;
        Audit.Clear();
    }

    /// <summary>
    /// Bars in the expected text mark line ends. In "今天很好，出发" four ideographs fill 400, but the
    /// comma may not start a line, so it takes "好" down with it: "今天很|好，出发". A run without word
    /// edges is cut where the width ends: seven digits in 250 give "0000|000". An empty line
    /// between two newlines stays, as "a||b" shows.
    /// </summary>
    [Theory]
    [InlineData("今天天气很好", 400, "今天天气|很好")]
    [InlineData("今天很好，出发", 400, "今天很|好，出发")]
    [InlineData("我们的《歌》", 400, "我们的|《歌》")]
    [InlineData("あいうちょっと", 450, "あいう|ちょっと")]
    [InlineData("모모의 댄스 실력", 450, "모모의|댄스 실력")]
    [InlineData("one two three", 450, "one two|three")]
    [InlineData("0000000", 250, "0000|000")]
    [InlineData("ที่นี่เรา", 170, "ที่นี่|เรา")]
    [InlineData("a\n\nb", 400, "a||b")]
    [InlineData("今天的日出真漂亮。", 400, "今天的日|出真|漂亮。")]
    [InlineData("一二三四五\n六", 400, "一二三|四五|六")]
    [InlineData("一二三，四", 400, "一二|三，四")]
    [InlineData("一二三", 200, "一二|三")]
    [InlineData("一二三四", 150, "一|二|三|四")]
    [InlineData("今天去看《小厨房》吧！", 900, "今天去看|《小厨房》吧！")]
    [InlineData("きょうは「ゆき」もみてね！", 1100, "きょうは「ゆき」|もみてね！")]
    [InlineData("あいうえおかきくけこ", 900, "あいうえおか|きくけこ")]
    [InlineData("あいうえおレンガです", 700, "あいうえお|レンガです")]
    [InlineData("a b c d", 250, "a b|c d")]
    [InlineData("あ選ぶ", 250, "あ|選ぶ")]
    [InlineData("あ夢は", 250, "あ夢|は")]
    public void Lines_break_by_the_rules_of_their_script(string text, float width, string lines) =>
        Assert.Equal(lines, string.Join('|', TextBlock.Lay(text, Style, new(width, 0)).Lines));

    /// <summary>
    /// A name's lines part its words and its mark only, never a word inside, whatever its script; prose keeps its own
    /// rules, and Korean "이(가)" whole.
    /// </summary>
    [Theory]
    [InlineData("팡위안위안(S)", true, 500, "팡위안위안|(S)")]
    [InlineData("Cheng Xiaotang(A)", true, 500, "Cheng|Xiaotang|(A)")]
    [InlineData("ออสการ์(B)", true, 300, "ออสการ์|(B)")]
    [InlineData("팡위안위안이(가)", false, 500, "팡위안위안이(가)")]
    public void A_name_parts_only_between_its_words_and_before_its_mark(
        string text,
        bool name,
        float width,
        string lines
    ) =>
        Assert.Equal(
            lines,
            string.Join('|', TextBlock.Lay(text, Style with { IsName = name, MinSize = 50 }, new(width, 0)).Lines)
        );

    [Theory]
    [InlineData(300)]
    [InlineData(450)]
    [InlineData(700)]
    [InlineData(1000)]
    public void Thai_lines_end_between_words_that_a_dictionary_finds(float width)
    {
        string[] words = ["ฉัน", "รัก", "ภาษา", "ไทย", "มาก", "ที่สุด", "ใน", "โลก"];
        // The running lengths of the joined words are the only places where a line may end: 3
        // after the first word, 6 after the second, 10 after the third.
        var ends = words.Select((_, i) => string.Concat(words.Take(i + 1)).Length).ToHashSet();

        var lines = TextBlock.Lay(string.Concat(words), Style, new(width, 0)).Lines.ToList();

        // With a single line the check below would have nothing to look at and would pass, so the
        // text must wrap at each width.
        Assert.True(lines.Count > 1);
        Assert.All(
            lines.SkipLast(1).Select((_, i) => string.Concat(lines.Take(i + 1)).Length),
            end => Assert.Contains(end, ends)
        );
    }

    // The dictionary knows no "เดสก์ท็อป" and parted it as "เด|สก์ท็อป": a consonant cluster under the cancellation
    // mark is silent and closes the syllable before it, so no line starts with one.
    [Fact]
    public void No_Thai_line_starts_with_a_silent_consonant()
    {
        const string Text =
            "ความสำเร็จนับไว้ในเครื่องนี้ เวอร์ชันเดสก์ท็อปไม่มีหน้าความสำเร็จของแพลตฟอร์ม วันเสาร์แบรนด์";
        // The sweep moves the line end through the text in small steps, so that many possible
        // breaks get their turn.
        for (var width = 300; width <= 1600; width += 10)
        {
            foreach (var line in TextBlock.Lay(Text, Style with { Size = 48 }, new(width, 0)).Lines.Skip(1))
            {
                // The mark follows the consonants it silences, so an index of 0 to 2 means that
                // the line opens with them: "สก์ท็อป" has it at 2 and fails. Further in, it
                // belongs to a syllable that began on the same line.
                var silent = line.IndexOf('\u0E4C');
                Assert.True(silent is < 0 or > 2, $"a line starts \"{line[..Math.Min(line.Length, 6)]}\" at {width}");
            }
        }
    }

    // The dictionary took the head of "ผู้สมัคร" for a word and ended the selection broadcast's line on it.
    [Fact]
    public void No_Thai_line_ends_on_the_head_of_a_compound()
    {
        const string Text = "ผู้จัดการ: ยินดีต้อนรับสู่การถ่ายทอดสดการคัดเลือก! ผู้สมัครสามสิบห้าคนรออยู่หลังเวที";
        for (var width = 300; width <= 1600; width += 10)
        {
            var lines = TextBlock.Lay(Text, Style with { Size = 48 }, new(width, 0)).Lines.ToList();
            // The last line ends where the text does, not at a chosen break, so it is left out.
            Assert.DoesNotContain(lines.SkipLast(1), line => line.TrimEnd().EndsWith("ผู้"));
        }
    }

    // The dictionary parts "อั่งเปา", the red packet, as "อั่ง|เปา", and the gala's panel ended its line there; the
    // colour stage's "ส้มแมนดาริน" stood as "ส้มแมนดา|ริน", the mail's "แฟนคลับ" as "แฟน|คลับ".
    [Theory]
    [InlineData(
        "จัดขึ้นทุกปีในเดือนที่ 2 ต้องใช้แอปเปิล เพชร และแต้ม Tarvo หักเมื่องานจบ อั่งเปาที่ได้ในงานแลกทรงผมและชุดลิมิเต็ดได้",
        "อั่งเปา"
    )]
    [InlineData("ส้มแมนดาริน", "แมนดาริน")]
    [InlineData("เปิดร้านสินค้าแฟนคลับ", "แฟนคลับ")]
    [InlineData("รายการเซอร์ไววัล", "เซอร์ไววัล")]
    public void No_Thai_line_parts_a_loanword_that_the_dictionary_takes_for_two(string text, string word)
    {
        for (var width = 200; width <= 1600; width += 5)
        {
            var lines = TextBlock.Lay(text, Style with { Size = 48 }, new(width, 0)).Lines.ToList();
            // Each line is paired with the one after it, and the word is cut at every inner place
            // `k`. For "แมนดาริน", eight characters long, `k` runs from 1 to 7, and a break as
            // "แมนดา|ริน" is caught at 5. A text on one line has no pairs and passes.
            foreach (var (line, next) in lines.Zip(lines.Skip(1)))
                Assert.False(
                    Enumerable
                        .Range(1, word.Length - 1)
                        .Any(k => line.TrimEnd().EndsWith(word[..k]) && next.TrimStart().StartsWith(word[k..])),
                    $"{line}|{next} at {width}"
                );
        }
    }

    // Japanese lines ended between any two letters but an ideograph and its kana, and read as broken words
    // everywhere: "頑|張る", "お世話にな|りました", "会|社Lv40". Wherever its phrases fit, a line ends only between
    // them, or after a comma or a middle dot (the places marked here).
    [Theory]
    [InlineData("頑張るから、|絶対後悔させないよ。")]
    [InlineData("今まで|お世話に|なりました。")]
    [InlineData("ファンにも|名前が|必要です。|ファンクラブ名を|つけましょう！")]
    [InlineData("応援してくれる|ファンの|みんなを、|なんて|呼ぼう？")]
    [InlineData("ペンライトも|選びましょう。|ライブで|ファンみんなが|振ってくれます！")]
    [InlineData("まだ|ステージに|立ちたいです……")]
    [InlineData("本当に|最初から|やり直しますか？")]
    [InlineData("オフィスLv4・|各部屋の|強化・|会社Lv40が|必要")]
    [InlineData("自分だけの|物語を|持っているのは|誰か、|見てみましょう。")]
    public void Japanese_lines_end_between_phrases(string phrases)
    {
        Fonts.Language = "ja";
        var style = Style with { Size = 48 };
        var text = phrases.Replace("|", "");
        var ends = new HashSet<int>();
        // Each end is the greatest so far plus the phrase's length: "今まで|お世話に|なりました。" gives 3 and
        // 7. The last phrase is skipped, as no line starts after it.
        foreach (var phrase in phrases.Split('|').SkipLast(1))
            ends.Add(ends.DefaultIfEmpty(0).Max() + phrase.Length);
        // An empty box sets no limit, so this measures each phrase on one line.
        var widest = phrases.Split('|').Max(phrase => TextBlock.Lay(phrase, style, default).Size.X);
        var full = TextBlock.Lay(text, style, default).Size.X;
        // Starting just above the widest phrase, every phrase fits a line of its own; staying
        // below the full width, the text must still wrap.
        for (var width = widest + 1; width < full; width += 8)
        {
            var block = TextBlock.Lay(text, style, new(width, 0));
            var starts = block.Spans.Skip(1).Select(span => span.Start);
            Assert.True(starts.All(ends.Contains), $"{string.Join('|', block.Lines)} at {width}");
        }
        // Keeps the loop from passing without a round: a difference above 16 gives it at least two
        // widths.
        Assert.True(full - widest > 16);
    }

    // A phrase wider than its line is parted by letter, and no line starts with a closing mark or a small kana.
    [Theory]
    [InlineData("ファンクラブ名をつけましょう！", 200)]
    [InlineData("まだステージに立ちたいです……", 150)]
    [InlineData("ちょっと待ってね。", 150)]
    [InlineData("アルバム制作", 250)]
    public void A_Japanese_phrase_wider_than_its_line_parts_by_letter_and_keeps_its_marks(string text, float width)
    {
        Fonts.Language = "ja";

        var lines = TextBlock.Lay(text, Style with { Size = 48 }, new(width, 0)).Lines.ToList();

        Assert.Equal(text, string.Concat(lines));
        // A line may run over the box by up to 48 units, one letter at this size, which leaves
        // room for a mark kept with the letter before it.
        Assert.All(
            lines,
            line => Assert.InRange(TextBlock.Lay(line, Style with { Size = 48 }, default).Size.X, 0, width + 48)
        );
        Assert.DoesNotContain(lines.Skip(1), line => LineBreaks.NeverFirst(line[0]));
    }

    // One phrase of a word of katakana and ideographs or kana, wider than its line, parts where the word ends rather
    // than shrink below its size or part a word.
    [Theory]
    [InlineData("アルバム制作", 200, "アルバム|制作")]
    [InlineData("レッドクリフ野外劇場", 300, "レッドクリフ|野外劇場")]
    [InlineData("マネージャーからのお願い", 350, "マネージャー|からのお願い")]
    public void A_Japanese_phrase_parts_first_at_the_edge_of_a_word_of_katakana(string text, float width, string lines)
    {
        Fonts.Language = "ja";

        // `MinSize` would let the text shrink to 40, so a font size still at 48 shows that
        // breaking at the word's edge came first.
        var block = TextBlock.Lay(text, Style with { Size = 48, MinSize = 40 }, new(width, 0));

        Assert.Equal(lines, string.Join('|', block.Lines));
        Assert.Equal(48, block.FontSize, tolerance: 0.5);
    }

    /// <summary>
    /// Four ideographs take 400 units at size 100, so a width of 320 brings them to 80. In 150 by
    /// 60 even size 50 needs 200 units, so a second line is wanted that the height cannot hold: the
    /// size stops at its minimum and the block overflows. The digits shrink to one line although a
    /// height of 500 has room for more, since a second line would part them.
    /// </summary>
    [Theory]
    [InlineData("一二三四", 400, 100, 100, false)]
    [InlineData("一二三四", 320, 100, 80, false)]
    [InlineData("一二三四", 150, 60, 50, true)]
    [InlineData("0000000", 330, 500, 80, false)]
    public void A_text_shrinks_only_as_far_as_it_must(string text, float width, float height, float size, bool over)
    {
        var block = TextBlock.Lay(text, Style with { MinSize = 50 }, new(width, height));

        Assert.Equal(size, block.FontSize, tolerance: 1.5);
        Assert.Equal(over, block.Overflows);
    }

    /// <summary>
    /// One line is kept down to `WrapBelow`: a width of 320 gives 320 / 4 = 80 and stays whole. A
    /// width of 300 would need 75, so the text wraps and returns to its full size of 100.
    /// </summary>
    [Theory]
    [InlineData(400, 100, "一二三四")]
    [InlineData(320, 80, "一二三四")]
    [InlineData(300, 100, "一二|三四")]
    public void A_text_wraps_only_where_one_line_would_shrink_too_far(float width, float size, string lines)
    {
        var block = TextBlock.Lay("一二三四", Style with { MinSize = 50, WrapBelow = 80 }, new(width, 250));

        Assert.Equal(size, block.FontSize, tolerance: 1.5);
        Assert.Equal(lines, string.Join('|', block.Lines));
    }

    /// <summary>
    /// Seven letters, each as wide as the size of 50, take 350 units; shrinking alone would need
    /// about 40 to fit 282. The size must stay near 48 instead, so the rest has to come from
    /// closing the letters up.
    /// </summary>
    [Theory]
    [InlineData("クレメンタイン", 282, 50, true)]
    [InlineData("スケジュール", 248, 60, true)]
    [InlineData("クレメンタイン", 261, 52, false)]
    public void A_word_of_kana_keeps_to_one_line_where_a_second_line_would_part_it(
        string word,
        float width,
        float size,
        bool wraps
    )
    {
        Fonts.Language = "ja";
        // A line that never wraps closes the word up the same way rather than shrinking it below the size kept.
        var style = Style with
        {
            Size = size,
            MinSize = 34,
            WrapBelow = 48,
            Wrap = wraps,
        };

        var block = TextBlock.Lay(word, style, new(width, 2 * size));

        Assert.Equal([word], block.Lines);
        // The floor is `WrapBelow` less half a unit, well above the `MinSize` of 34 that shrinking
        // alone could reach.
        Assert.InRange(block.FontSize, 47.5f, size);
        // With room to spare, the letters keep the font's full widths.
        var full = TextBlock.Lay(word, style with { MinSize = 0 }, default).Size.X;
        Assert.Equal(full, TextBlock.Lay(word, style, new(full + 1, 0)).Size.X);
        // The word must nearly fill its box, so the letters close up no further than needed.
        Assert.InRange(block.Size.X, width - 20, width + 0.5f);
        // Without this a word that fitted anyway would prove nothing.
        Assert.True(full > width);
    }

    /// <summary>
    /// Tag names match in either case, and a closing tag without a partner is still taken out. An
    /// unknown colour, a negative size or a lone "&lt;" makes no tag and stays as text.
    /// </summary>
    [Theory]
    [InlineData("<color=#FF0000AA>a<b>b</b></color><size=40>c</size>", "abc")]
    [InlineData("<COLOR=red>a</color></color>", "a")]
    [InlineData("1 < 2 > 0 <3 <color=nope> <size=-1>", "1 < 2 > 0 <3 <color=nope> <size=-1>")]
    public void Only_well_formed_tags_are_taken_out(string markup, string plain) =>
        Assert.Equal(plain, TextBlock.Plain(markup));

    [Fact]
    public void An_escaped_text_shows_as_typed()
    {
        const string typed = "</color><size=900>x<<b>";

        // The typed text opens with a closing tag, which would end the real colour tag around it
        // if escaping failed.
        var block = TextBlock.Lay($"<color=red>{TextBlock.Escape(typed)}</color>", Style, default);

        Assert.Equal([typed], block.Lines);
        // The same text with markup off gives the size to match, so escaping may add no width of
        // its own.
        Assert.Equal(TextBlock.Lay(typed, Style with { Markup = false }, default).Size, block.Size);
    }

    [Fact]
    public void The_caret_follows_the_letters_and_never_stands_inside_one()
    {
        var block = TextBlock.Lay("一二ที่ ", Style with { Horizontal = Align.Start, Wrap = false }, new(1000, 120));

        // Positions count from the middle of the box: its left edge is at -500, and one ideograph
        // of 100 puts the caret at -400.
        Assert.Equal(-400, block.CaretX(1), tolerance: 0.1);
        Assert.True(block.CaretX(6) > block.CaretX(5));
        // Indices 3 and 4 fall inside the Thai letter, between its consonant and marks, so no
        // position may yield them. The sweep starts left of the box, and the order of the results
        // shows that the index only grows to the right.
        Assert.Equal([0, 1, 2, 5, 6], Enumerable.Range(-600, 1200).Select(x => block.IndexAt(x)).Distinct());
        Assert.Equal(0, TextBlock.Lay("", Style, default).IndexAt(50));
    }

    [Fact]
    public void The_language_picks_the_glyph_forms_and_only_characters_without_a_font_are_reported()
    {
        var chinese = Draw("骨", Style).Pixels;
        var version = Fonts.Version;
        // Drops findings from the drawing above, so that the single one expected below comes from
        // the mixed text.
        Audit.Clear();

        Fonts.Language = "ja";
        TextBlock.Lay("汉漢あ한ไทยé★\uFE0F\r\n\t\U0010FFFD", Style, default);

        Assert.NotEqual(version, Fonts.Version);
        Assert.NotEqual(chinese, Draw("骨", Style).Pixels);
        Assert.StartsWith("missing glyph: U+10FFFD", Assert.Single(Audit.Findings));
    }

    [Fact]
    public void A_letter_is_centred_in_its_tag_colour_over_its_outline()
    {
        var picture = Draw("<color=#F00>■</color>", Style with { Outline = 0.24f, OutlineColor = SKColors.Lime });

        var column = Enumerable.Range(0, 200).Select(y => picture.GetPixel(100, y)).ToList();
        // Only pure red counts, so pixels blended at the edges are passed over; the middle of the
        // red run must lie near row 100, where `Draw` puts the origin.
        var (top, bottom) = (column.IndexOf(SKColors.Red), column.LastIndexOf(SKColors.Red));
        Assert.InRange((top + bottom) / 2, 97, 102);
        Assert.Equal(SKColors.Lime, column[top - 6]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.24f)]
    public void A_steady_draw_allocates_nothing(float outline)
    {
        using var block = TextBlock.Lay(
            "训练 12",
            Style with
            {
                Outline = outline,
                OutlineColor = SKColors.Red,
            },
            default
        );
        using var surface = SKSurface.Create(new SKImageInfo(50, 50));
        var canvas = surface.Canvas;
        // The first draw may fill caches; only the second, with everything in place, is measured.
        block.Draw(canvas, 1, 1);

        // This counter covers the current thread alone, so work on other threads cannot disturb
        // the exact comparison.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        block.Draw(canvas, 1, 1);

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Moves the origin to the middle of the bitmap, since a block is drawn around it. The caller
    /// owns the bitmap; the canvas and the block are disposed of here.
    /// </summary>
    static SKBitmap Draw(string text, TextStyle style)
    {
        var bitmap = new SKBitmap(200, 200);
        using var canvas = new SKCanvas(bitmap);
        using var block = TextBlock.Lay(text, style, new(200, 200));
        canvas.Clear();
        canvas.Translate(100, 100);
        block.Draw(canvas, 1, 1);
        return bitmap;
    }
}
