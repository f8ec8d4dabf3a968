/*
 * Supplies the effects that story outcomes are made of. Methods such as Fans or Passion build a
 * Change when the story is built, and the saved game stays untouched until that delegate is
 * invoked with its Incident; DrawnFans, Rest, Stay and Expulsion have the delegate's shape
 * themselves. Each applies one action to the idol or the whole group, and Account words the line
 * that comes back as a pattern for Incident.Say to fill. Fan counts are stored through StoreFans
 * and HP through SetHp, which also refreshes the office.
 */
using Lumenara.Game.Main;
using Lumenara.Game.Places;

namespace Lumenara.Game.Incidents;

/// <summary>Changes the saved game and returns the line that tells of it.</summary>
public delegate StoryLine Change(Incident incident);

/// <summary>Whom a change reaches.</summary>
public enum Reach
{
    /// <summary>
    /// Means incident.Idol directly, without checking that she is still among the group's members.
    /// </summary>
    TheIdol,
    Everyone,
}

/// <summary>Everything that an incident can do.</summary>
public static class Changes
{
    const float RestoredPassion = 10;
    const int MostDrawnPercent = 10;

    /// <summary>
    /// In these pairs Account takes Up for a rise or zero and Down for a loss.
    /// </summary>
    static readonly (int Up, int Down) FanRows = (877, 860);
    static readonly (int Up, int Down) PassionRows = (889, 863);
    static readonly (int Up, int Down) HpRows = (918, 890);

    /// <param name="row">Replaces the usual words after the name.</param>
    public static Change Fans(Reach reach, int percent, int? row = null) =>
        Each(
            reach,
            idol => ScaleFans(idol, Factor(percent)),
            Account(reach, row is { } own ? (own, own) : FanRows, percent, "%")
        );

    /// <summary>As <see cref="Fans"/>, but multiplied at double precision.</summary>
    public static Change PreciseFans(Reach reach, int percent) =>
        Each(
            reach,
            idol => StoreFans(idol, (float)idol.Fans * ((100 + percent) / 100.0)),
            Account(reach, FanRows, percent, "%")
        );

    /// <summary>Each member draws a rise of her own; the last one's is told.</summary>
    public static StoryLine DrawnFans(Incident incident)
    {
        // Starts at zero so that a group without members still gets an account, "+0%".
        var percent = 0;
        foreach (var member in incident.Group.Members)
        {
            percent = Rng.Between(1, MostDrawnPercent);
            ScaleFans(member, percent / 100f + 1);
        }
        return Account(Reach.Everyone, FanRows, percent, "%");
    }

    /// <summary>
    /// The upper limit applies to gains alone; a loss leaves passion that is already above full
    /// uncut. The account is worded beforehand, so -10 on a passion of 4 stops at 0 but is still
    /// told as -10.
    /// </summary>
    public static Change Passion(Reach reach, int points) =>
        Each(
            reach,
            idol => idol.Passion = Math.Clamp(idol.Passion + points, 0, points > 0 ? Idol.FullPassion : float.MaxValue),
            Account(reach, PassionRows, points)
        );

    /// <summary>
    /// Takes a share of the present value, not points: -20 turns 50 into 40. A rise has no upper
    /// limit here.
    /// </summary>
    public static Change PassionShare(Reach reach, int percent) =>
        Each(
            reach,
            idol => idol.Passion = MathF.Max(0, idol.Passion * Factor(percent)),
            Account(reach, PassionRows, percent, "%")
        );

    public static Change HpShare(Reach reach, int percent) =>
        Each(reach, idol => SetHp(idol, MathF.Max(0, idol.Hp * Factor(percent))), Account(reach, HpRows, percent, "%"));

    /// <summary>A tenth of the most HP, even beyond it.</summary>
    public static StoryLine Rest(Incident incident)
    {
        SetHp(incident.Idol, incident.Idol.Hp + 0.1f * incident.Idol.MaxHp);
        return Account(Reach.TheIdol, HpRows, 10, "%");
    }

    public static StoryLine Stay(Incident incident)
    {
        // Assigned, not added, so the result is the same whatever her passion was.
        incident.Idol.Passion = RestoredPassion;
        return "{name}{855}";
    }

    /// <summary>The idol leaves the company: she does not return to the trainees.</summary>
    public static StoryLine Expulsion(Incident incident)
    {
        (incident.Idol.Position, incident.Idol.Traits) = (0, (0, 0));
        // Undressing depends on RemoveMember reporting true, but the group is selected again below
        // in either case.
        if (incident.Group.RemoveMember(incident.Idol))
            Wardrobe.Undress(incident.Idol);
        Main_controll.SelectGroup_Btn();
        return "{name}{924}";
    }

    /// <summary>Sets the flag that keeps an incident from returning.</summary>
    public static Change Once(string key) => Silently(() => Prefs.SetInt(key, 1));

    public static Change Once(Key<int> key) => Silently(() => key.Value = 1);

    public static Change Topic(int topic) => Silently(() => Topics.Unlock(topic));

    /// <summary>
    /// Returns a line without a pattern, which Incident.Say turns into empty text.
    /// </summary>
    static Change Silently(Action change) =>
        _ =>
        {
            change();
            return StoryLine.None;
        };

    /// <summary>
    /// The account is a finished value shared by all whom the change reaches, so a change to five
    /// members still returns one line.
    /// </summary>
    static Change Each(Reach reach, Action<Idol> change, StoryLine account) =>
        incident =>
        {
            foreach (var idol in reach == Reach.Everyone ? incident.Group.Members : [incident.Idol])
                change(idol);
            return account;
        };

    /// <summary>
    /// Fans(Everyone, -3) gives "{group}{860} : " and an emphasised "-3%" in Berry. The tripled
    /// braces leave one pair around the row number for Incident.Say, and the number format writes
    /// the plus sign out.
    /// </summary>
    static StoryLine Account(Reach reach, (int Up, int Down) rows, int amount, string unit = "")
    {
        var (row, color) = amount < 0 ? (rows.Down, Palette.Berry) : (rows.Up, Palette.Pine);
        var subject = reach == Reach.Everyone ? "{group}" : "{name}";
        return $"{subject}{{{row}}} : {Kit.Emphasis($"{amount:+0;-0}{unit}", color)}";
    }

    static float Factor(int percent) => (100 + percent) / 100f;

    /// <summary>
    /// The product is cut to single precision, so counts above about 16.7 million can lose their
    /// last digits.
    /// </summary>
    static void ScaleFans(Idol idol, float factor) => StoreFans(idol, (float)(idol.Fans * factor));

    /// <summary>
    /// Saturating conversion keeps an oversized product at the largest long instead of wrapping,
    /// and drops fractions: 150 fans raised by 3% make 154.5, passed on as 154.
    /// </summary>
    static void StoreFans(Idol idol, double fans) =>
        idol.Set(Stat.Fan, Stats.Repair(long.CreateSaturating(fans), Stats.MonthEndFanFloor));

    static void SetHp(Idol idol, float hp)
    {
        idol.Hp = hp;
        office_controll.Refresh();
    }
}
