/*
 * Gives the people rules typed access to the saved game: Idol, Roster, SocialAccount,
 * SpecialTrainee and SurvivalShow read and write their state through these keys. A family becomes
 * one key when indexed, by character number, roster slot, or a pair such as network and character.
 * The declarations also carry the saving policy, such as SavedFor with an owner or NotSaved with a
 * reason. Limits and links between keys are kept by the calling classes, so a direct write here
 * bypasses them.
 */
namespace Lumenara.Game.Rules;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class PeopleKeys
{
    /// <summary>
    /// Within this class the constant hides the Roster class, so the bare name means this text.
    /// </summary>
    const string Roster = "character on the roster";
    const string NotInFormat = "the snapshot format has no element for it";

    const string Member = "member of a group";

    /// <summary>A member's worn item's number in its catalogue, by catalogue and character.</summary>
    public static readonly KeyFamily<string> WornNumber = Key.Texts("Idol{0}_Number{1}").SavedFor(Member);

    /// <summary>A character's stat, as digits: "Char_N_18_sing".</summary>
    public static readonly KeyFamily<string> Stat = Key.Amounts("Char_N_{0}_{1}").SavedFor(Roster);

    /// <summary>The id of what a character wears, by catalogue: "IdolHair_18", or "IdolSpHair18" for special items.</summary>
    public static readonly KeyFamily<string> WornId = Key.Texts("Idol{0}{1}").SavedFor(Roster);

    /// <summary>The id of the item put on last; empty once the basic one is back.</summary>
    public static readonly KeyFamily<string> DrawnId = Key.Texts("New{0}{1}")
        .NotSaved("a save leaves it out, and a restore takes it from the character's worn item");

    /// <summary>A member's training milestone, told once: "prac100man_18" after a great practice.</summary>
    public static readonly KeyFamily<int> Milestone = Key.Ints("{0}{1}man_{2}").SavedFor(Member);

    /// <summary>
    /// SurvivalShow.BestResult splits the text at "/": season first, rank second. Text without a
    /// slash gives no result.
    /// </summary>
    public static readonly KeyFamily<string> BESTRank = Key.Texts("BEST_Rank_{0}", null, "0-280");
    public static readonly Key<int> ChangeSSN = Key.Int("Change_SS_N").NotSaved(NotInFormat);
    public static readonly KeyFamily<float> FriendPoint = Key.Floats("FriendPoint{0}").SavedFor(Roster);
    public static readonly KeyFamily<int> GPGSCastingN = Key.Ints("GPGS_Casting_N{0}").NotSaved(NotInFormat);
    /// <summary>
    /// Indexed by fact, then character. Roster.Expel clears facts 0 to 5, so its ProfileFacts count
    /// must match the first range.
    /// </summary>
    public static readonly KeyFamily<int> GetTRInfoType = Key.Ints("GetTR_Info_Type_{0}_{1}", 0, "0-5", "146-151");
    public static readonly Key<int> GroupNLimit = Key.Int("Group_N_limit", newGame: 0);
    /// <summary>
    /// Despite the name, 1 means that SocialAccount.SettleFirst has already run for this character,
    /// which stops a second handout of accounts.
    /// </summary>
    public static readonly KeyFamily<int> ImNew = Key.Ints("ImNew{0}").SavedFor(Roster);
    public static readonly KeyFamily<int> KingOfMask = Key.Ints("KingOfMask{0}", null, "0-280");
    public static readonly Key<int> MadeFirstGroup = Key.Int("MadeFirstGroup", newGame: 0);
    public static readonly KeyFamily<float> MeIdolHP = Key.Floats("Me_Idol_HP_{0}").SavedFor(Roster);
    public static readonly KeyFamily<float> MeIdolHPmax = Key.Floats("Me_Idol_HPmax_{0}").SavedFor(Roster);
    /// <summary>
    /// The range 0 to 100 is enforced in Idol.AddPassion; the key and the Idol.Passion setter store
    /// what they are given.
    /// </summary>
    public static readonly KeyFamily<float> MeIdolPassion = Key.Floats("Me_Idol_Passion_{0}").SavedFor(Roster);
    public static readonly KeyFamily<int> MeIdolPlusedAge = Key.Ints("Me_Idol_PlusedAge_{0}").NotSaved(NotInFormat);
    public static readonly KeyFamily<int> MeIdolAge = Key.Ints("Me_Idol_age_{0}").SavedFor(Roster);
    public static readonly KeyFamily<string> MeIdolStagename = Key.Texts("Me_Idol_stagename{0}").SavedFor(Roster);
    public static readonly KeyFamily<int> MyCharacerN0 = Key.Ints("MyCharacerN0_{0}").SavedFor(Roster);
    public static readonly KeyFamily<int> MyCharacerN1 = Key.Ints("MyCharacerN1_{0}").SavedFor(Roster);
    public static readonly KeyFamily<int> MyPostionN = Key.Ints("MyPostionN_{0}").SavedFor(Roster);
    public static readonly Key<int> NowGroupN = Key.Int("NowGroup_N", newGame: 0).NotSaved(NotInFormat);
    public static readonly Key<int> NumOfGroups = Key.Int("NumOfGroups", newGame: 0);
    public static readonly KeyFamily<int> NumofIdols = Key.Ints("NumofIdols_{0}", 0, "0-9");
    /// <summary>
    /// Says how many TraineeNumbers slots count as the roster. Roster.Append writes the slot before
    /// raising this, so the count never covers an unwritten entry.
    /// </summary>
    public static readonly Key<int> NumofTrainees = Key.Int("NumofTrainees", newGame: 0);
    /// <summary>
    /// Months left, not a flag: above 0, SurvivalShow.Debutant reads the winner from PduNowDebutN.
    /// </summary>
    public static readonly Key<int> PduNowDebut = Key.Int("Pdu_NowDebut", newGame: 0).NotSaved(NotInFormat);
    public static readonly Key<string> PduNowDebutN = Key.Text("Pdu_NowDebut_N").NotSaved(NotInFormat);
    /// <summary>
    /// Derived from TraineeMaxint and rewritten by Roster.AddPlaces and Roster.Repair: a capacity
    /// of 45 gives (45 - 30) / 5 = 3.
    /// </summary>
    public static readonly Key<int> PlusTimes = Key.Int("PlusTimes", newGame: 0);
    public static readonly Key<string> ProduSelectTRN = Key.Text("Produ_selectTR_N", newGame: "").NotSaved(NotInFormat);

