/*
 * Questions the running game and turns the answers into passes, failures or printed lines. A Goal
 * pairs a test with its explanation, and both read the state only when called, so one goal can be
 * required at once, as Gone and Expect do, or tested again and again, as Until does. A goal that
 * is required and not met throws Unmet. Remember and Draw store their results in
 * progress.Variables instead.
 */
namespace Lumenara.Driver;

sealed partial class Commands
{
    sealed record Goal(Func<bool> IsMet, Func<string> WhyNot)
    {
        public void Require()
        {
            if (!IsMet())
                throw new Unmet(WhyNot());
        }
    }

    static Goal ReadGoal(Arguments words)
    {
        // The value after expect is a single word here, not the rest of the line, so that a
        // timeout may still follow it.
        if (words.Take("expect") != null)
            return Expectation(words, () => Quotes.Strip(words.Word()));
        if (words.Take("gone") != null)
            return Absence(words.Target());
        var target = words.Target();
        return new(() => target.Exists, target.WhyAbsent);
    }

    /// <summary>
    /// Ask for the explanation only while the target exists, since it names the first node found.
    /// </summary>
    static Goal Absence(Target target) =>
        new(() => !target.Exists, () => $"{Sight.PathOf(target.First())} is still there");

    static Goal Expectation(Arguments words, Func<string> readValue)
    {
        var key = words.Word();
        string State() => Readings.Read(key) is { } value ? $"{key} is {Sight.Quote(value, 200)}" : $"{key} is absent";
        // The test holds when being missing and asking for absent agree: a key with a value gives
        // false == false for present, so the goal is met.
        if (words.Take("absent", "present") is { } presence)
            return new(() => Readings.Read(key) == null == (presence == "absent"), State);

        var comparison = words.Take(Readings.Operators) ?? "=";
        var wanted = words.Any ? readValue() : throw new Arguments.Misuse();
        // Worked out only when the wanted value is not a plain number, and used only in the
        // failure message; Compare is given the words as written.
        var sum = Arithmetic.Parse(wanted) == null ? Arithmetic.Evaluate(wanted) : null;
        return new(
            () => Readings.Compare(Readings.Read(key), comparison, wanted),
            () => sum == null ? State() : $"{State()}, and {wanted} is {sum}"
        );
    }

    static void Gone(Target target) => Absence(target).Require();

    static void Expect(Arguments words) => Expectation(words, words.Rest).Require();

    static void Get(Arguments words)
    {
        var key = words.Word();
        // A trailing star lists the stored keys with that beginning, and a star alone lists them
        // all. A key with a colon is read as it stands, star included.
        var keys =
            key.EndsWith('*') && !key.Contains(':')
                ? Prefs.Keys.Where(stored => stored.StartsWith(key[..^1], StringComparison.Ordinal)).Order()
                : (IEnumerable<string>)[key];
        foreach (var each in keys)
            Console.WriteLine($"{each}={Readings.Read(each)}");
    }

    /// <summary>
    /// The variable's name is read before the key, and an absent key is remembered as 0.
    /// </summary>
    void Remember(Arguments words) => progress.Variables[words.Word()] = Readings.Read(words.Word()) ?? "0";

    /// <summary>A number from the play's seed and the count of draws before it, so that a restart changes nothing.</summary>
    void Draw(Arguments words)
    {
        var name = words.Word();
        if (
            words.Word().Split("..") is not [var a, var b]
            || Arithmetic.Evaluate(a) is not { } first
            || Arithmetic.Evaluate(b) is not { } last
            || last < first
        )
            throw new PlayFailure("usage: draw NAME FIRST..LAST");
        // Seed 2 with two draws behind it gives 2 * 7919 + 2 = 15840. Raising the count gives the
        // next draw another number.
        var random = new Random(unchecked(progress.Setup.Seed * 7919 + progress.Draws++));
        // The upper bound of NextInt64 is exclusive, hence the added one: 1..6 can give 6, and
        // 4..4 gives 4.
        progress.Variables[name] = $"{random.NextInt64((long)first, (long)last + 1)}";
    }

    static void Tree(Arguments words)
    {
        var all = words.Take("all") != null;
        Console.WriteLine(Outline.Of(words.Any ? words.Target().First() : Stage.Canvas, all));
    }

    /// <summary>
    /// Looks at the words of the screen as it stands, as the audit looks at a template's: a state that only a play
    /// reaches (ten members at home, a stage at its tenth second) is seen too. Each finding is the audit's.
    /// </summary>
    static void Layout(Arguments words)
    {
        // The tables are read at the first call and kept for later ones.
        wordings ??= Wordings.OfGame();
        foreach (var finding in new LayoutCheck(wordings, Language.Code).Check(Stage.Canvas, KnownFindings.HomeScene))
            Audit.Report("layout", finding.ToString().ReplaceLineEndings(" "));
    }

    static Wordings? wordings;
}
