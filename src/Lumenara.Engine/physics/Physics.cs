/*
 * Runs one physics step: shown bodies move, live colliders are measured, and each pair is tested
 * once, with solid overlaps pushed apart during the test itself. Two static lists hold the touches
 * of this step and the last. Comparing them tells both colliders whether a touch begins, stays or
 * ends.
 */
namespace Lumenara.Engine;

/// <summary>Moves the bodies, parts solid boxes and reports touches. Two solid boxes meet only if one has a body.</summary>
internal static class Physics
{
    /// <summary>Parted boxes still count as touching within this gap, so that resting on a floor is one contact.</summary>
    const float Skin = 0.5f;

    static readonly List<Collider> live = [];
    static List<Pair> touching = [];
    static List<Pair> before = [];

    public static void Step()
    {
        foreach (var body in ControllerRegistry.OfType(typeof(Body)))
            if (body.Node.IsShown)
                ((Body)body).Move();

        live.Clear();
        foreach (var controller in ControllerRegistry.OfType(typeof(Collider)))
            if (controller is Collider { IsLive: true } collider)
            {
                collider.Measure();
                live.Add(collider);
            }

        (before, touching) = (touching, before);
        touching.Clear();
        // Pairs are equal only with A and B in the same places. The registry keeps enrolment
        // order, so two colliders come up the same way round in every step.
        for (var i = 0; i < live.Count; i++)
        for (var j = i + 1; j < live.Count; j++)
            if (Meet(live[i], live[j]))
                touching.Add(new(live[i], live[j], live[i].Generation, live[j].Generation));

        // A changed Generation makes a pair differ from its earlier self: the old one ends here,
        // the new one begins below.
        foreach (var pair in before)
            if (!touching.Contains(pair))
                pair.Report(Touch.End);
        foreach (var pair in touching)
            if (pair.A.IsLive && pair.B.IsLive)
                pair.Report(before.Contains(pair) ? Touch.Stay : Touch.Begin);
    }

    static bool Meet(Collider a, Collider b)
    {
        var solid = !a.IsTrigger && !b.IsTrigger;
        if (solid && a.Body == null && b.Body == null)
            return false;
        var apart = new Vector2(a.Bounds.MidX - b.Bounds.MidX, a.Bounds.MidY - b.Bounds.MidY);
        // Overlap on each axis, negative for a gap: widths 2 and 4 with centres 2.5 apart give 3 -
        // 2.5 = 0.5.
        var depth =
            new Vector2(a.Bounds.Width + b.Bounds.Width, a.Bounds.Height + b.Bounds.Height) / 2 - Vector2.Abs(apart);
        var least = MathF.Min(depth.X, depth.Y);
        if (least <= (solid ? -Skin : 0) || a.Node == b.Node || a.Space != b.Space)
            return false;
        if (solid && least > 0)
            Part(a, b, depth.X < depth.Y ? new(apart.X < 0 ? -1 : 1, 0) : new(0, apart.Y < 0 ? -1 : 1), least);
        return true;
    }

    /// <summary>Pushes two boxes apart along a normal from b to a, the lighter one further, without a bounce.</summary>
    static void Part(Collider a, Collider b, Vector2 normal, float depth)
    {
        // A box without a body gives 0 and stays put. Meet turns away solid pairs with no body at
        // all, which would divide by zero below.
        var (giveA, giveB) = (1 / a.Body?.Mass ?? 0, 1 / b.Body?.Mass ?? 0);
        // Speed of approach along the normal, 0 if the boxes are separating. A body falling at 10
        // onto a bodiless floor gets 10 upwards and stops.
        var closing = MathF.Max(0, Vector2.Dot((b.Body?.Velocity ?? default) - (a.Body?.Velocity ?? default), normal));
        Push(a, normal * giveA / (giveA + giveB), depth, closing);
        Push(b, -normal * giveB / (giveA + giveB), depth, closing);
    }

    static void Push(Collider collider, Vector2 share, float depth, float closing)
    {
        if (collider.Body is not { } body)
            return;
        body.Node.CanvasPosition += share * depth;
        body.Velocity += share * closing;
        // Later pairs in this step must be tested against the moved box.
        collider.Measure();
    }

    readonly record struct Pair(Collider A, Collider B, int GenerationA, int GenerationB)
    {
        public void Report(Touch touch)
        {
            A.Report(B, touch);
            B.Report(A, touch);
        }
    }
}
