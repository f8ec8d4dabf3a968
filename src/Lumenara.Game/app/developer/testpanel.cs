/*
 * Supplies the actions behind the developer panel's buttons. Shortcuts pairs each name with an
 * action, which Build turns into a button and which runs when that is pressed. The actions work on
 * the game's own state: they pay into the wallet, overwrite saved keys or open windows. Those that
 * take several steps mostly have a method of their own.
 */
using Lumenara.Game.Events;
using Lumenara.Game.Main;
using Lumenara.Game.Online;
using Lumenara.Game.Shops;
using Lumenara.Game.Shows;

namespace Lumenara.Game.App;

/// <summary>Shortcuts for developers. The settings window offers it only when the developer setting is on.</summary>
public sealed partial class testpanel : Screen
{
    const int RealNameStates = 5;

    public override void OnBack() => Close();

    /// <summary>
    /// Expands the pattern into key names and writes the same value to each, by name through Prefs
    /// and not through a typed Key.
    /// </summary>
    static void SetAll(int value, string keys)
    {
        foreach (var key in KeyPattern.Expand(keys))
            Prefs.SetInt(key, value);
    }

    static void add_company_lv()
    {
        // Experience is cleared so that none gathered at the old level counts towards the new one.
        // Refresh comes last, when both values are final.
        Company.Level += 50;
        Company.Experience = 0;
        Company_controll.Refresh();
    }

    static void reset_turntable()
    {
        TurntableKeys.TurnCount.Value = Turntable.Spins;
        TurntableKeys.DayFirstToGemTurn.Value = 0;
    }

    static void reset_hairclo()
    {
        SetAll(10, "fancy_get{Hair,Clo}_count");
        SetAll(0, "Reset_{1,2}_{M,W}_Count");
    }

    static void RandomShop()
    {
        // The key is set before the window opens, so code that runs during the opening already
        // finds it at 1.
        HudKeys.ShowRandomShop.Value = 1;
        Windows.OpenOnce("Prefab/RandomShop");
    }

    /// <summary>
    /// The order here is the order of the buttons. A name is also part of its caption's text key,
    /// so renaming an entry means renaming that text too.
    /// </summary>
    static IEnumerable<(string Name, Action Run)> Shortcuts() =>
        [
            ("add_living", () => Wallet.Earn(Currency.Money, 1_000_000_000_000_000)),
            ("add_alone", () => Wallet.Earn(Currency.Gems, 5000)),
            ("add_lgem", () => Wallet.Earn(Currency.PinkGems, 50_000)),
            ("add_x_mas_point", () => Wallet.Earn(Currency.Emeralds, 500)),
            ("add_apple", () => Wallet.Earn(Currency.Apples, 200)),
            ("add_iron", () => Wallet.Earn(Currency.Iron, 200)),
            ("add_brick", () => Wallet.Earn(Currency.Bricks, 200)),
            ("GetTarvo", () => Wallet.Earn(Currency.MerchandisePoints, 500)),
            ("add_getclo", () => AmountsKeys.EventPoints.Add(500)),
            (
                "add_spring",
                () =>
                {
                    // The points are added before the renewal is called, so that whatever it reads
                    // includes the 500.
                    DeveloperKeys.SpringPoint.Add(500);
                    Events.event_get_gem_3.x_mas_point_renew();
                }
            ),
            ("add_company_lv", add_company_lv),
            ("add_month", Calendar.AdvanceMonth),
            ("add_HP", () => LanguageNative.instance.ApplyCouponType("hpBuff")),
            ("add_speed", () => LanguageNative.instance.ApplyCouponType("AllMaxP")),
            ("reset_turntable", reset_turntable),
            ("reset_hairclo", reset_hairclo),
            ("ResetSPQuest", () => SetAll(0, "SpecialQuestNow SpecialGetAll SpecialQuest{0-4}")),
            ("RandomShop", RandomShop),
            ("Selecting", SelectTrainee_opening.Open),
            ("LimitTimePackage", () => Windows.Open("Prefab/LimitTimePackage/LimitTimePackage")),
            ("AccountForms", UIPanelBase.Open<AccountFirstPagePanel>),
            ("Compliance", () => Windows.Open<CompliancePanels>(Windows.Front)),
            ("Countdown", () => Windows.OpenOnce("Prefab/Test/touristCDTime", Windows.Front)),
            ("Watcher", AntiAddictionManager.SkipAhead),
            ("test_opening", () => Windows.Open<test_opening>()),
        ];
}
