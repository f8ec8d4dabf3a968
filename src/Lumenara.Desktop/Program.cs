/*
 * Tunes the C heap, checks the arguments, then returns the launcher's exit code.
 */
namespace Lumenara.Desktop;

static class Program
{
    static int Main(string[] args)
    {
        NativeHeap.Configure();
        if (args is not ([] or ["--data", { Length: > 0 }]))
        {
            Console.Error.WriteLine("Usage: play [--data DIR]");
            // Asking for help fails the check above too, but exits with 0, not 2.
            return args is ["--help" or "-h"] ? 0 : 2;
        }
        return Launcher.Run(args is [_, var folder] ? folder : Session.DefaultFolder, GameHost.Boot);
    }
}
