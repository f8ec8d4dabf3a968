namespace Lumenara.Game.Talent;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class RosterKeys
{
    public static readonly Key<int> ArrayFanI = Key.Int("Array_fan_i")
        .NotSaved("the trainee list's order, a view setting of this device");
}
