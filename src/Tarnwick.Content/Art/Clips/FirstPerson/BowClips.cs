/*
 * Fills the lowest animation layer of a bow or crossbow. AddBow and AddCrossbow first work out a
 * few stances, then call AddCarrying, and only after that add their own states, because AddGuard
 * and the lookups by name need Idle and Draw to be there. The left grasp is the root of nearly
 * every stance: OnString and Shouldered place the right hand in its axes, so changing a left grasp
 * carries the right hand along.
 */
using static Tarnwick.Content.Art.Clips.FirstPerson.ArmsControllers;
using static Tarnwick.Content.Art.Clips.FirstPerson.ArmsEvents;

namespace Tarnwick.Content.Art.Clips.FirstPerson;

/// <summary>Bows and crossbows, which the left hand holds and the right one feeds.</summary>
internal static class BowClips
{
    private static readonly Grasp AtQuiver = new(0.42f, -0.62f, 0.35f, 20, -10, 0);

    public static void AddBow(AnimatorLayer layer)
    {
        var ready = new Hands(AtQuiver, new Grasp(-0.3f, -0.3f, 0.85f, 12, 25, -18));
        var aimed = new Grasp(-0.03f, -0.2f, 1.02f, -3, -10, -14);
        var (nocked, drawn) = (OnString(aimed, 0.3f), OnString(aimed, 0.74f));
        // Open sets the grip to 1 - 0.7 = 0.3, so the fingers let go while the hand springs back
        // from the string.
        var loosed = new Hands(drawn.Right?.Shifted(0.12f, -0.05f, -0.12f).Open(0.7f), aimed.Shifted(0, -0.01f, 0.04f, pitch: 7));

        layer.AddCarrying(ready, "Wood", "Cloth");
        layer.AddGuard(ready with { Left = new(-0.08f, -0.16f, 0.7f, -5, 0, -72) }, Idle, When.Off("isUsingShield"));
        // The repeated nocked key rests the hand for 0.06 s before it pulls 0.44 further back. The
        // arrow is spawned at 0.02, while the hand is still near the quiver. Apart from Undraw
        // only Attack leads out, so the full draw is held until then, and Loose starts from that
        // same pose.
        layer.State(Hands.Clip(
                "Load",
                [(0, ready), (0.26f, nocked), (0.32f, nocked), (0.72f, drawn)],
                new(0.02f, nameof(PCFPSArms.FPSSpawnAmmoOnRHand)),
                new(0.7f, nameof(PCFPSArms.FPSAmmoReady))))
            .To("Loose", 0.02f, When.Trigger("Attack"));
        layer.State(Hands.Clip("Loose", [(0, drawn), (0.07f, loosed), (0.2f, loosed), (0.5f, ready)], Sound(0.001f, "BowRelease"), Ready(0.4f)))
            .Then(Idle, 0.05f);
    }

    /// <summary>A shot with another bolt to follow is ordered as a reload that is at once cut short by the shot.</summary>
    public static void AddCrossbow(AnimatorLayer layer)
    {
        var (level, tipped) = (new Grasp(0.08f, -0.36f, 0.52f, -1, -2), new Grasp(0, -0.36f, 0.6f, -14, -22, -16));
        var ready = Shouldered(level);
        var kicked = Shouldered(level.Shifted(0, 0.01f, -0.08f, pitch: -7));
        var shot = Hands.Clip("Shoot", [(0, ready), (0.06f, kicked), (0.32f, ready)], Sound(0.001f, "CrossbowRelease"));

        layer.AddCarrying(ready, "Wood", "Cloth");
        layer[Idle].To("Shoot", 0, When.Trigger("Attack"));
        layer["Draw"].To("Shoot", 0, When.Trigger("Attack"));
        layer.State(shot).Then(Idle, 0.05f);
        // The same shot under a second name, because a state has one follower here: Shoot ends in
        // Idle, this one in Reload.
        layer.State(shot.Renamed("Shoot and reload", shot.Events)).Then("Reload", 0.05f);
        // The hand rests at the quiver from 0.3 to 0.45, so the bolt spawned at 0.4 appears there
        // and not in mid-move. It is set on the holder at 0.92, just before the hand is lowest
        // over the stock.
        layer.State(Hands.Clip(
                "Reload",
                [
                    (0, ready),
                    (0.3f, new(AtQuiver, tipped)),
                    (0.45f, new(AtQuiver, tipped)),
                    (0.8f, new(tipped.Beside(0.03f, 0.24f, 0.1f, roll: 50), tipped)),
                    (0.95f, new(tipped.Beside(0.03f, 0.19f, 0.08f, roll: 50), tipped)),
                    (1.3f, ready),
                ],
                new(0.4f, nameof(PCFPSArms.FPSSpawnAmmoOnRHand)),
                new(0.92f, nameof(PCFPSArms.SetProjectileOnHolder)),
                Sound(0.92f, "LoadRound"),
                new(1.3f, nameof(PCFPSArms.FPSAmmoReadyCrossbow))))
            .To("Shoot and reload", 0, When.Trigger("Attack"))
            .Then(Idle, 0.05f);
    }

    /// <summary>The right hand lays the arrow over the left fist.</summary>
    private static Hands OnString(Grasp bow, float pull) => new(bow.Beside(0.045f, 0.1f, -pull), bow);

    private static Hands Shouldered(Grasp stock) => new(stock.Beside(0.03f, 0, 0.28f, -10, -20, -50).Open(0.3f), stock);
}
