using Lumenara.Game.Survival;

namespace Lumenara.Game.Tests;

public sealed class SeasonLayoutTests : RulesTest
{
    /// <summary>A field of 35 with the player in slot 0, drawn into crowded rows: 8 in D, 12 in F.</summary>
    static void WriteField()
    {
        int[] perRow = [4, 4, 4, 3, 8, 12];
        int[] codes =
        [
            ContestantClass.S,
            ContestantClass.A,
            ContestantClass.B,
            ContestantClass.C,
            ContestantClass.D,
            ContestantClass.F,
        ];
        var classes = perRow.SelectMany((count, row) => Enumerable.Repeat(codes[row], count)).ToList();
        SeasonField.Write([
            .. classes.Select((code, slot) => new Contestant(code, slot + 1, slot == 0 ? "" : $"名字{slot}")),
        ]);
    }

    /// <summary>Each company's name tags stand clear of the teachers' portraits at the desk in front of them.</summary>
    [Theory]
    [MemberData(nameof(ShippedLanguages))]
    public void TheFirstMeetingsNameTagsClearTheJudges(string language)
    {
        Language.Code = language;
        WriteField();
        var screen = Templates.Spawn("Prefab/pdu_firstmeet", Stage.Canvas);
        Stage.Step(0.02f);
        var judges = screen.Find("judges")!.Children.Select(judge => judge.CanvasBounds).ToList();
        Assert.Equal(4, judges.Count);
        var tags = screen.Find("line_up")!.Subtree().Where(node => node is Pill or Plate).ToList();
        Assert.True(tags.Count >= 15 + 8, $"{tags.Count} name tags");
        foreach (var tag in tags)
        foreach (var judge in judges)
            Assert.False(tag.CanvasBounds.IntersectsWith(judge), $"{tag.Path} {tag.CanvasBounds} under {judge}");
    }
}
