using Lumenara.Game.App;
using Lumenara.Game.Bridge;
using Lumenara.Game.Main;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Shops;

/// <summary>A day's three free draws of one kind: the first for nothing, two for an advert, with a rest after each.</summary>
public sealed record FreeDraw(
    Catalogue Kind,
    Cooldown Rest,
    AdPlacement Placement,
    MainTaskType Task,
    TutorialStepId TutorialStep
)
{
    public const int Daily = 3;

    const int RestSeconds = 300;

    public static readonly FreeDraw Hair = new(
        Catalogue.Hair,
        Cooldown.FreeHair,
        AdPlacement.HairDraw,
        MainTaskType.NewHair,
        TutorialStepId.DrawHair
    );
    public static readonly FreeDraw Outfit = new(
        Catalogue.Clo,
        Cooldown.FreeOutfit,
        AdPlacement.OutfitDraw,
        MainTaskType.NewOutfit,
        TutorialStepId.DrawOutfit
    );

    /// <summary>It drops when the rest ends, not at the draw.</summary>
    public int Left
    {
        get => FancyKeys.FancyGetCount[Kind].Value;
        set => FancyKeys.FancyGetCount[Kind].Value = value;
    }

    /// <summary>The sex to draw for: the group's, or either for a mixed group.</summary>
    static string GroupSex =>
        Groups.Current.Sex is Sexes.Male or Sexes.Female ? Groups.Current.Sex
        : Rng.Chance(0.5f) ? Sexes.Female
        : Sexes.Male;

    public void Press()
    {
        audio_controll.btn_1();
        if (Tutorial.Running)
            DrawInTutorial();
        else if (Left >= Daily)
            Take();
        else
            RewardedAds_controller.ShowAds(Placement, Take);
    }

    void DrawInTutorial()
    {
        if (!Tutorial.At(TutorialStep))
            return;
        Tutorial.Advance();
        Tutorial.HideArrow();
        if (Kind == Catalogue.Clo)
            Tallies.Count(BingoDeed.Draws);
        FancyGacha_controll.Open(FancyShop.Grant(Kind, [GroupSex]));
    }

    void Take()
    {
        var granted = AllOrNone.Give(() =>
        {
            MainTasks.Report(Task);
            Tallies.Count(BingoDeed.Draws);
            var items = FancyShop.Grant(Kind, [GroupSex]);
            Rest.Start(RestSeconds);
            return items;
        });
        if (granted == null)
        {
            Popup.NothingGiven();
            return;
        }
        // Shown on its card, as a paid draw is.
        FancyGacha_controll.Open(granted);
        if (Left > 1)
            return;
        Left = 0;
        Popup.Show(Message.AdDrawUsedUp);
    }
}
