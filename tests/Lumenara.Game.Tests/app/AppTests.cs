/*
 * Checks the rules around starting the game and getting paid: version checks, purchase dialogs,
 * rewarded adverts and redeem codes. The tests act through static game state (Stage, Clock,
 * Wallet, Money_controll), so the constructor sets up a cleared stage with the tutorial finished,
 * and Dispose clears up after each test. Purchases and adverts receive Grant as their callback,
 * and the tests compare its count with the balances to see that paying and granting go together.
 */
namespace Lumenara.Game.Tests.App;

public sealed class AppTests : GameFixture
{
    readonly Script seller = new();
    /// <summary>
    /// Counts the calls of Grant; xUnit builds a new instance for every test and theory row, so it
    /// starts at 0.
    /// </summary>
    int granted;

    public AppTests()
    {
        GameHost.Register();
        Stage.Clear();
        FinishTutorial();
        Money_controll.Load();
        // Added after Stage.Clear, because a purchase goes through only while its seller's node
        // still exists.
        Stage.Canvas.Add(new Node().ControlledBy(seller));
    }

    public override void Dispose()
    {
        Stage.Clear();
        // The advert test changes this static scale, which would otherwise carry over into later
        // tests.
        Clock.Scale = 1;
        base.Dispose();
    }

    /// <summary>
    /// Parts compare as numbers, so 2 is below 10 in the first row. A fourth part in the minimum is
    /// ignored, while a two-part installed version or an unreadable minimum counts as too old.
    /// </summary>
    [Theory]
    [InlineData("1.2.0", "1.10.0", true)]
    [InlineData("2.0.0", "1.9.9", false)]
    [InlineData("1.3.0", "1.3.0.7", false)]
    [InlineData("1.3", "1.0.0", true)]
    [InlineData("1.3.0", "1.x.0", true)]
    public void VersionsCompareAsNumbers(string installed, string least, bool tooOld) =>
        Assert.Equal(tooOld, VersionController.VersionIsLowThanTarget(installed, least));

    [Theory]
    [InlineData("<i softwareVersion> 1.0.0 </i> and some more text", "1.0.0")]
    [InlineData("<i softwareVersion>1.0.0</i> and some more text", "1.0.0<")]
    [InlineData("softwareVersion>", null)]
    [InlineData(null, null)]
    public void ReadsTheStorePage(string? page, string? shown) =>
        Assert.Equal(shown, Checkversion.ShownVersion(page, "1.0.0"));

    [Fact]
    public async Task ASilentVersionServiceBlocksOnlyWhenThePublicSiteIsSilentToo()
    {
        var nobody = new Uri("http://127.0.0.1:1/");
        Assert.Equal("1.0.0", await VersionController.AskMinimum(nobody, new(), "1.0.0"));
        Assert.Null(await VersionController.AskMinimum(nobody, new() { TimeServer = nobody }, "1.0.0"));
    }

    [Fact]
    public void APurchaseChargesOnceAndAllOrNothing()
    {
        Wallet.Earn(Currency.Gems, 200);
        var dialog = BuyOrNot_controll.Ask(
            seller,
            Purchase.Decoration,
            [(Currency.Gems, 100), (Currency.PinkGems, 5)],
            Grant
        );
        dialog.OK_Btn();
        // The gems suffice but there are no pink gems, so neither currency is taken and the dialog
        // stays open for another try.
        Assert.Equal((200, 0, false), (Money_controll.alone, granted, dialog.IsDestroyed));

        Wallet.Earn(Currency.PinkGems, 10);
        dialog.OK_Btn();
        // After the first charge 100 gems and 5 pink gems remain, exactly the price again, so only
        // the dialog's own guard stops a second sale.
        dialog.OK_Btn();
        Assert.Equal((100, 5, 1), (Money_controll.alone, Money_controll.idol, granted));
    }

    [Fact]
    public void APurchaseWhoseSellerIsGoneChargesNothing()
    {
        Wallet.Earn(Currency.Gems, 200);
        var dialog = BuyOrNot_controll.Ask(seller, Purchase.CoinPack, Currency.Gems, 100, Grant);
        seller.Node.Destroy();
        dialog.OK_Btn();
        Assert.Equal((200, 0, true), (Money_controll.alone, granted, dialog.IsDestroyed));
    }

    [Fact]
    public void OnlyAnAdvertWatchedToItsEndPaysAndCounts()
    {
        // A scale other than 1 shows that the advert restores the earlier speed instead of
        // resetting it.
        Clock.Scale = 2;
        RewardedAds_controller.ShowAds(AdPlacement.Casting, Grant);
        Stage.Find<AdvertCard>()!.Skip();
        Stage.Step(3);
        Assert.Equal(0, granted);

        RewardedAds_controller.ShowAds(AdPlacement.Casting, Grant);
        // A second request while an advert is up must neither pay twice nor remember the paused
        // scale of 0 as the one to restore.
        RewardedAds_controller.ShowAds(AdPlacement.Casting, Grant);
        Assert.Equal(0, Clock.Scale);
        Stage.Step(3);
        Assert.Equal((1, 1f, 2f), (granted, DailyQuest.Ads.Progress, Clock.Scale));
    }

    [Fact]
    public void EveryListedCodeWorksAndIsInTheReadme()
    {
        var readme = File.ReadAllText(Path.Combine(Content.Root, "..", "README.md"));
        foreach (var (text, code) in RedeemCodes.Local)
        {
            Assert.Contains($"`{text}`", readme);
            // The last group cannot be disbanded, and the online-time quest moves only through its widget on the main screen.
            Assert.Equal(
                code.Type is not ("expulsion" or "timeQuestDone" or "timeQuestSixth"),
                coupon_controll.CheckCouponSuccess(code.Type, code.Amount)
            );
        }
        // The codes run one after another on the same game, so these totals cover the whole list.
        Assert.Equal(1300, Money_controll.alone);
        Assert.Equal(Topics.Count, Topics.Unlocked.Count);
    }

    [Theory]
    [InlineData("""{"resultCode":0,"type":"gems","amount":70}""", 70)]
    [InlineData("""{"resultCode":0,"type":"gems","amount":-70}""", 0)]
    [InlineData("""{"resultCode":0,"type":"trainee","amount":9999}""", 0)]
    [InlineData("""{"resultCode":1,"type":"gems","amount":70}""", 0)]
    [InlineData("<html>", 0)]
    public void TheRedeemServiceGivesOnlyWhatIsSound(string answer, int gems)
    {
        // A bad answer may be refused at either stage: when Accepted gives null, the coupon is not
        // tried at all.
        var paid =
            RedeemCodes.Accepted(answer, "X") is { } code && coupon_controll.CheckCouponSuccess(code.Type, code.Amount);
        Assert.Equal((gems > 0, gems), (paid, Money_controll.alone));
    }

    void Grant() => granted++;
}
