/*
 * Plays the spring gala's panels as a player would: the host selection, the quizzes, the golden
 * egg, the lucky boxes and the red packet exchange. Show puts a panel on the stage, Wait runs the
 * stage's clock so that openings and transitions can finish, and the tests then call the panel's
 * button methods and read its state or its labels. Red packets won add up in the static
 * SpringFestival.GetRedpack, which the constructor sets to zero so that exact totals can be
 * asserted. Layout tests repeat in every language, because the length of the words changes what
 * fits.
 */
using Lumenara.Game.Events;
using Lumenara.Game.Shows;

namespace Lumenara.Game.Tests.Shows;

public sealed class GalaTests : GameFixture
{
    public GalaTests()
    {
        FinishTutorial();
        Money_controll.Load();
        SpringFestival.GetRedpack = 0;
    }

    public override void Dispose()
    {
        // The panels leave the stage before the base class tears down what they run on.
        Stage.Clear();
        base.Dispose();
    }

    static void Wait(float seconds)
    {
        // Fifty steps of 0.02 make a second, so Wait(0.5f) runs 25 steps.
        for (var step = 0; step < seconds * 50; step++)
            Stage.Step(0.02f);
    }

    static T Show<T>(string template)
        where T : Controller
    {
        var node = Templates.Create(template);
        Stage.Canvas.Add(node);
        // A few steps pass before the controller is handed back, so the panel has started and been
        // laid out when a test uses it.
        Wait(0.1f);
        return node.Get<T>()!;
    }

    [Theory]
    [InlineData(2)]
    [InlineData(9)]
    [InlineData(28)]
    [InlineData(34)]
    [InlineData(826)]
    public void TheShuffleIsOneCycleSoNoItemIsAskedAtItsOwnNumber(int size)
    {
        for (var seed = 1; seed <= 20; seed++)
        {
            // A fixed seed makes a failing shuffle repeatable.
            Rng.Seed(seed);
            var order = FestivalQuiz.Derangement(size);
            // First the result must be a permutation: sorted, it holds each number from 0 to size
            // - 1 once.
            Assert.Equal(Enumerable.Range(0, size), order.Order());
            var (at, steps) = (0, 0);
            do
            {
                // Follows the order from 0 until it returns there. A shuffle of four made of two
                // pairs would be back after 2 steps, so the step count equals the size only for a
                // single cycle.
                Assert.NotEqual(at, order[at]);
                at = order[at];
                steps++;
            } while (at != 0);
            Assert.Equal(size, steps);
        }
    }

    [Fact]
    public void EachSeatThrowsAPacketAtThreeChancesInFiveHundred()
    {
        Rng.Seed(9);
        var thrown = Enumerable.Range(0, 100_000).Count(_ => GalaSeason.DrawThrow());
        // The expected rate is 0.006, or 600 throws; the tolerance accepts 500 to 700.
        Assert.Equal(3 / 500.0, thrown / 100_000.0, 0.001);
    }

    [Fact]
    public void SevenPassesLeaveOnlyChoosingAndTheChoiceEndsAtFour()
    {
        var panel = Show<SelectHost_panel>("Prefab/SpringFestival/SelectHost_panel");
        for (var pass = 0; pass < 7; pass++)
        {
            panel.Pass();
            // The second press comes before any time has passed and must not count, so seven
            // rounds advance by seven hosts and not fourteen.
            panel.Pass();
            Wait(0.5f);
        }
        Assert.Equal(7, panel.host_selecting_id);
        // An eighth pass is refused, because only four hosts are left and four must be chosen.
        panel.Pass();
        Wait(0.5f);
        Assert.Equal(7, panel.host_selecting_id);
        for (var pick = 0; pick < 4; pick++)
        {
            panel.Select();
            // A doubled choice counts once too, so the picks are the four consecutive hosts 7 to
            // 10, and the panel hides itself after the last.
            panel.Select();
            Wait(0.5f);
        }
        Assert.Equal([7, 8, 9, 10], SelectHost_panel.Selected_HostID);
        Assert.False(panel.Node.IsShown);
    }

