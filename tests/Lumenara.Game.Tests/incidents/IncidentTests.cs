/*
 * Checks how incidents are drawn, shown, answered and closed, by driving the real windows on a
 * simulated stage. The constructor founds a trio and Reset puts it at fixed figures, so expected
 * values can be worked out from the constants. Many tests then follow one path: Open shows an
 * incident about Star, Answer presses the button that suits its number, and Told reads and checks
 * the news. An incident under way holds the static flag Event_controller.NowEvent until it ends,
 * so a test that opens several closes each window before the next.
 */
namespace Lumenara.Game.Tests.Incidents;

public sealed class IncidentTests : GameFixture
{
    const long Fans = 10_000;
    const float Passion = 50;
    const long Money = 100_000_000;
    const int Gems = 5_000;

    /// <summary>
    /// Open makes every incident about this idol. The third member, number 18, has no field: a
    /// fresh new(18) stands for it, which relies on idols of the same number comparing equal.
    /// </summary>
    static readonly Idol Star = new(22);
    static readonly Idol Mate = new(26);

    readonly Group group;

    /// <summary>
    /// xUnit builds a new instance for each test case, so this runs before every data row. The
    /// members are granted before the group is founded from them, and Reset comes last because it
    /// writes to the group.
    /// </summary>
    public IncidentTests()
    {
        FinishTutorial();
        GameHost.Register();
        // A fixed seed makes the random draws repeat from run to run, which the tests that loop
        // until an incident comes up depend on.
        Rng.Seed(1);
        Idol[] members = [new(18), Star, Mate];
        foreach (var member in members)
            gacha_controll.Grant(member.Number, TraineeGrant.Gift);
        group = Groups.Found("Trio", Sexes.Female, members);
        Reset();
    }

    public override void Dispose()
    {
        Stage.Clear();
        base.Dispose();
    }

    [Theory, InEveryLanguage]
    public void EveryIncidentIsToldAndTakesEachAnswer(string language)
    {
        Language.Code = language;
        // Numbers up to 21, and 44, are questions and run twice, once accepted and once refused;
        // the others have a single answer. Answer makes the same split, so the two conditions must
        // change together.
        for (var number = 0; number < Incident.Count; number++)
            foreach (var refuses in number is <= 21 or 44 ? [false, true] : new[] { false })
            {
                // Answers change fans, passion and balances and can even remove Star from the
                // group, so each round starts again from the same figures.
                Reset();
                var window = Open(number);
                var opening = Told();
                Answer(window, refuses);
                Assert.NotEqual(opening, Told());
                // Once answered, the result is shown and both kinds of answering button are gone,
                // leaving only the exit.
                Assert.True(Stage.Exists("EventResult") && !Stage.Exists("YesOrNot") && !Stage.Exists("Finish_btn"));
                window.ExitBtn();
                Assert.False(Event_controller.NowEvent);
            }
        Assert.Empty(Audit.Findings);
    }

    /// <summary>Chinese and English join the milestone's pieces; the other languages say it in their own order.</summary>
    [Theory]
    [InlineData("5", "{0}的 舞蹈实力突破了\n1,000,000点!!")]
    [InlineData("2", "{0}'s Dance skill has passed\n1,000,000 points!!")]
    [InlineData("1", "{0}의 댄스 실력이\n1,000,000점을 돌파했어요!!")]
    [InlineData("8", "Skill Tari {0} tembus\n1,000,000 poin!!")]
    [InlineData("3", "{0}: Dança passou de\n1,000,000 pontos!!")]
    public void AMilestoneReadsInTheLanguagesOwnOrder(string language, string expected)
    {
        Language.Code = language;
        Open(67);
        // The whole text must match, line break and digit grouping included; only the stage name
        // is filled in by the test.
        Assert.Equal(string.Format(expected, Star.StageName), Told());
    }

    /// <summary>An answer's outcome names who changed, how, and by how much, as the incident's lines write it.</summary>
    [Theory]
    [InlineData("5", 22, false, "Trio的粉丝增加了 : +3%")]
    [InlineData("2", 22, false, "Trio gained fans : +3%")]
    [InlineData("5", 13, true, "Trio的热情下降了 : -20%")]
    [InlineData("2", 13, true, "Trio lost passion : -20%")]
    public void AnOutcomeWritesItsChange(string language, int number, bool refuses, string change)
    {
        Language.Code = language;
        var window = Open(number);
        Answer(window, refuses);
        // Only the start is compared, so an outcome may go on to list further changes after this
        // one.
        Assert.StartsWith(change, Told());
    }

