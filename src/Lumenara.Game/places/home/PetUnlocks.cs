namespace Lumenara.Game.Places;

/// <summary>What unlocks each of the eleven pets, how far along it is, and which one walks with the group.</summary>
public static class PetUnlocks
{
    public const int Kinds = 11;

    const int SecondsAnHour = 3600;

    static readonly int[] Targets = [100, 200, 300, 100, 1000, 2000, 3000, 40, 100, 360_000, 1];

    public static int Target(int kind) => Targets[kind];

    /// <summary>The count towards a pet, never past its target; the target itself once it is unlocked.</summary>
    public static int Progress(int kind) => IsUnlocked(kind) ? Targets[kind] : Count(kind);

    /// <summary>
    /// Its count has reached the target, or it walks with the group already: a pet in use was earned, and can always
    /// be sent away.
    /// </summary>
    public static bool IsUnlocked(int kind) => Count(kind) >= Targets[kind] || PET.Chosen == kind;

    /// <summary>The progress as the list writes it; play time counts in whole hours.</summary>
    public static string ProgressText(int kind) =>
        kind == (int)PetDeed.PlaySeconds
            ? $"{Progress(kind) / SecondsAnHour}/{Targets[kind] / SecondsAnHour}"
            : $"{Progress(kind)}/{Targets[kind]}";

    /// <summary>Chooses a pet, or sends the chosen one away; the kind is kept either way.</summary>
    public static void Toggle(int kind)
    {
        if (PET.Chosen == kind)
            WalkersKeys.HavePet.Value = 0;
        else
            (WalkersKeys.HavePet.Value, WalkersKeys.PETN.Value) = (1, kind);
    }

    static int Count(int kind) =>
        kind switch
        {
            0 => ProgressKeys.CatLove.Value,
            7 => Company.Level,
            8 => HomeRoom.Home.Level,
            10 => Enum.GetValues<Buff>().Take(6).Any(Buffs.Has) ? 1 : 0,
            _ => Tallies.Of((PetDeed)kind),
        };
}
