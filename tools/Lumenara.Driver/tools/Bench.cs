using System.Diagnostics;
using Lumenara.Desktop;

namespace Lumenara.Driver;

/// <summary><c>drive bench</c>: frame times in a real window. Each scene is measured in a process of its own.</summary>
sealed class Bench(GameRun game, GameWindow window)
{
    public const string SceneCommand = "bench-scene";
    const string EngineScenes = "engine";

    /// <summary>Every window opened once over a played game, each timed as it opens the first time.</summary>
    const string WindowScenes = "windows";
    const int WarmUpFrames = 60;
    const int MeasuredFrames = 300;

    /// <summary>Frames after the last window, enough for the game's upkeep after a tap to have run.</summary>
    const int QuietFrames = 180;
    const string OpenFigure = "open_ms";

    /// <summary>The button whose tap led to the slowest opening, as a path of node names.</summary>
    const string OpenedBy = "opened_by";

    /// <summary>A window may build its contents in its start step and draw them a frame later.</summary>
    const int FramesOfOpening = 3;
    static readonly TimeSpan Limit = TimeSpan.FromMinutes(10);
    static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(GameRun.FrameSeconds);

    // The bitmap draws and changes of bitmap before the first measured frame.
    (long Draws, long Switches, int Painted, int Uploaded, int Parsed) drawnBefore;

    // The main thread's processor time of each frame that Time measured last, in rising order: a loaded machine
    // stretches the wall time of a frame far more than this.
    double[] processorTimes = [];

    public static int Run(IReadOnlyList<string> chosen)
    {
        // The collector as the game has it; the driver's own keeps far more memory.
        Environment.SetEnvironmentVariable("DOTNET_gcConcurrent", "1");
        var plays = Directory
            .GetFiles(Checkout.BenchScenes, "*.play")
            .Select(file => Path.GetFileNameWithoutExtension(file));
        var figures = new List<(string Name, decimal Value)>();
        (decimal Milliseconds, string Where) slowestOpening = (-1, "");
        var failed = new List<string>();
        foreach (var scene in chosen.Count > 0 ? chosen : [EngineScenes, WindowScenes, .. plays.Order()])
        {
            var (exitCode, output) = Subprocess.Capture(Limit, SceneCommand, scene);
            // One broken scene leaves the others' figures to be read.
            if (exitCode != 0)
            {
                Console.Error.WriteLine($"{scene}: {string.Join('\n', output)}");
                failed.Add(scene);
                continue;
            }
            var opening = (Milliseconds: -1m, Tap: "");
            foreach (var line in output)
            {
                if (line.Split('=', 2) is not [var name, var text])
                    continue;
                if (name == OpenedBy)
                    opening.Tap = text;
                else if (Arithmetic.Parse(text) is { } value)
                {
                    figures.Add((name, value));
                    if (name == OpenFigure)
                        opening.Milliseconds = value;
                }
            }
            if (opening.Milliseconds > slowestOpening.Milliseconds)
                slowestOpening = (opening.Milliseconds, $"{scene}: {opening.Tap}");
        }
        // Of a figure that several scenes give, the worst counts.
        foreach (var same in figures.GroupBy(figure => figure.Name, figure => figure.Value))
            Console.WriteLine($"{same.Key}={(same.Key == "headless_speedup" ? same.Min() : same.Max())}");
        if (slowestOpening.Milliseconds >= 0)
            Console.WriteLine($"{OpenedBy}={slowestOpening.Where}");
        if (failed.Count == 0)
            return 0;
        Console.WriteLine($"failed={string.Join(' ', failed)}");
        return 1;
    }

    public static int Measure(string scene)
    {
        var script = scene is EngineScenes or WindowScenes
            ? null
            : PlayScript.Load(Path.Combine(Checkout.BenchScenes, scene + ".play"));
        using var scratch = new ScratchFolder();
        var setup = new Setup(scratch.PathOf("data"))
        {
            Seed = script?.Seeds.FirstOrDefault(Setup.DefaultSeed) ?? Setup.DefaultSeed,
            Now = script?.Now ?? Setup.DefaultNow,
        };
        using var game = new GameRun(setup) { Inspects = false };
        using var window = Viewer.OpenWindow(vsync: false);
        var bench = new Bench(game, window);
        if (scene == WindowScenes)
            bench.MeasureWindows();
        else if (script == null)
            bench.MeasureEngine();
        else
            bench.MeasurePlay(scene, new Progress { Script = script, Setup = setup });
        return 0;
    }