    [Fact]
    public void AQuizCountsEachAnswerOnceAndPaysOnce()
    {
        var quiz = Show<GuessRiddle_panel>(GuessRiddle_panel.Template);
        // Long enough for the opening to pass by itself; other tests skip it with ClickToStart.
        Wait(6);
        Action[] answers = [quiz.SelectA, quiz.SelectB, quiz.SelectC, quiz.SelectD];
        for (var question = 0; question < quiz.Questions; question++)
        {
            answers[quiz.answer_id]();
            // Neither a repeated right answer nor a later wrong one may change the score once the
            // question is answered. The doubled CheckNext likewise must not skip a question.
            answers[quiz.answer_id]();
            answers[(quiz.answer_id + 1) % 4]();
            quiz.CheckNext();
            quiz.CheckNext();
        }
        // Five right answers pay ten packets each.
        Assert.Equal((5, 50), (quiz.correct, SpringFestival.GetRedpack));
        // Going on after the end must not pay the prize again.
        quiz.CheckNext();
        Assert.Equal(50, SpringFestival.GetRedpack);
    }

    [Theory]
    [InlineData(true, 30)]
    [InlineData(false, 0)]
    public void TheEggPaysOnceAndItsEndShowsWhatItPaid(bool golden, int paid)
    {
        var eggs = Show<Goldenegg_panel>(Goldenegg_panel.Template);
        Wait(6);
        Action[] picks = [eggs.SelectA, eggs.SelectB, eggs.SelectC];
        // The losing pick is the egg after the golden one, wrapping round: with the golden egg at
        // 2 it is egg 0.
        picks[golden ? eggs.correct : (eggs.correct + 1) % 3]();
        eggs.check();
        // The second check must not pay again, so a golden egg leaves 30 and not 60.
        eggs.check();
        Assert.Equal((paid, paid), (eggs.Paid, SpringFestival.GetRedpack));
        Wait(3);
        // The count reads the prize, and the end shows it only when it was paid: an empty egg shows its miss instead.
        var count = eggs.Node.Subtree().OfType<Label>().Single(l => l.Name == "end_count_text");
        Assert.Equal(("X30", golden), (count.Text, count.IsShown));
        Assert.Equal(!golden, eggs.Node.Subtree().Single(node => node.Name == "end_miss").IsShown);
    }

    /// <summary>
    /// The egg's end card fills its sheet as the quiz's end does, won or not, and what it shows keeps inside the card
    /// at a readable size in every language.
    /// </summary>
    [Theory, InEveryLanguage]
    public void TheEggsEndCardFillsItsSheet(string language)
    {
        Language.Code = language;
        foreach (var golden in new[] { true, false })
        {
            // The panel from the winning round goes first, so that the losing round is measured
            // alone.
            Stage.Clear();
            var eggs = Show<Goldenegg_panel>(Goldenegg_panel.Template);
            Wait(6);
            Action[] picks = [eggs.SelectA, eggs.SelectB, eggs.SelectC];
            picks[golden ? eggs.correct : (eggs.correct + 1) % 3]();
            eggs.check();
            Wait(3);
            var end = eggs.Node.Find("end_panel")!;
            var card = end.Find("end_card")!.CanvasBounds;
            var sheet = end.Find("end_sheet")!.CanvasBounds;
            Assert.True(card.Height > sheet.Height * 0.7f, $"card {card} on sheet {sheet}");
            var shown = end.Find(golden ? "end_get" : "end_miss")!;
            // The glow is left out of the check, so it may reach past the card.
            foreach (
                var part in shown.Subtree().Where(node => node.IsShown && node is Image or Label && node.Name != "glow")
            )
                Assert.True(card.Contains(part.CanvasBounds), $"{part.Path} {part.CanvasBounds} outside {card}");
            var words = shown.Subtree().OfType<Label>().Where(label => label.IsShown).ToList();
            // Without this the loop below would pass on an end card that shows no words.
            Assert.NotEmpty(words);
            foreach (var label in words)
                Assert.True(
                    label.LetterSize * MathF.Abs(label.CanvasScale.Y) >= 48,
                    $"{label.PlainText} at {label.LetterSize}"
                );
        }
    }

