using Lumenara.Game.Production;

namespace Lumenara.Game.Tests.UI;

public sealed partial class ShrunkWordsLayoutTests
{
    /// <summary>
    /// A trainee's small card gives a name of several words, real or stage name, a second line rather than shrinking
    /// it ("Cheng Xiaotang", "เฉิง เสี่ยวถาง"), only at its blanks, keeps a long single word readable on one line ("Clementine",
    /// "Andorinhão", "Gelembung", "クレメンタイン", never "クレメン|タイン"), leaves a name that can part clear of the
    /// card's outline, and the show's picker lists the longest so, in every language.
    /// </summary>
    /// <summary>What a name of several words, which can part, leaves on each side of a card: its outline and paper.</summary>
    const float ClearOfOutline = 15;

    /// <summary>Whether the name, in the card's room clear of its outline, would shrink below the readable size.</summary>
    static bool ShrinksClearOfTheOutline(Label label)
    {
        using var laid = TextBlock.Lay(
            label.PlainText,
            label.Style,
            new(IdolCard.Width - 2 * ClearOfOutline, label.Size.Y)
        );
        return laid.FontSize < SmallestReadable;
    }

    [Theory, InEveryLanguage]
    public void TraineeCardsGiveLongNamesASecondLine(string language)
    {
        Language.Code = language;
        var characters = Enumerable
            .Range(1, MasterData.Characters.Count - 1)
            .Select(number => new Idol(number))
            .ToList();
        var unfit = new List<string>();
        foreach (var (idol, name) in characters.SelectMany(idol => new[] { (idol, idol.Name), (idol, idol.StageName) }))
        {
            var label = new IdolCard(idol, name, _ => { })
                .Button.Subtree()
                .OfType<Label>()
                .Single(label => label.Name == "name_t");
            using var laid = TextBlock.Lay(label.PlainText, label.Style, label.Size);
            if (laid.FontSize < SmallestReadable - 0.5f)
                unfit.Add($"{name} at {laid.FontSize:0.#}");
            if (laid.Size.X > IdolCard.Width - 2 * ClearOfOutline + 0.5f && !ShrinksClearOfTheOutline(label))
                unfit.Add($"{name} {laid.Size.X:0} wide, on a card {IdolCard.Width} wide");
            var lines = laid.Lines.ToList();
            // A name parts at its blanks alone: a Thai given name is one word to its reader, whatever the dictionary
            // makes of its syllables ("เสี่ยว|ถาง").
            var text = laid.Characters;
            if (
                laid
                    .Spans.SkipLast(1)
                    .Any(line => !char.IsWhiteSpace(text[line.End - 1]) && !char.IsWhiteSpace(text[line.End]))
            )
                unfit.Add($"{name} parted as {string.Join('|', lines)}");
        }
        Assert.True(unfit.Count == 0, string.Join('\n', unfit));
        Found("Lumen", characters.MaxBy(idol => idol.Name.Length)!.Number);
        var picker = OpenIn(language, "Prefab/Broadcast_selectTrainee");
        AssertNoneShrunk("Prefab/Broadcast_selectTrainee", picker);
    }

    /// <summary>
    /// A film's weekly ratings on its sale's strip read at the readable size in every language: "9.5 pts", or the
    /// bare "9.5" where the unit ("9.5 คะแนน", "9.5 poin") would shrink it.
    /// </summary>
    [Theory, InEveryLanguage]
    public void AFilmsWeeklyRatingsStayReadable(string language)
    {
        for (var week = 0; week < SalesRun.Weeks; week++)
            SalesLine.WeekOf(SalesKeys.Ratings, week).Value = 9.5f;
        var sale = OpenIn(language, album_sell_controll.FilmTemplate);
        var weeks = sale.Subtree().OfType<Label>().Where(label => label.Name.StartsWith("rank_")).ToList();
        Assert.Equal(SalesRun.Weeks, weeks.Count);
        Assert.All(weeks, week => Assert.StartsWith("9.5", week.PlainText));
        AssertNoneShrunk(album_sell_controll.FilmTemplate, sale);
    }

    static bool IsKatakana(char c) => c is >= '\u30A1' and <= '\u30FF';

    /// <summary>
    /// A member card of each size, the concert's, the athletics day's and the food shop's, writes a stage name of
    /// katakana at the readable size, closed up rather than shrunk ("クレメンタイン").
    /// </summary>
    [Theory]
    [InlineData(293, 410)]
    [InlineData(300, 460)]
    [InlineData(356, 560)]
    public void MemberCardsWriteKatakanaNamesReadably(float width, float height)
    {
        Language.Code = Language.Japanese;
        var katakana = Enumerable
            .Range(1, MasterData.Characters.Count - 1)
            .Select(number => new Idol(number))
            .Where(idol => idol.StageName.All(IsKatakana))
            .ToList();
        Assert.Contains(katakana, idol => idol.StageName == "クレメンタイン");
        var shrunk = new List<string>();
        foreach (var idol in katakana)
        {
            var card = Stage.Canvas.Add(new MemberCard(width, height, () => { }).Show(idol).Button);
            Stage.Step(0.02f);
            var name = card.Subtree().OfType<Label>().Single(label => label.Text == idol.StageName);
            if (name.ShrunkBelowReadable())
                shrunk.Add($"{idol.StageName} at {name.LetterSize:0.#}");
            card.Destroy();
        }
        Assert.True(shrunk.Count == 0, string.Join('\n', shrunk));
    }

    /// <summary>The daily deals' costume set is named readably whichever theme the day draws.</summary>
    [Theory, InEveryLanguage]
    public void EveryThemedCostumeSetIsNamedReadably(string language)
    {
        Language.Code = language;
        foreach (var theme in Enumerable.Range(0, ThemedSet.All.Length))
        {
            PackagesKeys.Groupid.Value = theme;
            var card = Stage.Canvas.Add(Package_Limit.Card(5));
            Stage.Step(0.02f);
            AssertNoneShrunk($"costume set {theme}", card);
            card.Destroy();
        }
    }
}
