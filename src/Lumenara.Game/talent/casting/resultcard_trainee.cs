/*
 * Tells the player whom the casting brought, reading the result from gacha_controll's static
 * fields when the screen is created. A new trainee gets one card and the OK button at once. For
 * one already owned, the drawn and owned cards stand side by side until same_trainee_text turns
 * them into before and after.
 */
using Lumenara.Game.Main;

namespace Lumenara.Game.Talent;

/// <summary>Shows the last trainee granted. Someone already in the company is shown before and after growing stronger.</summary>
public sealed partial class resultcard_trainee : Screen
{
    const float MergeTime = 3.5f;

    readonly Idol idol = new(gacha_controll.Result_Numbers_i);
    readonly bool isNew = gacha_controll.GotoResult;

    /// <summary>The rank before the merge.</summary>
    readonly string OwnRank = gacha_controll.OwnRank is "" ? "F-" : gacha_controll.OwnRank;

    string AlreadyOurs =>
        idol.Group is { } group
            ? $"{Text.Possessive(TextBlock.Escape(group.Name), TextBlock.Escape(idol.StageName))}\n{Text.Row(Rows.AlreadyMember)}"
            : Text.RowAbout(idol.Sex, Rows.AlreadyTrainee);

    public override void OnBack() => btn_exit();

    public void btn_exit() => Close();

    protected override void OnStart()
    {
        audio_controll.StopBell();
        audio_controll.yeah();
        drawn.Show(Look.Basic(idol.Number), idol.Name, Grade.Of(idol.Base(Stat.Fan), GradeScale.UpToP).Name);
        content_text.Text = isNew ? Text.Row(Rows.Joined) : AlreadyOurs;
        // For a repeat the button stays hidden until same_trainee_text has shown the merge.
        btn_esc.Active = drawn.IsNew = isNew;
        if (isNew)
            return;
        ShowBothFaces();
        owned.Show(Look.Of(idol), idol.Name, OwnRank);
        After(MergeTime, same_trainee_text);
    }

    void same_trainee_text()
    {
        var name = idol.Group == null ? idol.Name : idol.StageName;
        // The first card now takes the old rank and the second the present one, so the pair reads
        // from left to right.
        drawn.Show(Look.Of(idol), name, OwnRank);
        owned.Show(Look.Of(idol), name, Grade.Of(idol.ShownFans, GradeScale.UpToP).Name);
        Celebrate();
        content_text.Text = $"{AlreadyOurs}\n{Text.Row(Rows.Strengthened)}";
        btn_esc.Active = true;
    }
}