    /// <summary>Each quiz's question, answers and count of questions stay readable in every language.</summary>
    [Theory, InEveryLanguage]
    public void EachQuizKeepsItsWordsReadable(string language)
    {
        Language.Code = language;
        foreach (
            var template in new[]
            {
                GuessRiddle_panel.Template,
                GuessSongname_panel.Template,
                ImADetective_panel.Template,
                WhoAmI_panel.Template,
            }
        )
        {
            Stage.Clear();
            // Shown through the shared base type, so one loop can start and measure all four
            // quizzes.
            var quiz = Show<FestivalQuiz>(template);
            quiz.ClickToStart();
            Wait(0.1f);
            var words = quiz.Node.Find("game_obj")!.Subtree().OfType<Label>().Where(label => label.IsShown).ToList();
            // Makes sure the question view is really up before its words are measured.
            Assert.Contains(words, label => label.Name == "progress_text");
            foreach (var label in words)
                Assert.True(
                    label.LetterSize * MathF.Abs(label.CanvasScale.Y) >= 48,
                    $"{template}: {label.PlainText} at {label.LetterSize}"
                );
        }
    }

    /// <summary>The who-am-I quiz in a language, begun and at its first question.</summary>
    static WhoAmI_panel StartedQuiz(string language)
    {
        Language.Code = language;
        var quiz = Show<WhoAmI_panel>(WhoAmI_panel.Template);
        quiz.ClickToStart();
        Wait(0.1f);
        return quiz;
    }

    /// <summary>Answers every question of a started quiz, the first <paramref name="right"/> of them rightly, and
    /// lets its end show.</summary>
    static void AnswerAll(FestivalQuiz quiz, int right)
    {
        Action[] answers = [quiz.SelectA, quiz.SelectB, quiz.SelectC, quiz.SelectD];
        for (var question = 0; question < quiz.Questions; question++)
        {
            // A wrong answer is the one after the right one, wrapping from 3 to 0. With right at
            // 2, questions 0 and 1 are answered rightly and the rest wrongly.
            answers[(quiz.answer_id + (question < right ? 0 : 1)) % 4]();
            // Moves to the next question, and after the last one to the quiz's end.
            quiz.CheckNext();
        }
        Wait(0.5f);
    }

    /// <summary>A quiz with no answer right ends on its faded emblem, and its words stand under it, clear of it.</summary>
    [Theory, InEveryLanguage]
    public void AQuizWithNoAnswerRightWritesItsWordsUnderTheEmblem(string language)
    {
        var quiz = StartedQuiz(language);
        AnswerAll(quiz, right: 0);
        var emblem = quiz.Node.Find("end_miss")!;
        var words = ((Label)quiz.Node.Find("end_text")!).WordsBounds();
        Assert.Equal((0, true), (quiz.correct, emblem.IsShown));
        // As y runs up, Bottom is the words' upper edge and Top the emblem's lower edge, so this
        // asks for a gap between them.
        Assert.True(words.Bottom < emblem.CanvasBounds.Top, $"{words} over the emblem at {emblem.CanvasBounds}");
    }

    /// <summary>A quiz won by one right answer says so in the singular, where the language has one.</summary>
    [Theory]
    [InlineData(Language.English, 1, "Well done!\n1 right answer")]
    [InlineData(Language.English, 2, "Well done!\n2 right answers")]
    [InlineData(Language.Portuguese, 1, "Muito bem!\n1 resposta certa")]
    [InlineData(Language.Spanish, 1, "¡Bien hecho!\n1 respuesta correcta")]
    [InlineData(Language.Indonesian, 1, "Hebat!\n1 jawaban benar")]
    [InlineData(Language.Simplified, 1, "恭喜你！\n答对了1题")]
    public void AQuizCountsItsRightAnswersInTheLanguagesNumber(string language, int right, string shown)
    {
        var quiz = StartedQuiz(language);
        AnswerAll(quiz, right);
        // The score is compared along with the text, so a miscounted quiz can't pass for a wording
        // fault.
        Assert.Equal((right, shown), (quiz.correct, ((Label)quiz.Node.Find("end_text")!).Text));
    }

    /// <summary>The who-am-I question gives its three clues on one line, two blanks apart.</summary>
    [Theory]
    [InlineData(Language.Simplified, "家乡：{0}  爱好：{1}  特长：{2}")]
    [InlineData(Language.English, "Hometown: {0}  Hobby: {1}  Speciality: {2}")]
    public void TheWhoAmIQuestionGivesItsCluesOnOneLine(string language, string clues)
    {
        var quiz = StartedQuiz(language);
        // The asked idol is drawn by the quiz, so the expected line is built from that idol's own
        // details.
        var idol = quiz.Answer;
        Assert.Equal(
            string.Format(clues, idol.Hometown, idol.Hobby, idol.Speciality),
            ((Label)quiz.Node.Find("topic_text")!).Text
        );
    }

