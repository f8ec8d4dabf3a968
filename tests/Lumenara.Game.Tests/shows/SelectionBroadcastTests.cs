/*
 * Checks the selection show at two levels: its rules, called straight on SelectionBroadcast, and
 * its screens, built from templates and driven frame by frame with Stage.Step. A run goes from
 * Start to FinishPicking, FinishIntroductions and Sign, and the stages after Start pass on the
 * saved candidates, read here as SaveSelected or Remaining. A test of a later stage therefore
 * fills that list first, by a call or by writing the key. Where a language matters, it is set
 * before the screen is built, so that the texts are made in it.
 */
using Lumenara.Game.App;
using Lumenara.Game.Schedule;
using Lumenara.Game.Shows;

namespace Lumenara.Game.Tests.Shows;

public sealed class SelectionBroadcastTests : GameFixture
{
    /// <summary>
    /// xUnit builds a new instance for each case, so the tutorial is finished before every one of
    /// them.
    /// </summary>
    public SelectionBroadcastTests() => FinishTutorial();

    /// <summary>
    /// Here shown is the zero-based place of the candidate just judged and chosen already counts
    /// that choice. Of 35, place 24 leaves ten to come: with none chosen all ten are needed, so the
    /// pass is withdrawn, while place 23 leaves eleven and keeps it. Place 34 is the last, so the
    /// episode ends even with nine.
    /// </summary>
    [Theory]
    [InlineData(9, 8, SelectionBroadcast.PickStep.Next)]
    [InlineData(10, 9, SelectionBroadcast.PickStep.End)]
    [InlineData(0, 23, SelectionBroadcast.PickStep.Next)]
    [InlineData(0, 24, SelectionBroadcast.PickStep.NextMustChoose)]
    [InlineData(9, 33, SelectionBroadcast.PickStep.NextMustChoose)]
    [InlineData(9, 34, SelectionBroadcast.PickStep.End)]
    public void EpisodeOneEndsAtTenAndStopsOfferingThePassWhenEveryOneLeftIsNeeded(
        int chosen,
        int shown,
        SelectionBroadcast.PickStep step
    ) => Assert.Equal(step, SelectionBroadcast.AfterPick(chosen, shown));

    /// <summary>
    /// The index less the passes gives the drops already made. Three of them (0 passed at index 3)
    /// still allow another; four (0 at index 4, or 3 at index 7) do not.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0, 3, true)]
    [InlineData(0, 4, false)]
    [InlineData(4, 4, true)]
    [InlineData(3, 7, false)]
    public void EpisodeTwoDropsOnlyWhileFivePassesStayPossible(int passed, int index, bool canDrop) =>
        Assert.Equal(canDrop, SelectionBroadcast.CanDrop(passed, index));

    [Fact]
    public void EveryCandidateMovesInTheShuffleAndTheQuestionsComeFromTheirHalves()
    {
        // The order is drawn at random, so one round could pass by luck; fifty make a candidate
        // left in place likely to show.
        for (var round = 0; round < 50; round++)
        {
            var order = SelectionBroadcast.ShuffledCandidates();
            // Sorted, the order must be 201 to 235 again: nobody lost and nobody twice.
            Assert.Equal(Enumerable.Range(201, 35), order.Order());
            // Place 0 may not hold 201, place 1 may not hold 202, and so on to the end.
            Assert.All(
                order.Select((number, place) => (number, place)),
                pair => Assert.NotEqual(201 + pair.place, pair.number)
            );
            // The halves differ in size, eight rows on the left and seven on the right, and must
            // not overlap.
            var (left, right) = SelectionBroadcast.DrawQuestions();
            Assert.InRange(SelectionBroadcast.QuestionRow(left), 2730, 2737);
            Assert.InRange(SelectionBroadcast.QuestionRow(right), 2738, 2744);
        }
        // Fifteen questions with three answers each fill 45 rows in a block: 2745 + 14 * 3 + 2 =
        // 2789.
        Assert.Equal((2745, 2789), (SelectionBroadcast.AnswerRow(0, 0), SelectionBroadcast.AnswerRow(14, 2)));
        Assert.Equal((Sexes.Female, Sexes.Male), (SelectionBroadcast.SexOf(221), SelectionBroadcast.SexOf(222)));
    }

