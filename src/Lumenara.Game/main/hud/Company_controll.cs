using Lumenara.Game.App;

namespace Lumenara.Game.Main;

/// <summary>The company's level, its experience and the current group's name.</summary>
public sealed partial class Company_controll : Controller
{
    /// <summary>Raised after a level-up; the office checks whether it grows.</summary>
    public static event Action? LevelRaised;

    /// <summary>Call after experience was earned or the group renamed. Each call applies at most one level-up.</summary>
    public static void Refresh() => Stage.Find<Company_controll>()?.SetText();

    protected override void OnStart() => SetText();

    void SetText()
    {
        if (Company.TryLevelUp())
        {
            Popup.Show(Message.CompanyLevelUp);
            LevelRaised?.Invoke();
        }
        Quests.Set(TotalQuest.CompanyLevel, Company.Level);
        Achievements.Set(Achievement.CompanyLevel, Company.Level);
        Main_controll.Live?.TV_Minus_Month();

        GroupName_t.Text = Tutorial_controll.Finished && Groups.Current.MemberCount > 0 ? Groups.Current.Name : "";
        Level_t.Text = Company.Level.ToString();
        Exp_t.Following(() => Text.Of(Screens.Main.Experience, Company.Experience, Company.ExperiencePerLevel));
        Exp_bar.Value = Company.Experience / Company.ExperiencePerLevel;
    }
}
