namespace Lumenara.Game.Rules;

public sealed partial record Group
{
    /// <summary>Of two with the same age and birthday it is the one in the later slot.</summary>
    public Idol? Oldest => Members.Reverse().MaxBy(Seniority);

    public Idol? Youngest => Members.Reverse().MinBy(Seniority);

    /// <summary>Saves the oldest and youngest for the members' talk. A member on her own has no role or position.</summary>
    public void SettleRoles()
    {
        if (Members is [var soloist])
            (Leader, soloist.Position) = (null, 0);
        else if (MemberCount > 1)
        {
            GroupKeys.Oldest[Index].Value = Oldest?.ToString() ?? "";
            GroupKeys.Youngest[Index].Value = Youngest?.ToString() ?? "";
        }
    }

    static (int Age, int EarlyInYear) Seniority(Idol member) =>
        (member.Age, -(member.BirthMonth * 100 + Numbers.ParseInt(member.Birthday.Split('/')[^1])));
}
