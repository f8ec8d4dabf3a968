namespace Lumenara.Game.Rules;

/// <summary>The one trainee who walks and trains in the office beside the current group.</summary>
public static class SpecialTrainee
{
    public static Idol? Current
    {
        get => PeopleKeys.SpecialIdolInt.Value == 1 ? Idol.Parse(PeopleKeys.SpecialIdolNumbers.Value) : null;
        set
        {
            PeopleKeys.SpecialIdolInt.Value = value == null ? 0 : 1;
            PeopleKeys.SpecialIdolNumbers.Value = value?.ToString() ?? "";
        }
    }
}