    /// <summary>A solo idol's variety weeks towards her own incident, and whether it has happened, by character.</summary>
    public static readonly KeyFamily<int> SoloVarietyWeeks = Key.Ints("EventVera_s{0}").NotSaved(NotInFormat);
    public static readonly KeyFamily<int> SoloVarietyDone = Key.Ints("EventVera_s_b{0}").NotSaved(NotInFormat);
    /// <summary>
    /// Network first, then character: "SNS_have_Insta18". Only the value 1 counts as held.
    /// </summary>
    public static readonly KeyFamily<int> SNSHave = Key.Ints("SNS_have_{0}{1}").SavedFor(Roster);
    public static readonly KeyFamily<int> SNSLv = Key.Ints("SNS_{0}_Lv{1}").SavedFor(Roster).SavedAs(1);
    public static readonly Key<int> SSNumber = Key.Int("SSNumber").NotSaved(NotInFormat);
    public static readonly Key<int> SecondGroup = Key.Int("SecondGroup", newGame: 0);
    /// <summary>
    /// Gates SpecialIdolNumbers, which is parsed only while this is 1; SpecialTrainee.Current sets
    /// both together.
    /// </summary>
    public static readonly Key<int> SpecialIdolInt = Key.Int("SpecialIdol_Int", newGame: 0);
    public static readonly Key<string> SpecialIdolNumbers = Key.Text("SpecialIdol_Numbers", newGame: "null");
    public static readonly KeyFamily<int> TRHeart = Key.Ints("TR_heart_{0}", 0, "146-151");
    /// <summary>
    /// Roster.Capacity reads anything below 30 as 30. Purchases stop at 30 + 23 * 5 = 145.
    /// </summary>
    public static readonly Key<int> TraineeMaxint = Key.Int("TraineeMaxint", newGame: 30);
    /// <summary>
    /// Indexed by roster slot, not by character; the value holds the character's number.
    /// </summary>
    public static readonly KeyFamily<string> TraineeNumbers = Key.Texts("Trainee_Numbers_{0}").SavedFor("trainee");
    /// <summary>
    /// Roster.Write stores this with the number in the same slot, so the two stay matched when a
    /// removal shifts later trainees down.
    /// </summary>
    public static readonly KeyFamily<string> TraineeSex = Key.Texts("Trainee_Sex_{0}").SavedFor("trainee");
    /// <summary>
    /// Holds the survival show's next episode, not a month; above 0 means that a season is running.
    /// </summary>
    public static readonly Key<int> PduMonthInt = Key.Int("pdu_month_int", newGame: 0).NotSaved(NotInFormat);
    /// <summary>
    /// The season number, whose parity picks the field: 1 is a women's season, 2 a men's.
    /// </summary>
    public static readonly Key<int> ProduStaticInt = Key.Int("produ_static_int", newGame: 1);

    /// <summary>The characters cast so far, in order, and how many.</summary>
    public static readonly KeyFamily<string> Casted = Key.Texts("CastedNumer{0}").NotSaved(NotInFormat);
    public static readonly Key<int> Castings = Key.Int("numofCasting").NotSaved(NotInFormat);
    public static readonly KeyFamily<int> NewTraineeDone = Key.Ints("NewTraineeDone_{0}").SavedFor("character");
}
