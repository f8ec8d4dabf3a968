using Lumenara.Game.Tests.Figures;

namespace Lumenara.Game.Tests.Places;

public sealed class HomeLayoutTests : RulesTest
{
    /// <summary>
    /// Ten members stood in one clump on a strip left of the sofa, each HP bar on the next one's hair. However many
    /// walk the living room, and wherever their walk takes them, no member's hair touches another's as drawn, and no
    /// HP bar stands on another's hair or on another bar; one back from the TV finds her place kept, and the words over
    /// them read.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(10)]
    public void NoHeadOrHpBarStandsOnAnothersWhereverTheMembersWalk(int count)
    {
        Prefs.SetInt("HavePet", 1);
        MainPlayerprefs.GetGameDate();
        foreach (var member in Found("Lumen", [.. Enumerable.Range(1, count)]).Members)
            (member.MaxHp, member.Hp) = (100, 100);
        var home = Templates.Spawn("Prefab/IDOLHOME", Stage.Canvas);
        Stage.Step(0.02f);
        var members = home.Find("HOMEIdols_grp")!
            .Children.Select(child => child.Get<Select_IdolInOffice>())
            .OfType<Select_IdolInOffice>()
            .ToList();
        Assert.Equal(count, members.Count);
        var idolHome = home.Get<IDOLHOME>()!;
        for (var look = 0; look < 12; look++)
        {
            if (look == 2)
            {
                members[^1].SelectBtn();
                idolHome.btn_Tv();
                Stage.Step(0.02f);
                Assert.False(members[^1].Walk.IdolMove);
                members[0].SelectBtn();
            }
            // The picked one's name and the gains that float up read however small a crowd stands.
            if (look >= 2)
                AssertAllReadable(home.Find("HOMEIdols_grp")!, 1);
            var heads = members.Select(member => Ink.OfHead(member.Figure)).ToList();
            var bars = members.Select(member => member.HpBar.CanvasBounds).ToList();
            for (var i = 0; i < count; i++)
            for (var j = 0; j < count; j++)
            {
                // One on the sofa sits apart from the walk.
                if (i == j || !members[i].Walk.IdolMove || !members[j].Walk.IdolMove)
                    continue;
                var (one, other) = (members[i].Idol.Number, members[j].Idol.Number);
                Assert.False(
                    Ink.Cross(heads[i], heads[j]),
                    $"at {look}: {one}'s hair {heads[i]} on {other}'s {heads[j]} "
                        + string.Join(",", members.Select(m => $"{m.Node.X:0}/{m.Node.Scale.X:0.00}/{m.Figure.Facing}"))
                );
                Assert.False(
                    Ink.Cross(bars[i], heads[j]),
                    $"at {look}: {one}'s bar {bars[i]} on {other}'s hair {heads[j]}"
                );
                Assert.False(Ink.Cross(bars[i], bars[j]), $"at {look}: {one}'s bar {bars[i]} on {other}'s {bars[j]}");
            }
            for (var frame = 0; frame < 50; frame++)
                Stage.Step(0.1f);
        }
    }
}
