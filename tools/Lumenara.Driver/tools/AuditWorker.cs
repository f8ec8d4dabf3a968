namespace Lumenara.Driver;

/// <summary>
/// Builds templates one after another over an entered game, tidying up in between. A template that throws is
/// believed only when it is the first of its process, so that none is blamed for what an earlier one left behind.
/// </summary>
sealed class AuditWorker(GameRun game, Hand hand)
{
    public const string Command = "audit-share";
    public const string Building = "building ";
    public const string Found = "found ";
    public const string Seen = "layout ";

    /// <summary>The last template begun needs a fresh game.</summary>
    public const int AgainExitCode = 75;

    const float ShowingTime = 1;

    readonly Node canvas = Stage.Canvas;
    readonly string language = Language.Code;
    readonly Dictionary<string, object?> saved = Prefs.Keys.ToDictionary(key => key, Readings.Stored);
    readonly HashSet<string> reported = [];
    readonly LayoutCheck layout = new(Wordings.OfGame(), Language.Code);

    /// <param name="words">The index of the first template, the stride, and the prefixes.</param>
    public static int Run(List<string> words, Options options)
    {
        var (first, stride, prefixes) = (Arguments.ToInteger(words[0]), Arguments.ToInteger(words[1]), words[2..]);
        using var scratch = new ScratchFolder();
        using var game = new GameRun(new Setup(scratch.PathOf("data")) { Language = options.Language });
        Fixtures.Played();
        var hand = new Hand(game);
        var entrance = new Entrance(game, hand);
        entrance.Launch();
        entrance.Enter();
        game.Inspects = false;
        Untranslated.Reports = true;

        var worker = new AuditWorker(game, hand);
        if (prefixes.Count == 0)
        {
            Inspector.Glance(Stage.Canvas);
            worker.PrintLayout(Stage.Canvas, KnownFindings.HomeScene);
            worker.OpenSidePanels();
        }
        else
            Audit.Clear();
        worker.PrintFindings();
        var paths = Templates.Paths.Where(path => prefixes.Count == 0 || prefixes.Any(prefix => Begins(path, prefix)));
        var share = paths.Order(StringComparer.Ordinal).Skip(first).Where((_, i) => i % stride == 0).ToList();
        foreach (var path in share)
        {
            Console.WriteLine(Building + path);
            if (!worker.Examine(path, isFresh: path == share[0]))
                return AgainExitCode;
        }
        return 0;
    }

    /// <summary>
    /// The panels at the main screen's edge show their words only unfolded: each that a tap reaches is opened in
    /// turn, looked at, and folded again.
    /// </summary>
    void OpenSidePanels()
    {
        // An entry that opens a window of its own is looked at with that window's template.
        foreach (var panel in Stage.FindAll<SidePanel>().Where(panel => panel.Unfolds).ToList())
        {
            if (panel.Node.Find("btn_open") is not { } tab || Aim.At(tab).Point is not { } point)
                continue;
            hand.Tap(point);
            game.Wait(ShowingTime);
            Inspector.Glance(panel.Node);
            PrintLayout(panel.Node, KnownFindings.HomeScene);
            if (panel.Node.Find("btn_cloes") is { } fold && Aim.At(fold).Point is { } back)
                hand.Tap(back);
            game.Wait(ShowingTime);
        }
    }

    /// <summary>A seed that a template's path always gives.</summary>
    static int SeedOf(string path)
    {
        var hash = 17;
        foreach (var c in path.ToLowerInvariant())
            hash = unchecked(hash * 31 + c);
        return hash;
    }

    /// <summary>A prefix fits the path or its last step.</summary>
    static bool Begins(string path, string prefix) =>
        $"/{path}".Contains($"/{prefix}", StringComparison.OrdinalIgnoreCase);

    bool Examine(string path, bool isFresh)
    {
        if (Stage.Canvas != canvas)
            return false;
        var before = canvas.Subtree().ToHashSet();
        // What a template draws by chance must not hang on the templates built before it in the same process.
        Rng.Seed(SeedOf(path));
        Node? copy = null;
        var error = Attempt(() =>
        {
            copy = Templates.Spawn(path, canvas);
            game.Step();
            Inspector.Glance(copy);
            game.Wait(ShowingTime);
            Inspector.Examine(copy);
            PrintLayout(copy, path);
            OpenTabs(copy, path);
        });
        var errorOnLeaving = Attempt(() => TidyUp(copy, before));
        if ((error ?? errorOnLeaving) is { } thrown)
        {
            if (!isFresh)
                return false;
            Audit.Report("template throws", $"{path}: {Summary(thrown)}");
        }
        PrintFindings();
        return true;
    }

    void TidyUp(Node? copy, HashSet<Node> before)
    {
        copy?.Destroy();
        // Windows that it opened go too; the main screen's own newcomers, such as walkers, stay.
        foreach (var cover in Sight.Shown(canvas).Where(node => !before.Contains(node) && Sight.IsCover(node)))
            Sight.Ancestors(cover).Prepend(cover).Last(node => !before.Contains(node)).Destroy();
        (Clock.Scale, Language.Code) = (1, language);
        game.Step();

        foreach (var key in Prefs.Keys.Where(key => !saved.ContainsKey(key)).ToList())
            Prefs.Delete(key);
        foreach (var (key, value) in saved)
            if (value is int whole)
                Prefs.SetInt(key, whole);
            else if (value is float number)
                Prefs.SetFloat(key, number);
            else if (value is string text)
                Prefs.SetString(key, text);
    }

    /// <summary>
    /// A window's other tabs show their words only once opened, as a player opens them: each that a tap reaches is
    /// opened in turn and looked at, in the order of its row.
    /// </summary>
    void OpenTabs(Node copy, string template)
    {
        var shut = copy.Subtree().OfType<TabButton>().Where(tab => !tab.Selected && Sight.IsVisible(tab)).ToList();
        foreach (var tab in shut)
        {
            if (tab.IsDestroyed || !Sight.IsVisible(tab) || Aim.At(tab).Point is not { } point)
                continue;
            hand.Tap(point);
            game.Wait(ShowingTime);
            if (copy.IsDestroyed)
                return;
            PrintLayout(copy, template);
        }
    }

    void PrintLayout(Node root, string template)
    {
        foreach (var finding in layout.Check(root, template).DistinctBy(finding => finding.ToString()))
            Console.WriteLine($"{Seen}{finding.Folder}\t{finding.ToString().ReplaceLineEndings(" ")}");
    }

    void PrintFindings()
    {
        foreach (var finding in Audit.Findings.Where(reported.Add))
            Console.WriteLine(Found + finding.ReplaceLineEndings(" "));
    }

    static Exception? Attempt(Action action)
    {
        try
        {
            action();
            return null;
        }
        catch (Exception error)
        {
            return (error as GameFailure)?.Error ?? error;
        }
    }

    static string Summary(Exception error)
    {
        error = error.GetBaseException();
        var place = error.StackTrace?.Split('\n').FirstOrDefault(frame => frame.Contains("Lumenara.Game."));
        return $"{error.GetType().Name}: {error.Message} {place?.Trim()}";
    }
}
