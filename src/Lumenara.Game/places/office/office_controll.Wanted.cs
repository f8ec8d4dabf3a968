namespace Lumenara.Game;

public sealed partial class office_controll
{
    /// <summary>Ends every running lesson without its gain.</summary>
    public static void StopTraining() => Log.Info("No office: no lesson to stop.");

    /// <summary>Brings a shown office's background, rooms, teachers, van and HP bars in line with the saved game.</summary>
    public static void Refresh() => Log.Info("No office to refresh.");
}
