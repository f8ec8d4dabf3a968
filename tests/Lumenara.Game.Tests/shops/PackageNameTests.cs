/*
 * Checks the names that packages show in each language. Language.Code is static and the names are
 * built from it when asked for, so each test sets it before reading a name. One test covers the
 * daily deals, picked by index, and the other the shortened money amount of a limited-time
 * package.
 */
using Lumenara.Game.Shops;

namespace Lumenara.Game.Tests.Shops;

public sealed class PackageNameTests : RulesTest
{
    /// <summary>
    /// The theme number whose name the last column of the table spells out in each language.
    /// </summary>
    const int FairytaleTheme = 6;

    /// <summary>
    /// The daily deals' names, amount and theme put where each language puts them; the Chinese scripts, Korean,
    /// Japanese and English read as they always did.
    /// </summary>
    [Theory]
    [InlineData(
        Language.Korean,
        "2.5조 돈 패키지",
        "5000 다이아 패키지",
        "500 에메랄드 패키지",
        "2만 핑크 다이아 패키지",
        "동화 테마 세트"
    )]
    [InlineData(
        Language.English,
        "2.5T cash pack",
        "5000 gem pack",
        "500 emerald pack",
        "20,000 pink gem pack",
        "Fairy-tale costume set"
    )]
    [InlineData(
        Language.Portuguese,
        "Pacote de 2.5T em dinheiro",
        "Pacote de 5000 gemas",
        "Pacote de 500 esmeraldas",
        "Pacote de 20,000 gemas rosa",
        "Kit de figurino Conto de fadas"
    )]
    [InlineData(
        Language.Japanese,
        "2.5兆マネーパック",
        "5000ダイヤパック",
        "500エメラルドパック",
        "2万ピンクダイヤパック",
        "おとぎ話テーマセット"
    )]
    [InlineData(Language.Simplified, "2.5兆金钱礼包", "5000钻石礼包", "500绿宝石礼包", "2万粉钻礼包", "童话主题套装")]
    [InlineData(Language.Traditional, "2.5兆金錢禮包", "5000鑽石禮包", "500綠寶石禮包", "2萬粉鑽禮包", "童話主題套裝")]
    [InlineData(
        Language.Thai,
        "แพ็กเงินสด 2.5T",
        "แพ็กเพชร 5000",
        "แพ็กมรกต 500",
        "แพ็กเพชรชมพู 20,000",
        "ชุดคอสตูม เทพนิยาย"
    )]
    [InlineData(
        Language.Indonesian,
        "Paket uang tunai 2.5T",
        "Paket 5000 permata",
        "Paket 500 zamrud",
        "Paket 20,000 permata pink",
        "Set kostum Dongeng"
    )]
    [InlineData(
        Language.Spanish,
        "Paquete de 2.5T en efectivo",
        "Paquete de 5000 gemas",
        "Paquete de 500 esmeraldas",
        "Paquete de 20,000 gemas rosa",
        "Conjunto de vestuario Cuento"
    )]
    public void NamesKeepTheLanguagesWordOrder(
        string language,
        string cash,
        string gems,
        string emeralds,
        string pink,
        string costumes
    )
    {
        Language.Code = language;
        // The costume set takes its theme from this stored value, so it must be set before the
        // names are read; the cash and gem names carry only their amounts.
        PackagesKeys.Groupid.Value = FairytaleTheme;
        Assert.Equal(
            [cash, gems, emeralds, pink, costumes],
            new[] { 0, 1, 2, 3, 5 }.Select(Package_Limit.Name).ToArray()
        );
    }

    // A limited-time package names its money by its largest unit alone, the rest dropped, as its card writes it.
    [Theory]
    [InlineData(Language.Simplified, 600_000_000_000, "6000亿")]
    [InlineData(Language.Simplified, 1_400_000_000_000, "1兆")]
    [InlineData(Language.Traditional, 200_000_000_000, "2000億")]
    [InlineData(Language.Simplified, 50_000_000, "5000万")]
    [InlineData(Language.English, 1_400_000_000_000, "1T")]
    public void ALimitedPackageNamesItsMoneyByItsLargestUnit(string language, long money, string name)
    {
        Language.Code = language;
        // The unit is the largest that fits the amount, and the remainder is cut, not rounded up
        // into it. In Chinese 1,400,000,000,000 holds one 兆 of a million million and loses its
        // 4000亿, while 600,000,000,000 is under one 兆 and so reads 6000亿.
        Assert.Equal(name, Coin_LimitPackage.Showlimit_coinsText(money));
    }
}
