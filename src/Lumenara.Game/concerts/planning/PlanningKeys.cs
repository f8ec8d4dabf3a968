/*
 * Declares a text key family and a number key for planning, both marked NotSaved for the reason
 * held in NotInFormat.
 */
namespace Lumenara.Game.Concerts;

/// <summary>The saved keys that this folder owns.</summary>
[SavedKeys]
public static class PlanningKeys
{
    const string NotInFormat = "the snapshot format has no element for it";

    public static readonly KeyFamily<string> ConcertMemberNumber = Key.Texts("ConcertMemberNumber{0}")
        .NotSaved(NotInFormat);
    public static readonly Key<int> MemberN = Key.Int("member_N").NotSaved(NotInFormat);
}
