/*
 * Entry point: picks a command by the words left after the options and returns its exit code. The
 * driver's own child processes come in here too, through the command constants.
 */
using Lumenara.Desktop;
using Lumenara.Driver;

NativeHeap.Configure();

Console.OutputEncoding = new System.Text.UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
try
{
    var options = Options.Parse(args);
    // The first match wins, so a play file named "plays" would start the suite instead.
    return options.Words switch
    {
        ["plays", .. var places] => PlaySuite.Run(places, options),
        ["audit", .. var prefixes] => AuditSuite.Run(prefixes, options),
        ["bench", .. var scenes] => Bench.Run(scenes),
        [Bench.SceneCommand, var scene] => Bench.Measure(scene),
        [AuditWorker.Command, .. var words] => AuditWorker.Run(words, options),
        [PlayRunner.ResumeCommand, var handover] => PlayRunner.Resume(handover),
        [Killing.VictimCommand, var handover] => Killing.BeVictim(handover),
        [var file] => PlayRunner.Run(file, options),
        _ => throw new PlayFailure(Options.Usage),
    };
}
catch (Exception failure) when (failure is PlayFailure or StoreException)
{
    // Other exceptions are not caught and end the process with their stack trace.
    Console.Error.WriteLine(failure.Message);
    return 1;
}
