namespace Lumenara.Game.Rules;

/// <summary>The top-grade trainee whom the casting window features: one of six, drawn once a save, changed for gems.</summary>
public static class FeaturedTrainee
{
    public const int ChangePrice = 1_000;

    const int First = 140;
    const int Count = 6;

    /// <summary>The first of the six until one has been drawn.</summary>
    public static int Number
    {
        get => PeopleKeys.SSNumber.Get(First);
        private set => PeopleKeys.SSNumber.Value = value;
    }

    /// <summary>Draws the first one, once a save.</summary>
    public static void DrawFirst()
    {
        if (PeopleKeys.ChangeSSN.Value != 0)
            return;
        Number = First + Rng.Range(0, Count);
        PeopleKeys.ChangeSSN.Value = 1;
    }

    /// <summary>Another of the six, never the one shown.</summary>
    public static void Change() => Number = First + (Number - First + Rng.Range(1, Count)) % Count;
}
