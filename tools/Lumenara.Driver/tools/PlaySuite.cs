/*
 * Turns plays into child processes and their outcomes into one exit code. Places expand to files
 * and files to jobs, with the whole list built before the first process starts, so a misspelt
 * place stops the run at once. Parallel workers then run one process per job and judge it by its
 * exit code and captured output. They share only a concurrent bag of results, which is read for
 * the slowest plays, the tally and the verdict after the loop has ended.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Lumenara.Driver;

/// <summary>
/// <c>drive plays</c>: every play, once for each of its seeds, in parallel processes. Languages given as a list
/// (<c>--lang 7,4,9,5</c>) take turns by the seed, so that seed 1 plays in the second; the random actions and kills
/// that the plays print are added up.
/// </summary>
static class PlaySuite
{
    const int SlowestShown = 3;
    const int FailureLinesShown = 30;
    static readonly TimeSpan Limit = TimeSpan.FromMinutes(15);

    /// <param name="Drawn">The seed that the play runs on, given or not.</param>
    sealed record Job(string File, int? Seed, int Drawn, string? Language, string? ExpectedFailure)
    {
        public override string ToString() =>
            Path.GetRelativePath(".", File)
            + (Seed is null ? "" : $" --seed {Seed}")
            + (Language is null ? "" : $" --lang {Language}");
    }

    sealed record Result(Job Job, bool Passed, TimeSpan Time, RoughTally? Rough);

    public static int Run(IReadOnlyList<string> places, Options options)
    {
        var files = (places.Count > 0 ? places : [Checkout.Plays]).SelectMany(FilesIn);
        var languages = options.Language?.Split(',') ?? [];
        // Workers fetch jobs as they become free instead of getting a fixed share, because plays
        // differ in length.
        var jobs = Partitioner.Create(
            files.SelectMany(file => JobsOf(file, options.Seed, languages)).ToList(),
            loadBalance: true
        );
        var results = new ConcurrentBag<Result>();
        var parallel = new ParallelOptions { MaxDegreeOfParallelism = options.Jobs };
        // Each worker blocks its thread while its process runs, and the pool grows only slowly
        // past its minimum. The higher minimum leaves threads for other pool work meanwhile.
        ThreadPool.SetMinThreads(options.Jobs * 3, options.Jobs);
        Parallel.ForEach(jobs, parallel, job => results.Add(Run(job, options)));

        foreach (var slow in results.OrderByDescending(result => result.Time).Take(SlowestShown))
            Console.WriteLine($"{slow.Time.TotalSeconds, 6:0.0} s  {slow.Job}");
        var rough = new RoughTally();
        foreach (var tally in results.Select(result => result.Rough).OfType<RoughTally>())
            rough.Add(tally);
        if (!rough.IsEmpty)
        {
            var seeds = results.Select(result => result.Job.Drawn).Distinct().Count();
            var spoken = string.Join(
                " ",
                results.Select(result => result.Job.Language).OfType<string>().Distinct().Order()
            );
            Console.WriteLine($"{rough}; over {seeds} seeds{(spoken == "" ? "" : $" in languages {spoken}")}");
        }
        var failed = results.Count(result => !result.Passed);
        Console.WriteLine($"{results.Count - failed} passed, {failed} failed");
        // A run without jobs, such as on an empty folder, counts as a failure.
        return failed == 0 && !results.IsEmpty ? 0 : 1;
    }

    static IEnumerable<string> FilesIn(string place)
    {
        // A path that exists from the current directory wins over one of the same name under the
        // plays folder.
        var path = Path.Exists(place) ? place : Path.Combine(Checkout.Plays, place);
        if (Directory.Exists(path))
            return Directory.GetFiles(path, "*.play", SearchOption.AllDirectories).Order(StringComparer.Ordinal);
        return File.Exists(path) ? [path] : throw new PlayFailure($"there is no play or folder {place}");
    }

    static IEnumerable<Job> JobsOf(string file, int? givenSeed, string[] languages)
    {
        PlayScript script;
        try
        {
            script = PlayScript.Load(file);
        }
        catch (PlayFailure)
        {
            // Its own process will say what is wrong, without stopping the others.
            script = new PlayScript();
        }
        // Several seeds in the script give a job each and override the given seed. With one or
        // none there is a single job, which the given seed can steer.
        var seeds = script.Seeds.Length > 1 ? script.Seeds.Cast<int?>() : [null];
        return seeds.Select(seed =>
        {
            var drawn = seed ?? givenSeed ?? script.Seeds.FirstOrDefault(Setup.DefaultSeed);
            // The second remainder keeps negative seeds in range: with four languages, seed -1
            // gives -1, then 3, the last one.
            var language =
                languages.Length == 0
                    ? null
                    : languages[(drawn % languages.Length + languages.Length) % languages.Length];
            return new Job(file, seed ?? givenSeed, drawn, language, script.ExpectedFailure);
        });
    }

    static Result Run(Job job, Options options)
    {
        List<string> args = [job.File];
        if (job.Seed is { } seed)
            args.AddRange("--seed", $"{seed}");
        if (job.Language is { } language)
            args.AddRange("--lang", language);
        if (options.Lenient && job.ExpectedFailure == null)
            args.Add("--lenient");

        var watch = Stopwatch.StartNew();
        var (exitCode, output) = Subprocess.Capture(Limit, [.. args]);
        var passed = exitCode == 0;
        if (job.ExpectedFailure is { } words)
        {
            // Exit code 1 and the words are both needed, so a play that unexpectedly succeeds
            // counts as failed. This must come before the next line, whose added text holds the
            // words and would match itself.
            passed = exitCode == 1 && output.Any(line => line.Contains(words));
            output.Add($"expected to fail with: {words}");
        }
        // Written in one call, so that reports from parallel workers do not mix.
        if (!passed)
            Console.WriteLine(string.Join("\n    ", [$"FAILED {job}", .. output.TakeLast(FailureLinesShown)]));
        return new Result(
            job,
            passed,
            watch.Elapsed,
            output.Select(RoughTally.Parse).LastOrDefault(tally => tally != null)
        );
    }
}
