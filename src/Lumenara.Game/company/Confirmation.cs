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
        new(
            Text.Row(Rows.SayGoodbye),
            Parting(member.StageName, Rows.BackToRoster),
            () => Groups.Current.ReturnToRoster(member)
        )
        {
            Concerned = member,
        };

    public static Confirmation Expel(Idol trainee) =>
        new(
            Text.Row(Rows.SayGoodbye),
            // The consequence row goes on from the trainee's name in every language, so the name leads its line.
            (trainee == SpecialTrainee.Current ? trainee.Name + Text.Row(Rows.IsSpecialTrainee) : Asking(trainee.Name))
                + $"\n{trainee.Name}{Text.Row(Rows.WillNotComeBack)}",
            () => Roster.Expel(trainee)
        )
        {
            Concerned = trainee,
        };

    public static Confirmation Disband(Group group) =>
        new(
            Text.Row(Rows.DisbandGroup),
            NameFirst
                ? $"{group.Name}{Text.Row(Rows.AboutToDisband)}\n{Text.Row(Rows.BackToRoster)}"
                : $"{Text.Row(Rows.AboutToDisband).TrimEnd()} {group.Name}\n{Text.Row(Rows.BackToRoster)}?",
            () => Groups.Disband(group)
        )
        {
            Concerned = group.MembersByFans.FirstOrDefault(),
            Gems = DisbandPrice,
        };

    public static Confirmation Transfer(Idol trainee, Idol member) =>
        new(
            Text.Row(Rows.Transfer),
            NameFirst
                ? $"'{trainee.Name}'{Text.Row(Rows.GiveHalfTheSkillsOf)} '{member.StageName}'{Text.Row(Rows.TransferTo)}\n'{trainee.Name}'{Text.Row(Rows.WillLeaveTheCompany)}"
                : $"{Text.Row(Rows.GiveHalfTheSkillsOf)} '{trainee.Name}'{Text.Row(Rows.TransferTo)} '{member.StageName}'?\n'{trainee.Name}'{Text.Row(Rows.WillLeaveTheCompany)}",
            () => Give([trainee], member)
        )
        {
            Concerned = trainee,
            Receiver = member,
            Outcome = Text.Row(Rows.AbilitiesWentUp).Trim(),
        };

    public static Confirmation TransferBatch(Idol[] trainees, Idol member) =>
        new(
            Text.Row(Rows.Transfer),
            Language.Code == Language.Simplified
                ? $"你是否要转移一半的能力到'{member.StageName}'身上? 转移后被选择的练习生将消失"
                : $"'{member.StageName}'{Text.Row(Rows.GainsHalfAbilities)}",
            () => Give(trainees, member)
        )
        {
            Outcome = $"'{member.StageName}'{Text.Row(Rows.AbilitiesWentUp)}",
        };

    public static Confirmation ExpelBatch(Idol[] trainees) =>
        new(
            Text.Row(Rows.ExpelTrainees),
            Text.Row(Rows.ExpelEveryTicked),
            () => Array.ForEach(trainees, trainee => Roster.Expel(trainee))
        );

    public static Confirmation ClearHistory() =>
        new(Text.Row(Rows.ClearHistory), Text.Row(Rows.ClearHistoryWarning), History.Clear);

    public static Confirmation DeleteTrophy(Action delete) =>
        new(Text.Row(Rows.DiscardTrophy), Text.Row(Rows.DiscardedTrophyIsGone), delete)
        {
            SilencedBy = "TrophyDeleteAsk_i",
        };

    static string Parting(string name, int consequenceRow) => Asking(name) + "\n" + Text.Row(consequenceRow).Trim();

    static string Asking(string name) =>
        NameFirst ? name + Text.Row(Rows.ReallyPartWith) : $"{Text.Row(Rows.ReallyPartWith)} {name}?";

    static void Give(Idol[] trainees, Idol member)
    {
        foreach (var trainee in trainees)
            AbilityTransfer.Give(trainee, member);
        if (TopicCounter.Transfers.IsReached)
            Main_controll.Live?.After(TopicDelay, () => Topics.Unlock(TopicCounter.Transfers.Topic));
    }
}
