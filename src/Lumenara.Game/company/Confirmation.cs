using Lumenara.Game.Incidents;
using Lumenara.Game.Main;

namespace Lumenara.Game.Management;

/// <summary>A step that cannot be undone: how the confirmation panel asks about it, and what Yes does.</summary>
public sealed record Confirmation(string Title, string Question, Action Act)
{
    public const int DisbandPrice = 1000;

    const float TopicDelay = 5;

    /// <summary>Who stands on the panel and pleads. Without one the panel closes as soon as it is answered.</summary>
    public Idol? Concerned { get; init; }

    /// <summary>The member who gains by a transfer.</summary>
    public Idol? Receiver { get; init; }

    /// <summary>What the panel says after Yes, in place of the farewell.</summary>
    public string? Outcome { get; init; }

    public long Gems { get; init; }

    /// <summary>The key that the "don't ask again" box sets.</summary>
    public string? SilencedBy { get; init; }

    /// <summary>The player has ticked "don't ask again": Yes is taken without asking.</summary>
    public bool IsSilenced => SilencedBy is { } key && Prefs.GetInt(key) == 1;

    static bool NameFirst => Language.CountsInMyriads;

    /// <summary>Remembers the "don't ask again" box.</summary>
    public void Silence() => Prefs.SetInt(SilencedBy!, 1);

    public static Confirmation RemoveMember(Idol member) =>
        new(Text.Row(392), Parting(member.StageName, 397), () => Groups.Current.ReturnToRoster(member))
        {
            Concerned = member,
        };

    public static Confirmation Expel(Idol trainee) =>
        new(
            Text.Row(392),
            trainee == SpecialTrainee.Current
                ? $"{trainee.Name}{Text.Row(398)}\n{trainee.Name}{Text.Row(1617)}"
                : Parting(trainee.Name, 1617),
            () => Roster.Expel(trainee)
        )
        {
            Concerned = trainee,
        };

    public static Confirmation Disband(Group group) =>
        new(
            Text.Row(395),
            NameFirst
                ? $"{group.Name}{Text.Row(399)}\n{Text.Row(397)}"
                : $"{Text.Row(399).TrimEnd()} {group.Name}\n{Text.Row(397)}?",
            () => Groups.Disband(group)
        )
        {
            Concerned = group.MembersByFans.FirstOrDefault(),
            Gems = DisbandPrice,
        };

    public static Confirmation Transfer(Idol trainee, Idol member) =>
        new(
            Text.Row(433),
            NameFirst
                ? $"'{trainee.Name}'{Text.Row(436)} '{member.StageName}'{Text.Row(437)}\n'{trainee.Name}'{Text.Row(438)}"
                : $"{Text.Row(436)} '{trainee.Name}'{Text.Row(437)} '{member.StageName}'?\n'{trainee.Name}'{Text.Row(438)}",
            () => Give([trainee], member)
        )
        {
            Concerned = trainee,
            Receiver = member,
            Outcome = Text.Row(439).Trim(),
        };

    public static Confirmation TransferBatch(Idol[] trainees, Idol member) =>
        new(
            Text.Row(433),
            Language.Code == Language.Simplified
                ? $"你是否要转移一半的能力到'{member.StageName}'身上? 转移后被选择的练习生将消失"
                : $"'{member.StageName}'{Text.Row(1384)}",
            () => Give(trainees, member)
        )
        {
            Outcome = $"'{member.StageName}'{Text.Row(439)}",
        };

    public static Confirmation ExpelBatch(Idol[] trainees) =>
        new(Text.Row(1383), Text.Row(1390), () => Array.ForEach(trainees, trainee => Roster.Expel(trainee)));

    public static Confirmation ClearHistory() => new(Text.Row(1380), Text.Row(1379), History.Clear);

    public static Confirmation DeleteTrophy(Action delete) =>
        new(Text.Row(1386), Text.Row(1387), delete) { SilencedBy = "TrophyDeleteAsk_i" };

    static string Parting(string name, int consequenceRow) =>
        (NameFirst ? name + Text.Row(396) : $"{Text.Row(396)} {name}?") + "\n" + Text.Row(consequenceRow).Trim();

    static void Give(Idol[] trainees, Idol member)
    {
        foreach (var trainee in trainees)
            AbilityTransfer.Give(trainee, member);
        if (TopicCounter.Transfers.IsReached)
            Main_controll.Live?.After(TopicDelay, () => Topics.Unlock(TopicCounter.Transfers.Topic));
    }
}
