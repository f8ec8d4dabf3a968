using Lumenara.Game.Production;
using Lumenara.Game.Shows;

namespace Lumenara.Game.Tests.Shows;

public sealed class AwardsLayoutTests : RulesTest
{
    /// <summary>
    /// The hall's fans call out four at a time, and a remark that takes two lines grows its bubble upwards: wherever
    /// each call strays, no bubble covers another's words, with every remark of every language.
    /// </summary>
    [Theory, InEveryLanguage]
    public void TheFansCallsNeverCoverOneAnother(string language)
    {
        Language.Code = language;
        var (from, to) = (sell_talk_controll.AwardRemarks.From, sell_talk_controll.AwardRemarks.To);
        foreach (var row in Enumerable.Range(from, to - from))
        {
            var calls = pre_award
                .CheerPlaces.Select(place => Templates.Spawn("Prefab/sell_talk", Stage.Canvas).At(place))
                .ToList();
            Stage.Step(0.02f);
            foreach (var call in calls)
                call.Get<sell_talk_controll>()!.Say(Text.Row(row));
            Stage.Step(0.02f);
            var sway = pre_award.CheerSway;
            foreach (
                var (call, other) in calls.SelectMany(call => calls.Where(other => other != call), (a, b) => (a, b))
            )
            {
                var words = ((SpeechBubble)call).Label.CanvasBounds;
                var plate = other.CanvasBounds;
                // The two stray towards each other.
                var toward = MathF.Sign(other.X - call.X) * 2 * sway;
                words.Offset(toward, 0);
                Assert.False(words.IntersectsWith(plate), $"{Text.Row(row)} at {call.Position} under {other.Position}");
            }
            calls.ForEach(call => call.Destroy());
            Stage.Step(0.02f);
        }
    }

    /// <summary>
    /// The calls stand over the hall's fans, not on them: wherever a call strays, on one line or two, it covers no more
    /// of a back-row fan's head than its top third, so that every face still shows, in every language.
    /// </summary>
    [Theory, InEveryLanguage]
    public void TheFansCallsLeaveTheBackRowsHeadsInView(string language)
    {
        Language.Code = language;
        var heads = pre_award
            .Seats()
            .Where(seat => seat.Row == 0)
            .Select(seat => pre_award.SeatFan(Stage.Canvas, seat.Place)!)
            .ToList();
        Stage.Step(0.02f);
        var faces = heads.Select(fan => fan.HeadImage.CanvasBounds).ToList();
        var (from, to) = (sell_talk_controll.AwardRemarks.From, sell_talk_controll.AwardRemarks.To);
        foreach (var row in Enumerable.Range(from, to - from))
        foreach (var place in pre_award.CheerPlaces)
        {
            var call = Templates.Spawn("Prefab/sell_talk", Stage.Canvas).At(place);
            Stage.Step(0.02f);
            call.Get<sell_talk_controll>()!.Say(Text.Row(row));
            Stage.Step(0.02f);
            var plate = call.CanvasBounds;
            plate.Inflate(pre_award.CheerSway, 0);
            foreach (var face in faces.Where(face => face.Left < plate.Right && face.Right > plate.Left))
                Assert.True(
                    plate.Top >= face.Bottom - face.Height / 3,
                    $"{Text.Row(row)} at {place}: {plate} over the head at {face}"
                );
            call.Destroy();
        }
        heads.ForEach(fan => fan.Destroy());
    }
}
