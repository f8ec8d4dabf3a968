/*
 * Starts the preferences up, then sets the tutorial number to 1.
 */
namespace Lumenara.Driver;

static class Fixtures
{
    public static void Played()
    {
        MainPlayerprefs.StartUp();
        Tutorial_controll.Tutorial_N = 1;
    }
}
