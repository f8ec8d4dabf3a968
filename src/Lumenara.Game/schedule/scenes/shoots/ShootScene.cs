using Lumenara.Game.Incidents;

namespace Lumenara.Game.Schedule;

/// <summary>A week in front of the cameras: a crew that comments, and presents from the fans after a great take.</summary>
public abstract class ShootScene : JobScene
{
    protected const string FirstRow = "Idol_folder";
    protected const string SecondRow = "Idol_folder_2";

    /// <summary>The commercials' members, within rows drawn larger, so that the five of a row stand a head apart.</summary>
    protected const float CommercialMember = 0.72f;

    /// <summary>The floor on which the crew stands.</summary>
    const float CrewFloor = -1010;

    /// <summary>A low passion always ruins a shoot.</summary>
    protected static SceneSetup Shoot(params Seat[] seats) =>
        new(seats, new Odds(Middling: 3, Low: 0))
        {
            CentresRows = true,
            EndDelays = SceneSetup.StudioEndDelays,
            Comments = CommentSet.Shooting,
            GiftDelay = 3,
            Incident = JobIncident.Shooting,
        };

    /// <summary>A piece of studio equipment, standing on a point of the floor.</summary>
    protected static Image Gear(string name, float x, float floor) =>
        new Image("studio/" + name).OnOrigin().At(x, floor);

    static Image Present(string name) => new Image("schedule/gifts/" + name).OnOrigin().Named("jogong");

    /// <summary>What every shoot has before its set: the fans' presents, the guard and the crew.</summary>
    protected Node Foreground(string heldGear = "clapper") =>
        new Node().With(
            FanGift(Present("truck").At(-650, -640)),
            FanGift(Present("wreath").At(790, -600)),
            FanGift(Present("lunch").At(480, -660)),
            Gear("camera", 110, CrewFloor + 30),
            new Node("main_team").With(
                Crew(FilmCrew.Member(2)).StandingAt(-30, CrewFloor),
                Crew(FilmCrew.Member(3)).StandingAt(-430, CrewFloor).With(Gear(heldGear, 80, -70)),
                Crew(new Figure(Look.Dummy("mh_s_1", "mc_co_3"), Facing.Back)).StandingAt(480, CrewFloor)
            ),
            Gear("chair", 480, CrewFloor - 90),
            Bodyguard(810, CrewFloor)
        );
}
