/*
 * Steps the stage with colliders of size 100 on it and compares the touches that Watch notes in
 * Diary. Place puts each collider on a node of its own, and Play runs the frames in which bodies
 * fall and touches are found.
 */
namespace Lumenara.Engine.Tests.Scene;

public class PhysicsTests : StageFixture
{
    [Fact]
    public void A_body_lands_rests_in_one_contact_and_leaves_it_with_an_impulse()
    {
        Place(new("yard"), 0, -100);
        // This one lies across the box's fall but is made with another name, so it must neither
        // stop the box nor add a touch.
        Place(new("elsewhere"), 0, 200);
        var box = Watch(Place(new("yard"), 0, 500));
        var body = box.Node.Attach(new Body { GravityScale = 1 });
        Play(2);
        // The floor's top is at -100 + 50 = -50, and half the box's height above that puts its
        // middle at 0.
        Assert.Equal(0, box.Node.Y, 0.1f);
        body.AddImpulse(new(0, 5));
        Play(0.2f);
        Assert.Equal(["Begin", "End"], Diary);
    }

    [Fact]
    public void A_trigger_reports_a_collider_that_is_moved_or_switched_on_inside_it()
    {
        Place(new("yard", isTrigger: true), 0, 0);
        var marker = Watch(Place(new("yard"), 500, 0));
        marker.Node.MoveTo(Vector2.Zero, 0.5f);
        Play(1);
        // Both switches happen between two frames, yet the touch must end and begin again.
        marker.Enabled = false;
        marker.Enabled = true;
        Play(0.1f);
        Assert.Equal(["Begin", "End", "Begin"], Diary);
    }

    static Collider Place(Collider collider, float x, float y) =>
        Stage.Canvas.Add(new Node().Sized(100).At(x, y)).Attach(collider);

    Collider Watch(Collider collider)
    {
        collider.Touched += (_, touch) =>
        {
            // Stay is left out, so that the diary holds only the changes.
            if (touch != Touch.Stay)
                Diary.Add(touch.ToString());
        };
        return collider;
    }
}