    void MeasureEngine()
    {
        using var baseline = new BaselineScene();
        Print("gl", window.UsesGl ? 1 : 0);
        var direct = Median(Time(() => window.Present(baseline.Draw)));
        Print("baseline_ms", direct);

        Stage.Canvas.Add(baseline.Build());
        var engine = Median(Time(StepAndShow));
        Print("engine_ms", engine);
        Print("engine_ratio", engine / direct);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < MeasuredFrames; frame++)
            StepAndShow();
        Print("steady_frame_bytes", (GC.GetAllocatedBytesForCurrentThread() - before) / (double)MeasuredFrames);

        foreach (var cards in (int[])[40, 1000])
        {
            Stage.Clear();
            Stage.Canvas.Add(baseline.BuildList(cards));
            PrintFrames($"list{cards}", Time(StepAndShow));
        }
        MeasureFirstFigures();
    }

    /// <summary>How much longer a frame takes when it shows a figure in a hair style and an outfit never drawn.</summary>
    void MeasureFirstFigures()
    {
        const int Figures = 40;
        const int Unmeasured = 5;
        // The engine scene boots no game, and the doll's art comes with the game.
        GameHost.Register();
        var hair = MasterData.Items(Catalogue.Hair).Select(item => item.Id).ToArray();
        var clothes = MasterData.Items(Catalogue.Clo).Select(item => item.Id).ToArray();
        var extra = new List<double>();
        for (var i = 0; i < Unmeasured + Figures; i++)
        {
            Stage.Clear();
            Stage.Canvas.Add(Figure.Dummy(hair[i * 17 % hair.Length], clothes[i * 29 % clothes.Length]).Still());
            window.Pump();
            var first = Stopwatch.GetTimestamp();
            StepAndShow();
            var again = Stopwatch.GetTimestamp();
            StepAndShow();
            var end = Stopwatch.GetTimestamp();
            if (i >= Unmeasured)
                extra.Add(
                    Stopwatch.GetElapsedTime(first, again).TotalMilliseconds
                        - Stopwatch.GetElapsedTime(again, end).TotalMilliseconds
                );
        }
        double[] times = [.. extra.Order()];
        Print("figure_first_draw_ms", Median(times));
        Print("figure_first_draw_p90_ms", times[times.Length * 9 / 10]);
    }

    void MeasurePlay(string scene, Progress progress)
    {
        ArrangeByPlaying(scene, progress);
        PrintFrames(scene, Time(progress.Script.Scroll is { } list ? Scrolling(new Target(list)) : StepAndShow));
        Print($"{scene}_cpu_ms", Median(processorTimes));
        Print($"{scene}_cpu_p99_ms", processorTimes[processorTimes.Length * 99 / 100]);
        // The worst frame: the one after the game's pass over idle pages faults back the code that frames run.
        Print($"{scene}_cpu_max_ms", processorTimes[^1]);
        Print($"{scene}_bitmap_draws", (BitmapDraws.Count - drawnBefore.Draws) / (double)MeasuredFrames);
        Print($"{scene}_bitmap_switches", (BitmapDraws.Switches - drawnBefore.Switches) / (double)MeasuredFrames);
        // Over the measured frames, not per frame: a scene that outgrows the bitmap or texture budget paints or uploads
        // the same pictures again and again.
        Print($"{scene}_bitmaps_painted", DrawingMemory.Painted - drawnBefore.Painted);
        Print($"{scene}_texture_uploads", GameWindow.TexturesUploaded - drawnBefore.Uploaded);
        Print($"{scene}_art_parsed", Art.Parsed - drawnBefore.Parsed);
        // What the collector stopped the game for since its start, and for its last full collection alone.
        Print($"{scene}_gc_pause_ms", GC.GetTotalPauseDuration().TotalMilliseconds);
        Print($"{scene}_full_gc_pause_ms", GC.GetGCMemoryInfo(GCKind.FullBlocking).PauseDurations[0].TotalMilliseconds);
        Print("rss_mb", Environment.WorkingSet >> 20);
        MemoryCensus.Print(scene, window, Print);
        // The machine's load may change between scenes: the baseline drawn right after, in the same window, is the fair
        // one to compare this scene with.
        using (var baseline = new BaselineScene())
            Print($"{scene}_baseline_ms", Median(Time(() => window.Present(baseline.Draw))));
        var watch = Stopwatch.StartNew();
        for (var frame = 0; frame < MeasuredFrames; frame++)
            game.Step();
        Print("headless_speedup", MeasuredFrames * GameRun.FrameSeconds / watch.Elapsed.TotalSeconds);
    }

    /// <summary>
    /// Opens each window of the game once over the main screen of a played game, and prints the slowest of its first
    /// frames: building it, its start and its first pictures. Each is the first of its kind in the process, though the
    /// windows before it have readied what they share, as a player's earlier windows would; between two, the main
    /// screen is seen again.
    /// </summary>
    void MeasureWindows()
    {
        Fixtures.Played();
        var entrance = new Entrance(game, new Hand(game));
        // The way in is drawn, as a player sees it.
        void Show() => window.Present();
        game.Stepped += Show;
        entrance.Launch();
        entrance.Enter();
        game.Wait(2);
        game.Stepped -= Show;
        var canvas = Stage.Canvas;
        var times = new List<(string Path, double Milliseconds, double Processor)>();
        var effort = new Effort();
        foreach (var path in Templates.Paths.Order(StringComparer.Ordinal))
        {
            if (Stage.Canvas != canvas || Entrance.TitleIsUp)
                break;
            var before = canvas.Subtree().ToHashSet();
            Node? copy = null;
            var (slowest, processor) = (0.0, 0.0);
            try
            {
                for (var frame = 0; frame < FramesOfOpening; frame++)
                {
                    window.Pump();
                    effort.Restart();
                    if (frame == 0)
                    {
                        copy = Templates.Spawn(path, Windows.MainPanel);
                        // As the tap that opens it would, it puts off the game's pass over idle pages.
                        IdlePages.CountFrame(tapped: true);
                    }
                    StepAndShow();
                    if (effort.Elapsed.TotalMilliseconds > slowest)
                        (slowest, processor) = (effort.Elapsed.TotalMilliseconds, effort.ProcessorMilliseconds);
                    window.Rest(FrameTime - effort.Elapsed);
                }
                if (copy?.Get<Screen>() != null)
                    times.Add((path, slowest, processor));
            }
            catch (Exception)
            {
                // A part that needs its opener says nothing about opening times; the audit reports what throws.
            }
            try
            {
                copy?.Destroy();
                foreach (var cover in Sight.Shown(canvas).Where(node => !before.Contains(node) && Sight.IsCover(node)))
                    Sight.Ancestors(cover).Prepend(cover).Last(node => !before.Contains(node)).Destroy();
                // The main screen is seen again between two windows, as a player sees it, so that the next window
                // is not charged with painting anew what the last one's pictures pushed out of the bitmap budget.
                game.Stepped += Show;
                game.Wait(0.1f);
            }
            catch (Exception) { }
            finally
            {
                game.Stepped -= Show;
            }
        }
        foreach (var (path, milliseconds, processor) in times.OrderByDescending(time => time.Milliseconds))
        {
            Print($"window_open_ms:{path}", milliseconds);
            Print($"window_open_cpu_ms:{path}", processor);
        }
        Print("windows_timed", times.Count);
        // Since the start, over all the windows: each picture is parsed at its first showing, and again only once the
        // budget has let it go.
        Print("windows_art_parsed", Art.Parsed);
        Print("windows_bitmaps_painted", DrawingMemory.Painted);
        Print("window_open_max_ms", times.Count == 0 ? 0 : times.Max(time => time.Milliseconds));
        // The main screen as a player sees it a while after closing the last window, as the other scenes are counted
        // after their measured frames: the game's upkeep between frames has run.
        for (var frame = 0; frame < QuietFrames; frame++)
        {
            window.Pump();
            effort.Restart();
            StepAndShow();
            window.Rest(FrameTime - effort.Elapsed);
        }
        IdlePages.Pending.Wait();
        MemoryCensus.Print(WindowScenes, window, Print);
    }

    /// <summary>Runs the play, timing the way to the title's first picture and the frames that follow each tap.</summary>
    void ArrangeByPlaying(string scene, Progress progress)
    {
        var watch = new Effort();
        var (loaded, framesToWatch, slowestOpening, slowestOpeningCpu) = (false, 0, 0.0, 0.0);
        var (lastTap, slowestTap) = ("", "");
        void OnTap(Button button) => (framesToWatch, lastTap) = (FramesOfOpening, button.Path);
        var lastLogoFrame = Stopwatch.GetTimestamp();
        void OnFrame()
        {
            watch.Start();
            if (!loaded && !Entrance.TitleIsUp)
            {
                // The logos' frames are stepped but not drawn, which leaves the loading itself. They keep the pace
                // of the game, so that what is readied behind them has the time that it has there.
                watch.Stop();
                // What the game's loop does in their spare time counts in no frame either.
                window.Rest(FrameTime - Stopwatch.GetElapsedTime(lastLogoFrame));
                if (FrameTime - Stopwatch.GetElapsedTime(lastLogoFrame) is { Ticks: > 0 } rest)
                    Thread.Sleep(rest);
                lastLogoFrame = Stopwatch.GetTimestamp();
                watch.Start();
                return;
            }
            window.Pump();
            window.Present();
            if (!loaded)
            {
                Print("load_ms", watch.Elapsed.TotalMilliseconds);
                Print($"{scene}_load_ms", watch.Elapsed.TotalMilliseconds);
                Print("load_cpu_ms", watch.ProcessorMilliseconds);
                Print($"{scene}_load_cpu_ms", watch.ProcessorMilliseconds);
            }
            else if (framesToWatch-- > 0 && watch.Elapsed.TotalMilliseconds > slowestOpening)
                (slowestOpening, slowestOpeningCpu, slowestTap) = (
                    watch.Elapsed.TotalMilliseconds,
                    watch.ProcessorMilliseconds,
                    lastTap
                );
            loaded = true;
            // Upkeep between frames, as the game's loop does it, counts in no frame.
            window.Rest(FrameTime - watch.Elapsed);
            watch.Restart();
        }

        Button.Tapped += OnTap;
        game.Stepped += OnFrame;
        if (new Player(progress, new Commands(game, progress)).Play())
            throw new PlayFailure("a bench scene cannot restart");
        game.Stepped -= OnFrame;
        Button.Tapped -= OnTap;
        Print(OpenFigure, slowestOpening);
        Print($"{scene}_{OpenFigure}", slowestOpening);
        Print($"{scene}_open_cpu_ms", slowestOpeningCpu);
        Console.WriteLine($"{OpenedBy}={slowestTap}");
    }

    /// <summary>Frames of a list that is turned by the wheel now and then, down and back up, so that most of them glide.</summary>
    Action Scrolling(Target list)
    {
        const int FramesBetweenTurns = 20;
        const int TurnsEachWay = 6;
        var point = new Hand(game).Find(list, false);
        var frame = 0;
        return () =>
        {
            if (frame % FramesBetweenTurns == 0)
                Input.Wheel(point, frame / FramesBetweenTurns / TurnsEachWay % 2 == 0 ? -3 : 3);
            frame++;
            StepAndShow();
        };
    }

    void StepAndShow()
    {
        game.Step();
        window.Present();
    }

    /// <summary>The milliseconds of each measured frame, in rising order.</summary>
    double[] Time(Action frame)
    {
        var times = new double[WarmUpFrames + MeasuredFrames];
        var processor = new double[times.Length];
        var effort = new Effort();
        for (var i = 0; i < times.Length; i++)
        {
            if (i == WarmUpFrames)
                drawnBefore = (
                    BitmapDraws.Count,
                    BitmapDraws.Switches,
                    DrawingMemory.Painted,
                    GameWindow.TexturesUploaded,
                    Art.Parsed
                );
            window.Pump();
            effort.Restart();
            var start = Stopwatch.GetTimestamp();
            frame();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            processor[i] = effort.ProcessorMilliseconds;
            window.Rest(FrameTime - Stopwatch.GetElapsedTime(start));
        }
        processorTimes = [.. processor.Skip(WarmUpFrames).Order()];
        return [.. times.Skip(WarmUpFrames).Order()];
    }

    static double Median(double[] times) => times[times.Length / 2];

    static void PrintFrames(string scene, double[] times)
    {
        Print($"{scene}_median_ms", Median(times));
        Print($"{scene}_p99_ms", times[times.Length * 99 / 100]);
    }

    static void Print(string name, double value) => Console.WriteLine($"{name}={value:0.##}");
}