    [Fact]
    public void AStartChargesOnceAndAnEpisodeOneEndStoresTheTenAndTheDate()
    {
        // Earned before the balances are read, so that the costs are covered and the differences
        // below come from the show alone.
        Wallet.Earn(Currency.Gems, 1000);
        Wallet.Earn(Currency.Apples, 1000);
        Wallet.Earn(Currency.MerchandisePoints, 1000);
        var (gems, apples, points) = Balances();

        SelectionBroadcast.Start(400);
        // Twelve are handed in on purpose: the ten kept must be the first ten, in their order.
        SelectionBroadcast.FinishPicking(Enumerable.Range(201, 12));

        // The argument of Start is the price in merchandise points; the 200 gems and 100 apples
        // come on top of it.
        Assert.Equal((gems - 200, apples - 100, points - 400), Balances());
        Assert.Equal(1, TitleKeys.StartSelection.Value);
        Assert.Equal(1, BroadcastKeys.SelectionsStarted.Value);
        Assert.Equal(1, ResultKeys.SelectMonthInt.Value);
        Assert.Equal(Enumerable.Range(201, 10), SelectionBroadcast.Remaining);
        Assert.Equal($"{Calendar.OperatingYear},{Calendar.OperatingMonth}", BroadcastKeys.LastSelectionDate.Value);
    }

    [Fact]
    public void ASigningAddsATraineeOnceAndARepeatAddsLessOfTheBaseEachTime()
    {
        var candidate = new Idol(205);
        var trainees = Roster.Trainees.Count;
        SelectionBroadcast.FinishIntroductions([205, 206, 207, 208, 209]);

        // Sign answers true when the candidate joins as a new trainee and false when it only
        // strengthens one already there.
        Assert.True(SelectionBroadcast.Sign(205));
        Assert.Equal(trainees + 1, Roster.Trainees.Count);
        // The first signing also closes the run: the saved list and both counters are reset, and
        // the selection's writer stands at one heart.
        Assert.Equal(
            ("", 0, 0, 1f),
            (
                SelectionBroadcast.SaveSelected.Value,
                ResultKeys.SelectMonthInt.Value,
                TitleKeys.StartSelection.Value,
                Writers.Hearts(Programme.Selection)
            )
        );

        // Read after the first signing, so that only the two repeats count in the sum below.
        var sing = candidate.Get(Stat.Sing);
        Assert.False(SelectionBroadcast.Sign(205));
        Assert.False(SelectionBroadcast.Sign(205));
        Assert.Equal(trainees + 1, Roster.Trainees.Count);
        var baseSing = candidate.Base(Stat.Sing);
        // The first repeat adds the whole base and the second 95 percent of it: a base of 40 gives
        // 40 + 38 = 78 more.
        Assert.Equal(sing + baseSing + baseSing * 95 / 100, candidate.Get(Stat.Sing));
        // PlusCount counts the repeats, not the signing that brought the trainee in.
        Assert.Equal(2, SelectionBroadcast.PlusCount[205].Value);
        Assert.Equal(1, PeopleKeys.NewTraineeDone[candidate].Value);
    }

    /// <summary>
    /// The introductions run in their order: the manager's three lines, then for each candidate the introduction, the
    /// question the player picks, the answer and the choice, until five are passed.
    /// </summary>
    [Fact]
    public void TheIntroductionsRunTheirStepsInOrder()
    {
        // The ten must be saved before the screen is made, as the episode takes its candidates
        // from them.
        SelectionBroadcast.FinishPicking(Enumerable.Range(201, 10));
        var screen = Templates.Create("Prefab/Select_selfintro");
        Stage.Canvas.Add(screen);
        var episode = screen.Get<Select_selfintro>()!;
        Stage.Step(0.02f);
        // Steps the stage until the script both stands at the step and holds there, so that a
        // click falls while it waits for the player. The limit of 400 frames, 20 seconds of stage
        // time, turns a stuck script into a failure that names where it stopped.
        void Until(string step)
        {
            for (var frame = 0; episode.Script.Current != step || !episode.Script.Holding; frame++)
            {
                Assert.True(frame < 400, $"not at {step} but {episode.Script.Current}");
                Stage.Step(0.05f);
            }
        }
        // Nobody is dropped, so the first five candidates take the five passes and 206 to 210 are
        // never introduced.
        for (var candidate = 0; candidate < 5; candidate++)
        {
            Until("ShowQuestion");
            episode.ClickQuestion_1();
            // A second question clicked after the first must change nothing: Played below still
            // has one Answer for each candidate.
            episode.ClickQuestion_2();
            Until("ShowChoice");
            episode.ClickPass();
        }
        string[] each = ["TraineeIntro", "ShowQuestion", "Answer", "ReadyToChoice", "ShowChoice"];
        Assert.Equal(
            ["Text_1", "Text_2", "Text_3", .. Enumerable.Repeat(each, 5).SelectMany(steps => steps)],
            episode.Script.Played
        );
        Assert.Equal(Enumerable.Range(201, 5), SelectionBroadcast.Remaining);
        Stage.Clear();
    }

