namespace Lumenara.Driver;

/// <summary>Saved games that plays start from, made the way the game makes them.</summary>
static class Fixtures
{
    static readonly int[] Members = [18, 22, 26];
    static readonly int[] Trainees = [0, 7, 20];

    /// <summary>A game just past the tutorial: a girl group of three, two boys and a girl in training, and some money.</summary>
    public static void Played()
    {
        MainPlayerprefs.StartUp();
        Company.Name = "晨曦娱乐";
        History.Begin(Company.Name, new DateTime(2026, 1, 1));
        foreach (var character in Members.Concat(Trainees))
            gacha_controll.Grant(character, TraineeGrant.Gift);

        var group = Groups.Found("星糖少女", Sexes.Female, Members.Select(number => new Idol(number)));
        group.FanClubName = "小糖豆";
        group.LightStick = "3_1";

        Tutorial_controll.Tutorial_N = 1;
        Money_controll.Load();
        Wallet.Earn(Currency.Money, 1_000_000);
        Wallet.Earn(Currency.Gems, 500);
        Wallet.Earn(Currency.PinkGems, 100);

        // Plays that do not check in never meet the card that opens on the first main screen of a day.
        AttendanceCard.PutOffUntil(DateTime.MaxValue.Date);
        DeviceSignIn.PrivacyAgreed = true;
        AccountDataManager.Instance.UpgradeAccountData(new() { UserId = "visitor", Age = "0" });
    }
}
