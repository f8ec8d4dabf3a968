using Lumenara.Game.Incidents;

namespace Lumenara.Game.Schedule;

/// <summary>A television show with a cast of its own. Every week counts towards the variety incident.</summary>
public abstract class VarietyScene : JobScene
{
    protected const string FirstRow = "Idol_folder";
    protected const string SecondRow = "Idol_folder_2";

    /// <summary>How long after a question the verdict comes.</summary>
    protected const float VerdictDelay = 2;

    /// <summary>The layer of the comments and of the cast's short lines.</summary>
    protected Node Chat => Row("chat_folder");

    protected static SceneSetup Show(Odds odds, params Seat[] seats) =>
        new(seats, odds)
        {
            EndDelays = SceneSetup.StudioEndDelays,
            Comments = CommentSet.Shooting,
            GiftDelay = 2,
            Incident = JobIncident.Variety,
        };

    protected override void OnLeaving() => MonthEnd.CountVariety();

    /// <summary>What every show has before its set: the fans' presents, the guard and two cameras.</summary>
    protected Node Foreground() =>
        new Node().With(
            FanGift(new Image("schedule/gifts/truck").OnOrigin().At(-660, -680)),
            FanGift(new Image("schedule/gifts/wreath").OnOrigin().At(800, -640)),
            Bodyguard(560, -1150),
            new Node("main_team").With(Camera(0, -800), Camera(3, 800).Mirrored())
        );

    Node Camera(int operatorNumber, float x) =>
        new Node()
            .At(x, -1160)
            .With(
                new Image("studio/camera").OnOrigin().At(130, 30),
                Crew(FilmCrew.Member(operatorNumber)).StandingAt(0, 0)
            );
}