    /// <summary>
    /// A candidate introduces itself with its name, hobby and speciality in the player's language, in a sentence of
    /// that language; Chinese joins its pieces as it always has.
    /// </summary>
    [Theory]
    [InlineData(Language.Simplified, "齐凝霜 : 大家好，我是齐凝霜,\n今年16岁，爱好是吃火锅,特长是街舞")]
    [InlineData(Language.Traditional, "齊凝霜 : 大家好，我是齊凝霜,\n今年16歲，愛好是吃火鍋,特長是街舞")]
    [InlineData(
        Language.English,
        "Qi Ningshuang : Hello, I'm Qi Ningshuang!\nI'm 16 years old, I love hot pot, and my speciality is street dance."
    )]
    [InlineData(
        Language.Korean,
        "치닝솽 : 안녕하세요, 저는 치닝솽입니다.\n올해 16살이고, 취미는 훠궈 먹기고, 특기는 스트리트 댄스입니다."
    )]
    [InlineData(
        Language.Thai,
        "ฉี หนิงซวง : สวัสดี ฉันชื่อ ฉี หนิงซวง\nฉันอายุ 16 ปี ชอบกินหม้อไฟ และความสามารถพิเศษคือสตรีทแดนซ์"
    )]
    [InlineData(
        Language.Japanese,
        "斉凝霜 : こんにちは、斉凝霜です。\n今年16歳で、趣味は火鍋、特技はストリートダンスです。"
    )]
    [InlineData(
        Language.Spanish,
        "Qi Ningshuang : ¡Hola, soy Qi Ningshuang!\nTengo 16 años, mi afición es comer olla china y mi especialidad es el baile urbano."
    )]
    [InlineData(
        Language.Portuguese,
        "Qi Ningshuang : Oi, eu sou Qi Ningshuang!\nTenho 16 anos, adoro hot pot e sou especialista em dança de rua."
    )]
    public void ACandidateIntroducesItselfInThePlayersLanguage(string language, string line)
    {
        Language.Code = language;
        SelectionBroadcast.FinishPicking(Enumerable.Range(201, 10));
        var screen = Templates.Create("Prefab/Select_selfintro");
        Stage.Canvas.Add(screen);
        var episode = screen.Get<Select_selfintro>()!;
        Stage.Step(0.02f);
        // Unlike the test above, this does not wait for the script to hold: once ShowQuestion is
        // reached, the talk box still carries the introduction of 201, the first of the saved ten.
        for (var frame = 0; episode.Script.Current != "ShowQuestion"; frame++)
        {
            Assert.True(frame < 400, $"not past the introduction but at {episode.Script.Current}");
            Stage.Step(0.05f);
        }
        Assert.Equal(line, screen.Subtree().OfType<Label>().Single(label => label.Name == "TalkText").Text);
        Stage.Clear();
    }

    /// <summary>
    /// The opening's cards and the signing's name the candidates in the player's language, as the roster will.
    /// </summary>
    [Theory]
    [InlineData(Language.Korean, "치닝솽")]
    [InlineData(Language.English, "Qi Ningshuang")]
    [InlineData(Language.Simplified, "齐凝霜")]
    public void TheCandidatesAreNamedInThePlayersLanguage(string language, string name)
    {
        Language.Code = language;
        Assert.Equal(name, SelectionStudio.Name(201));
        // The signing screen reads the five from this key, as numbers joined by commas; 201 is
        // among them so that its name can be looked for.
        SelectionBroadcast.SaveSelected.Value = "201,205,210,222,230";
        var screen = Templates.Create("Prefab/Select_sign");
        Stage.Canvas.Add(screen);
        for (var step = 0; step < 5; step++)
            Stage.Step(0.02f);
        Assert.Contains(name, screen.Subtree().OfType<Label>().Select(label => label.Text));
        Stage.Clear();
    }

