namespace Lumenara.Game.Tests.Talk;

public sealed class TalkTests : RulesTest
{
    [Theory]
    [InlineData(1, 15, "Rookie", "Rookie Main")]
    [InlineData(1, 1, "Rookie", "Rookie")]
    [InlineData(1, 0, "", "Rookie")]
    [InlineData(3, 1, "BestSong Grand", "Grand")]
    [InlineData(10, 15, "LongService Main", "Main")]
    [InlineData(2, 200, "", "")]
    [InlineData(2, 201, "Encouragement", "")]
    public void AwardsFollowTheYearAndTheChart(int year, int rank, string wins, string nominations)
    {
        var awards = new Awards(year, rank);
        Prize[] first = year == 1 ? [Prize.Rookie] : [Prize.Encouragement, Prize.LongService, Prize.BestSong];
        Prize[] prizes = [.. first, Prize.Main, Prize.Grand];
        Assert.Equal(wins, string.Join(' ', prizes.Where(awards.Wins)));
        Assert.Equal(
            nominations,
            string.Join(' ', prizes.Where(prize => prize is Prize.Rookie or >= Prize.Main).Where(awards.Nominates))
        );
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void EveryTraitAndPositionHasSomethingToSay(int size)
    {
        Idol[] members = [.. Enumerable.Range(13, size).Select(number => new Idol(number))];
        Array.ForEach(members, Roster.Append);
        // A group with nobody in it has no one to be talked about.
        Groups.Found("Void", Sexes.Mixed, []);
        var group = Groups.Found("Nova", Sexes.Mixed, members);
        (group.Leader, group.Centre) = (members[0], members[^1]);
        for (var draw = 0; draw < 72 * 60; draw++)
        {
            var member = Rng.Pick(members);
            (member.Traits, member.Position) = ((draw % 72 + 1, 0), draw % 10);
            var remark = new MemberTalk(group, member).Draw();
            Assert.NotEmpty(remark.Line);
            Assert.True(size > 1 || remark.Speaker == member.StageName);
        }
    }

    /// <summary>
    /// In a girl group the members speak of one another as girls: the eldest is "como uma mãe", the youngest "fofa"
    /// and "la menor", never in the forms for a boy, and no line shows the marks of its two forms.
    /// </summary>
    [Theory]
    [InlineData(Language.Portuguese, "como uma mãe", "um pai")]
    [InlineData(Language.Spanish, "como una madre", "un padre")]
    public void MembersSpeakOfAGirlAsAGirl(string language, string girls, string boys)
    {
        Language.Code = language;
        Idol[] members = [.. new[] { 15, 16, 17 }.Select(number => new Idol(number))];
        Assert.All(members, member => Assert.Equal(Sexes.Female, member.Sex));
        Array.ForEach(members, Roster.Append);
        var group = Groups.Found("Nova", Sexes.Female, members);
        var lines = new List<string>();
        for (var draw = 0; draw < 3000; draw++)
        {
            var member = Rng.Pick(members);
            member.Traits = (0, 0);
            lines.Add(new MemberTalk(group, member).Draw().Line);
        }
        Assert.Contains(lines, line => line.Contains(girls));
        Assert.DoesNotContain(lines, line => line.Contains(boys) || line.Contains('{'));
    }

    [Fact]
    public void FestivalFansPraiseAPerformerByNameOnceInSeven()
    {
        var performer = new Idol(22);
        var lines = Enumerable.Range(0, 700).Select(_ => FanCheers.pre_festival(performer).Line).ToList();

        Assert.All(lines, line => Assert.False(string.IsNullOrWhiteSpace(line)));
        Assert.InRange(lines.Count(line => line.Contains(performer.StageName)), 70, 130);
    }

    /// <summary>
    /// The main screen's bubble keeps every remark at the readable size, however long, in every language: a long one
    /// ("Un líder se preocupa para que los demás no tengan que hacerlo.") makes the bubble taller.
    /// </summary>
    [Theory, InEveryLanguage]
    public void TheMainScreensBubbleKeepsEveryRemarkReadable(string language)
    {
        Language.Code = language;
        var bubble = new Lumenara.Game.Talk.Talkbox_controll();
        var node = Stage.Canvas.Add(bubble.Build());
        var words = node.Subtree().OfType<Label>().Single(label => label.Name == "Talk_t");
        words.Parent!.Active = true;
        var shrunk = new List<string>();
        for (var row = 0; row < Text.Talk.Count; row++)
        {
            if (Text.Talk[row] is not { Length: > 0 } line)
                continue;
            bubble.Show("Ningshuang", line);
            Stage.Step(0.02f);
            if (words.ShrunkBelowReadable())
                shrunk.Add($"{row} at {words.LetterSize:0.#}: {words.PlainText}");
        }
        Assert.True(shrunk.Count == 0, string.Join('\n', shrunk));
    }
}
