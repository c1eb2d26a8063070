/*
 * Checks that fast arrows do not pass through thin boards. Build sets up two boards and an Archer;
 * Play presses the space bar, the Archer answers by launching one Arrow, and Play waits until that
 * Arrow records what it struck before it presses again. Struck arrows stay in the boards, so the
 * closing shot shows all of them.
 */
using Tarnwick.Content.Art.Items;
using Tarnwick.Content.Art.Meshes;
using Tarnwick.Content.Art.Textures;

namespace Tarnwick.Playtest.Routes.Gallery.Physical;

/// <summary>
/// Arrows at 60 units a second against two boards, a thin box and a mesh, each far thinner than one step's flight.
/// </summary>
public sealed class ArrowExhibit : Exhibit
{
    private const int Shots = 40;
    private const float Speed = 60;
    private static readonly Vector3 Board = new(2.4f, 3, 0.02f);

    public override IReadOnlyList<SceneRecipe> Scenes { get; } = [new("Butts", Build)];

    public override void Play(Pilot pilot)
    {
        for (var shot = 1; shot <= Shots; shot++)
        {
            pilot.Press(Key.Space);
            // Single throws unless exactly one arrow is in flight, which holds because each turn
            // of the loop waits for its own arrow to strike.
            var arrow = Stage.FindAll<Arrow>().Single(arrow => arrow.Struck is null);
            // The longest flight is about 20.5 units, or 0.34 seconds, so a second is ample unless
            // the arrow has missed.
            pilot.WaitUntil($"arrow {shot} has struck", () => arrow.Struck is not null, 1);
            pilot.Expect("it struck a board", () => arrow.Struck == "Board");
            // The boards' faces lie 0.01 from z = 0, which leaves 0.02 of tolerance.
            pilot.Expect("it sticks at the surface", () => MathF.Abs(arrow.Transform.Position.Z) < 0.03f);
        }

        pilot.Shot("arrows");
    }

    private static void Build(Scene scene)
    {
        Yard.Lay(scene, new(-5, 2.6f, -5), new(0, 1.7f, 0));
        // One board collides as a box and the other by its triangles; both are named "Board", so
        // one check serves for either.
        Yard.AddBlock(scene, "Board", Materials.Planks, new(-1.4f, 0.4f, 0), Board);
        Yard.AddMesh(scene, new MeshBuilder(Materials.Planks).Block(new(1.4f, 0.4f, 0), Board).Build("Board"));
        foreach (var x in (float[])[-2.72f, 0, 2.72f])
            Yard.AddBlock(scene, "Post", Materials.Wood, new(x, 0, 0.1f), new(x == 0 ? 0.4f : 0.24f, 3.7f, 0.24f));

        Yard.Furnish(scene, ("Haystack", 6.5f, 3), ("Barrel", -3.7f, 1.2f), ("Cart", 1, 7));
        scene.Add("Archer").Add(new Archer());
    }

    /// <summary>
    /// Shoots at each press of the space bar, from another distance, so that the boards are met at every point of a step.
    /// </summary>
    private sealed class Archer : Component
    {
        private const float Length = 1.05f;

        protected override void OnFrame()
        {
            if (!Devices.WentDown(Key.Space))
                return;

            var from = new Vector3(Dice.Range(-2f, 2f), 2.2f, Dice.Range(-20f, -12f));
            // Stays within the boards: they span 0.2 to 2.6 on either side and 0.4 to 3.4 in
            // height, while the aim keeps to 0.6 to 2.2 and 1.4 to 3.2.
            var aim = new Vector3((Dice.Range(0, 2) == 0 ? -1.4f : 1.4f) + Dice.Range(-0.8f, 0.8f), Dice.Range(1.4f, 3.2f), 0);
            var arrow = SceneObject.Create("Arrow");
            arrow.Transform.SetPose(from, Quaternion.Looking(aim - from));
            var shaft = arrow.AddChild("Shaft", Vector3.Back * Length);
            shaft.Transform.LocalAngles = new Vector3(90, 0, 0);
            shaft.Add(new MeshRenderer(RangedWeapons.Arrow));
            // Reaches from 1.05 behind the origin up to the origin, so the front end of the
            // capsule is the tip.
            arrow.Add(new CapsuleCollider { Axis = Axis.Z, Center = Vector3.Back * Length / 2, Height = Length, Radius = 0.02f });
            arrow.Add(new RigidBody { Mass = 0.1f, Velocity = arrow.Transform.Forward * Speed });
            arrow.Add(new Arrow());
        }
    }

    /// <summary>Its origin is its tip.</summary>
    private sealed class Arrow : Component
    {
        public string? Struck { get; private set; }

        protected override void OnCollisionEnter(Collision collision)
        {
            // Stops the arrow, takes its collider out of the way of later shots, and puts the tip
            // at the point of contact.
            Struck = collision.Object.Name;
            Require<RigidBody>().IsKinematic = true;
            Require<Collider>().Enabled = false;
            Transform.Position = collision.Point;
        }
    }
}