    /// <summary>
    /// Gives the three balances as one tuple, so that a single assertion compares them all.
    /// </summary>
    static (long, long, long) Balances() =>
        (Wallet.Balance(Currency.Gems), Wallet.Balance(Currency.Apples), Wallet.Balance(Currency.MerchandisePoints));

    /// <summary>The wall of 35 candidates stands in the studio screen, none of it spilling onto the wall or the floor.</summary>
    [Fact]
    public void TheCandidatesWallStandsInTheStudioScreen()
    {
        var screen = Templates.Create("Prefab/Select_opening");
        Stage.Canvas.Add(screen);
        for (var step = 0; step < 5; step++)
            Stage.Step(0.02f);
        // Each head's node is named by its candidate's number, and a missing one fails the test
        // when its parts are read.
        var heads = Enumerable
            .Range(201, 35)
            .Select(number => screen.Find(number.ToString(System.Globalization.CultureInfo.InvariantCulture))!);
        // Hidden images are left out; each shown one must lie wholly within the screen, not merely
        // touch it.
        foreach (var head in heads)
        foreach (var part in head.Subtree().OfType<Image>().Where(image => image.IsShown))
            Assert.True(
                SelectionStudio.Screen.Contains(part.CanvasBounds),
                $"{part.Path} {part.CanvasBounds} outside {SelectionStudio.Screen}"
            );
        Stage.Clear();
    }

    /// <summary>The signing's tip stands whole above the five cards, in every language: the cards once covered its lower half.</summary>
    [Theory, InEveryLanguage]
    public void TheSigningsTipStandsClearOfTheCards(string language)
    {
        Language.Code = language;
        SelectionBroadcast.SaveSelected.Value = "201,205,210,222,230";
        var screen = Templates.Create("Prefab/Select_sign");
        Stage.Canvas.Add(screen);
        for (var step = 0; step < 5; step++)
            Stage.Step(0.02f);
        var tip = screen
            .Subtree()
            .OfType<Label>()
            .Single(label => label.IsShown && label.Text == Text.Row(Rows.SelectionSignTip));
        // Y grows upwards, so minus half the height is the lower edge of the letters. The taller
        // of the letter size and the laid text counts: letters of 40 in a text 90 high reach 45
        // below the centre.
        var letters = tip.ToCanvas(new(0, -MathF.Max(tip.LetterSize, tip.TextSize.Y) / 2)).Y;
        var cards = Enumerable
            .Range(0, 5)
            .Select(place => screen.Find(place.ToString(System.Globalization.CultureInfo.InvariantCulture))!);
        // Bottom is the larger Y of the card's bounds, the height it reaches up to, so it has to
        // stay under the letters.
        foreach (var card in cards)
            Assert.True(
                card.CanvasBounds.Bottom < letters,
                $"card {card.Name} reaches {card.CanvasBounds.Bottom}, the tip's letters {letters}"
            );
        Stage.Clear();
    }

    /// <summary>The studio's counters: the number taken so far in red before the number it takes, then those left.</summary>
    [Theory]
    [InlineData("5", "Prefab/Select_opening", "已选 : {0}/10")]
    [InlineData("2", "Prefab/Select_opening", "Chosen : {0}/10")]
    [InlineData("5", "Prefab/Select_selfintro", "已选 : {0}/5")]
    [InlineData("2", "Prefab/Select_selfintro", "Chosen : {0}/5")]
    public void TheStudiosCountersWriteTheNumberTakenInRed(string language, string episode, string counter)
    {
        Language.Code = language;
        SelectionBroadcast.SaveSelected.Value = "0,1,2,3,4,5,6,7,8,9";
        var studio = Templates.Spawn(episode, Stage.Canvas);
        // Twenty seconds pass without a click, which brings the counter on while the number taken
        // is still 0.
        for (var frame = 0; frame < 400; frame++)
            Stage.Step(0.05f);
        var words = studio.Subtree().OfType<Label>().Select(label => label.Text).ToList();
        // Text is compared with its colour marks, so a plain 0 would fail. Narrowing to texts with
        // a colon keeps the failure message short.
        Assert.Contains(
            string.Format(counter, Kit.Emphasis("0", Palette.Cherry)),
            words.Where(word => word.Contains(" : "))
        );
    }
}
