namespace Lumenara.Game.Talk;

/// <summary>What a member says on the main screen, by her standing in the group and by her traits.</summary>
public sealed partial class MemberTalk(Group group, Idol member)
{
    /// <summary>The first row of each of the nine positions, and the row after the last.</summary>
    static readonly int[] PositionRows = [45, 52, 58, 63, 68, 73, 78, 84, 90, 95];

    Idol[] Others => [.. group.Members.Where(other => other != member)];

    public Remark Draw() => Rng.Pick([.. Subjects()])();

    static int Between(int first, int last) => Rng.Between(first, last);

    /// <summary>One entry for each thing that she could talk about; all are equally likely.</summary>
    IEnumerable<Func<Remark>> Subjects()
    {
        foreach (var _ in Traits)
            yield return CharacterMent;
        if (group.MemberCount == 1)
        {
            yield return () => Says(Between(95, 106));
            yield break;
        }
        if (group.Youngest == member)
            yield return YoungestMent;
        if (group.Oldest == member)
            yield return OldestMent;
        if (group.Leader is { } leader)
            yield return leader == member ? LeaderMent : () => Says(34, leader);
        if (group.Centre is { } centre)
            yield return () => centre == member ? Says(Between(35, 41)) : Says(Between(42, 44), centre);
        if (member.Position is >= 1 and <= 9 and var position)
            yield return () => Says(Between(PositionRows[position - 1], PositionRows[position] - 1));
        if (group.Youngest != member && group.Oldest != member && group.Leader != member)
            yield return NoPositionMent;
    }

    /// <summary>Her line; its words agree with the one it speaks of, she herself unless it begins with another's name.</summary>
    Remark Says(int row, Idol? before = null) =>
        Remark.By(member, before?.StageName + Text.About((before ?? member).Sex, Text.Talk[row]));

    Remark Says(int row, string? before) => Remark.By(member, before + Text.About(member.Sex, Text.Talk[row]));

    Remark AnotherSays(int row) =>
        Remark.By(Rng.Pick(Others), member.StageName + Text.About(member.Sex, Text.Talk[row]));

    /// <summary>The row for a boy group, a girl group, and a boy or a girl of a mixed one.</summary>
    int ByKind(int boys, int girls, int mixedBoy, int mixedGirl) =>
        group.Sex != Sexes.Mixed ? (member.IsMale ? boys : girls)
        : member.IsMale ? mixedBoy
        : mixedGirl;

    Remark YoungestMent() => Says(Between(19, 27) is var row && row < 25 ? row : ByKind(25, 28, 492, 495) + row - 25);

    Remark OldestMent() => Says(Between(8, 17) is var row && row < 17 ? row : ByKind(17, 18, 490, 491));

    Remark LeaderMent() => Between(0, 7) is var row && row < 7 ? Says(row) : AnotherSays(row);

    Remark NoPositionMent()
    {
        var row = Between(31, 33);
        return Says(row, row < 33 ? group.Youngest : group.Oldest);
    }
}