    /// <summary>Three members of 10,000 fans make rank C. The mate shows whether the whole group is reached.</summary>
    [Theory]
    [InlineData(0, false, 0, -1_000, 10_000, 10_000, 10)]
    [InlineData(4, false, 0, -2_000, 10_500, 10_000, 50)]
    [InlineData(6, false, -40_000_000, 0, 10_300, 10_300, 49)]
    [InlineData(6, true, 0, 0, 9_700, 10_000, 50)]
    [InlineData(13, false, -40_000_000, 0, 10_000, 10_000, 48.5f)]
    [InlineData(13, true, 0, 0, 10_000, 10_000, 40)]
    [InlineData(20, false, -1_500_000, 0, 10_300, 10_300, 50)]
    [InlineData(27, false, 0, 5, 10_300, 10_300, 51)]
    [InlineData(28, false, 0, 5, 10_100, 10_000, 51)]
    [InlineData(44, true, 0, 0, 8_000, 8_000, 40)]
    [InlineData(54, false, 0, 5, 10_000, 10_000, 40)]
    [InlineData(56, false, 0, 0, 10_000, 10_000, 40)]
    [InlineData(92, false, 0, 5, 10_200, 10_200, 50)]
    public void AnAnswerCountsOnce(int number, bool refuses, long money, int gems, long fans, long mates, float passion)
    {
        var window = Open(number);

        // The same answer is pressed twice and then the opposite one; only the first may count.
        // Refusing incident 13 takes 20% of passion, so 50 becomes 40, where a second count would
        // leave 32.
        Answer(window, refuses);
        Answer(window, refuses);
        Answer(window, !refuses);

        Assert.Equal((Money + money, Gems + gems), (Wallet.Balance(Currency.Money), Wallet.Balance(Currency.Gems)));
        Assert.Equal((fans, mates, passion), (Star.Fans, Mate.Fans, Star.Passion));
    }

    /// <summary>
    /// The rows pin rounding and limits. From 123,456,789 fans, incidents 8 and 21 end one fan
    /// apart. Incident 15 turns on acting skill: 199,999 gives 103 fans from 100, and 200,000 gives
    /// 110. A count at the cap stays there, and a negative one ends at 0.
    /// </summary>
    [Theory]
    [InlineData(5, 100, 0, 104)]
    [InlineData(8, 123_456_789, 0, 127_160_496)]
    [InlineData(21, 123_456_789, 0, 127_160_495)]
    [InlineData(15, 100, 199_999, 103)]
    [InlineData(15, 100, 200_000, 110)]
    [InlineData(8, Stats.Cap, 0, Stats.Cap)]
    [InlineData(8, -20_000, 0, 0)]
    public void FansScaleAndStayInRange(int number, long before, long acting, long after)
    {
        Star.Set(Stat.Fan, before);
        Star.Set(Stat.Act, acting);
        var incident = new Incident(number, Star);

        // Applies the accepting outcome directly, without a window, so only the arithmetic is
        // under test.
        Stories.Of(incident).Yes.Apply(incident);

        Assert.Equal(after, Star.Fans);
    }

    /// <summary>
    /// A null answer closes the window without pressing anything. Topic 12 shows the difference for
    /// incident 20: it unlocks on a plain close but stays locked after a refusal.
    /// </summary>
    [Theory]
    [InlineData(15, true, 3, true)]
    [InlineData(15, false, 3, false)]
    [InlineData(20, true, 12, false)]
    [InlineData(20, null, 12, true)]
    [InlineData(67, null, 4, true)]
    [InlineData(73, false, 4, false)]
    public void ClosingUnlocksTheTopicOfTheAnswer(int number, bool? refuses, int topic, bool unlocked)
    {
        var window = Open(number);
        if (refuses is { } answer)
            Answer(window, answer);

        window.ExitBtn();

        Assert.Equal(unlocked, Topics.IsUnlocked(topic));
    }

