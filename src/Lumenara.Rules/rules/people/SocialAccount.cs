namespace Lumenara.Game.Rules;

/// <summary>An idol's account on one network. Its level is the chance in percent that a post catches on.</summary>
public sealed record SocialAccount(Idol Idol, PostKind Kind)
{
    public const int TopLevel = 10;

    const int Gems = 300;

    /// <summary>Seconds between an idol's chances to post, while her figure stands about.</summary>
    public const float PostSeconds = 10;

    public bool IsHeld
    {
        get => PeopleKeys.SNSHave[Kind, Idol].Value == 1;
        private set => PeopleKeys.SNSHave[Kind, Idol].Value = value ? 1 : 0;
    }

    public int Level
    {
        get => PeopleKeys.SNSLv[Kind, Idol].Get(1);
        private set => PeopleKeys.SNSLv[Kind, Idol].Value = value;
    }

    /// <summary>She posts on a held account; on the photo one only while her passion can still rise.</summary>
    public bool Posts => IsHeld && (Kind != PostKind.Insta || Idol.Passion < Idol.FullPassion);

    /// <summary>A post catches on by the account's level in percent.</summary>
    public bool CatchesOn() => Rng.Chance(Level / 100f);

    /// <summary>What a new account or a level costs in gems; the account that the tutorial opens is free.</summary>
    public static int Price(bool opening) => opening && !Tutorial_controll.Finished ? 0 : Gems;

    public static SocialAccount[] All(Idol idol) =>
        [.. Enum.GetValues<PostKind>().Select(kind => new SocialAccount(idol, kind))];

    public static SocialAccount[] Held(Idol idol) => [.. All(idol).Where(account => account.IsHeld)];

    public static SocialAccount[] Raisable(Idol idol) => [.. Held(idol).Where(account => account.Level < TopLevel)];

    public static void OpenOne(Idol idol)
    {
        if (All(idol).Where(account => !account.IsHeld).ToArray() is [_, ..] free)
            Rng.Pick(free).IsHeld = true;
    }

    public static void RaiseOne(Idol idol)
    {
        if (Raisable(idol) is [_, ..] accounts)
            Rng.Pick(accounts).Level++;
    }

    /// <summary>Once per character: a member of rank B brings one account, and one more for each rank above.</summary>
    public static void SettleFirst(Idol member)
    {
        if (PeopleKeys.ImNew[member].Value == 1)
            return;
        PeopleKeys.ImNew[member].Value = 1;
        var accounts = All(member);
        Rng.Shuffle(accounts.AsSpan());
        foreach (var account in accounts.Take(member.Rank.Band - RankBand.C))
            account.IsHeld = true;
    }
}