    /// <summary>Each pictured answer's face keeps to a frame inside its own answer, long hair and all.</summary>
    [Theory, InEveryLanguage]
    public void TheWhoAmIFacesKeepToTheirAnswers(string language)
    {
        var quiz = StartedQuiz(language);
        var answers = quiz.Node.Find("Answers")!.Children.ToList();
        Assert.Equal(4, answers.Count);
        foreach (var answer in answers)
        {
            var frame = answer.Find("trainee_head") as Mask;
            Assert.NotNull(frame);
            Assert.True(
                answer.CanvasBounds.Contains(frame.CanvasBounds),
                $"{frame.CanvasBounds} outside {answer.CanvasBounds}"
            );
            // The frame lies inside the answer, and every figure has to sit under that mask, which
            // is what keeps long hair from spilling into the next answer.
            Assert.All(answer.Subtree().OfType<Figure>(), face => Assert.Contains(face, frame.Subtree()));
        }
    }

    /// <summary>The six boxes fill the lucky viewer's window from under its tip down to just above its button.</summary>
    [Theory, InEveryLanguage]
    public void TheLuckyBoxesFillTheWindowDownToItsButton(string language)
    {
        Language.Code = language;
        var lucky = Show<Luckyaudience_panel>(Luckyaudience_panel.Template);
        Wait(6);
        var boxes = lucky.Node.Find("Game")!.Children.Select(box => box.CanvasBounds).ToList();
        Assert.Equal(6, boxes.Count);
        // Takes the last label with the tip's words, in case the window holds the same text more
        // than once.
        var tip = lucky.Node.Subtree().OfType<Label>().Last(label => label.Text == Text.Row(Rows.LuckyTip));
        var button = lucky.Node.Subtree().Single(node => node.Name == "ComfirmToSelect").CanvasBounds;
        // y runs up: a box's lowest edge is its Top.
        var (highest, lowest) = (boxes.Max(box => box.Bottom), boxes.Min(box => box.Top));
        Assert.True(tip.CanvasBounds.Top >= highest, $"the tip {tip.CanvasBounds} over a box reaching {highest}");
        // Measures from the lowest box down to the button's upper edge; an overlap would be
        // negative and fail, as would a gap over 200.
        Assert.InRange(lowest - button.Bottom, 0, 200);
    }

    [Fact]
    public void TheExchangeStepsByTenBetweenOneAndAThousandAndPaysTenTrillionAPacket()
    {
        var panel = Show<SpringFestival_panel>("Prefab/SpringFestival/SpringFestival_panel");
        var up = new List<long>();
        // From 1, the 99th press reaches 991, the 100th would make 1001 but stops at 1000, and the
        // 101st changes nothing.
        for (var press = 0; press < 101; press++)
        {
            panel.AddExRedPackCount();
            up.Add(panel.ex_redpackcount);
        }
        Assert.Equal([11, 21, 31], up.Take(3));
        Assert.Equal([991, 1000, 1000], up.Skip(98));
        panel.SubExRedPackCount();
        Assert.Equal(990, panel.ex_redpackcount);
        // The count stands at 990: 98 presses bring it to 10, and the 99th would reach 0 but stops
        // at 1.
        for (var press = 0; press < 99; press++)
            panel.SubExRedPackCount();
        Assert.Equal(1, panel.ex_redpackcount);

        // With the count back at 1, money one short of the price buys nothing, and the exact price
        // buys one packet and leaves no money.
        Money_controll.living = ExchangeAmount.PriceEach - 1;
        panel.Click_exchange_btn();
        Assert.Equal(0, Wallet.Balance(Currency.RedPackets));
        Money_controll.living = ExchangeAmount.PriceEach;
        panel.Click_exchange_btn();
        Assert.Equal((0, 1), (Money_controll.living, Wallet.Balance(Currency.RedPackets)));
    }

    /// <summary>
    /// Item numbers start at 900 and the price goes by the slot's remainder after division by five:
    /// slot 5 is back at 500, and slot 19, with remainder 4, costs 50,000.
    /// </summary>
    [Fact]
    public void TheShopsItemsTakeTheFivePricesInTurn() =>
        Assert.Equal(
            [(900, 500), (901, 1_000), (902, 5_000), (903, 25_000), (904, 50_000), (905, 500), (919, 50_000)],
            new[] { 0, 1, 2, 3, 4, 5, 19 }.Select(GalaSeason.ShopSlot)
        );
}