    [Fact]
    public void ALaterTriggerCannotRedirectAnOpenIncident()
    {
        var window = Open(0);

        // Triggers an incident for Mate while Star's is still open. The refusal that follows must
        // cost the group Star and leave Mate in it, with no second window.
        Event_controller.EventFromVeriaty_s(Mate);
        window.NO_Btn();

        Assert.Single(Stage.FindAll<Event>());
        Assert.Equal([new(18), Mate], group.Members);
        Assert.False(Star.IsOwned);
    }

    [Fact]
    public void ALateAdvertRewardsNobody()
    {
        var asking = Open(8);
        asking.Yes_Btn_Ad();
        var reward = Stage.Find<AdvertCard>()!;
        // The callback is taken before the card is destroyed, so it can be called later, as an
        // advert that finishes after its incident has closed would do.
        var watched = reward.Watched;
        reward.Node.Destroy();
        asking.ExitBtn();
        Open(7);

        watched!();

        Assert.Equal(Fans, Star.Fans);
        // Incident 7 still shows its two choices, so the late reward did not answer the newly
        // opened question either.
        Assert.True(Stage.Exists("YesOrNot"));
    }

    [Fact]
    public void TheDrawsOfferOnlyWhatTheGroupQualifiesFor()
    {
        (Star.Age, group.Year) = (19, 0);
        foreach (var member in group.Members)
            member.Concepts = ConceptPoints.From(_ => 10);
        Star.Set(Stat.Variety, 9_999);
        // Distinct keeps the order of first appearance, so these lists check the order in which
        // rising lots reach the incidents as well as which ones qualify.
        Assert.Equal([8, 10, 11, 12, 13, .. Enumerable.Range(35, 9)], Drawn(Event_controller.RandomIncident));
        Assert.Equal([6, 7, .. Enumerable.Range(20, 11)], Drawn(Event_controller.MonthEndIncident));

        (Star.Age, group.Year) = (20, 1);
        Star.Set(Stat.Fan, 3_000_000);
        Star.Set(Stat.Pretty, 20);
        Star.Set(Stat.Variety, 50_000);
        // Marks incident 26 in the preferences, which is why the month-end list below runs from 20
        // to 34 without it.
        Prefs.SetInt("event_26", 1);
        Assert.Equal(
            [.. Enumerable.Range(8, 8), .. Enumerable.Range(35, 9), 58, 59, 60],
            Drawn(Event_controller.RandomIncident)
        );
        Assert.Equal([6, .. Enumerable.Range(20, 15).Except([26])], Drawn(Event_controller.MonthEndIncident));

        group.Members = [Star, new(21)];
        // The draw is made for Star, yet the incident is about the other member. Incident 51 then
        // follows from OwnIncident(50) until its own preference is set, after which nothing is
        // returned.
        Assert.Equal(new Incident(51, new(21)), Event_controller.RandomIncident(23, Star));
        Assert.Equal(IncidentPanel.Head, Event_controller.OwnIncident(50)?.EventType);
        Prefs.SetInt("eventFromIdol_51", 1);
        Assert.Null(Event_controller.OwnIncident(50));

        // Tries lots 0 to 299 for Star; OfType drops the lots that yield no incident.
        static IEnumerable<int> Drawn(Func<int, Idol, Incident?> draw) =>
            Enumerable.Range(0, 300).Select(lot => draw(lot, Star)?.Event_N).OfType<int>().Distinct();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheMonthsIncidentWaitsAndGivesWayToAWindow(bool interrupted)
    {
        Stage.Canvas.Add(new Node().ControlledBy(new Event_controller()));
        // A single call may draw nothing, so it is repeated until the flag rises, with a bound
        // that keeps a failure from looping forever.
        for (var draws = 0; draws < 1_000 && !Event_controller.NowEvent; draws++)
            Event_controller.InvokeRandomTimeFromSche();
        Wait(2);
        // The incident is already claimed two seconds on, but its window is not open yet. Left
        // alone, it opens within the next 1.2 seconds; if another window opens meanwhile, it is
        // dropped and the flag cleared.
        Assert.Equal((true, null), (Event_controller.NowEvent, Stage.Find<Event>()));

        if (interrupted)
        {
            var other = Windows.Open<NOTIFICATION_AD>();
            Wait(0.2f);
            other.btn_exit();
        }
        Wait(1.2f);

        Assert.Equal((!interrupted, !interrupted), (Stage.Find<Event>() != null, Event_controller.NowEvent));
    }

    // Drawn over the window, a celebration's confetti fell across the news it tells and the buttons that answer it.
    [Fact]
    public void ACelebrationsConfettiFallsBehindTheWindowsPaper()
    {
        var window = (Window)Open(92).Node;
        Wait(2.5f);

        var confetti = window.Subtree().OfType<Particles>().ToList();
        // Assert.All passes on an empty list, so this makes sure there is confetti to check.
        Assert.NotEmpty(confetti);
        Assert.All(confetti, rain => Assert.True(Window.DrawnBefore(rain, window.Frame)));
    }

    [Fact]
    public void TheMinutesDrawOpensAnIncidentByItself()
    {
        Stage.Canvas.Add(new Node().ControlledBy(new Event_controller()));

        // Only time passes here, up to 600 simulated minutes, so the controller has to make the
        // draw itself.
        for (var minutes = 0; minutes < 600 && !Event_controller.NowEvent; minutes++)
            Wait(60);

        Assert.Contains(Stage.Find<Event>()!.Incident.Idol, group.Members);
    }

    static Event Open(int number)
    {
        // The assertion stops a test at once if the incident was not accepted. The short wait then
        // runs one stage step before the window is looked up.
        Assert.True(Event_controller.InstantEvent(new(number, Star) { SNSname = "Network" }));
        Wait(0.1f);
        return Stage.Find<Event>()!;
    }

    /// <summary>
    /// Picks the button by incident number, because windows differ in how they are accepted. A
    /// refusal goes to NO_Btn whatever the number.
    /// </summary>
    static void Answer(Event window, bool refuses)
    {
        if (refuses)
            window.NO_Btn();
        else if (window.Incident.Event_N is <= 21 or 44)
            window.Yes_Btn();
        else if (window.Incident.Event_N is 53 or 56 or 57)
            window.HP_OK_btn();
        else
            window.Ok_Btn();
    }

    /// <summary>The news, which fits its card without leaving it a large empty box, its gems clear below it.</summary>
    static string Told()
    {
        var label = (Label)Stage.Find("Content_t")!;
        Assert.False(label.Overflows, label.PlainText);
        // A brace left in the text means a placeholder was not filled.
        Assert.DoesNotContain('{', label.PlainText);
        var card = Stage.Find("content")!;
        // The card may be 300 high or the text's height plus 170, whichever is greater, with 1 to
        // spare: text 100 high allows 301, and text 200 high allows 371.
        Assert.True(card.Height <= Math.Max(300, label.TextSize.Y + 170) + 1, $"{card.Height} for {label.PlainText}");
        if (Stage.Find("GetGem_t") is { IsShown: true } gems)
            foreach (var other in new[] { card, Stage.Find("Finish_btn"), Stage.Find("EventResult") })
                Assert.False(
                    other?.CanvasBounds.IntersectsWith(gems.CanvasBounds) ?? false,
                    $"gems over {other?.Path}"
                );
        return label.PlainText;
    }

    /// <summary>
    /// Advances the stage in steps of 0.1 seconds, so 2.5 seconds takes 25 steps; a part step is
    /// rounded up.
    /// </summary>
    static void Wait(float seconds)
    {
        for (var step = 0; step < seconds * 10; step++)
            Stage.Step(0.1f);
    }

    /// <summary>
    /// Restores membership, fans, passion and both balances, and nothing else: ages, other stats
    /// and preferences keep what a test gave them.
    /// </summary>
    void Reset()
    {
        group.Members = [new(18), Star, Mate];
        foreach (var member in group.Members)
        {
            member.Set(Stat.Fan, Fans);
            member.Passion = Passion;
        }
        // Earns the difference from the target, which is negative when the balance is above it.
        Wallet.Earn(Currency.Money, Money - Wallet.Balance(Currency.Money));
        Wallet.Earn(Currency.Gems, Gems - Wallet.Balance(Currency.Gems));
    }
}
