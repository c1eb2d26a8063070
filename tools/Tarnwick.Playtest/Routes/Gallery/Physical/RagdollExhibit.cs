/*
 * Checks that animated people turn into ragdolls that settle on the ground in one piece. Build
 * places three Victims, each with a rig made from its figure's bones and a blow of its own. While
 * they are animated, Play tests that rays find their heads; a single press of the space bar then
 * fells all three, since each Victim reads the same key. Once the bodies rest, Play measures every
 * part against the ground and against its parent bone.
 */
using Tarnwick.Content.Art.Clips;
using Tarnwick.Content.Art.People;
using Tarnwick.Content.Art.Textures;
using Tarnwick.Content.Templates.People;

namespace Tarnwick.Playtest.Routes.Gallery.Physical;

/// <summary>Three people are struck down: backward, forward, and down a flight of stairs.</summary>
public sealed class RagdollExhibit : Exhibit
{
    public override IReadOnlyList<SceneRecipe> Scenes { get; } = [new("Steps", Build)];

    public override void Play(Pilot pilot)
    {
        var victims = Stage.FindAll<Victim>();
        pilot.Wait(0.5f);
        pilot.Expect("a ray finds each head where it is animated", () => victims.All(CanBeShotInTheHead));
        pilot.Shot("ragdolls-standing");

        pilot.Press(Key.Space);
        pilot.Wait(0.55f);
        pilot.Shot("ragdolls-falling");

        pilot.WaitUntil("all lie still", () => victims.All(victim => victim.Rig.Bodies.All(body => body.IsAtRest)), 8);
        var parts = victims.SelectMany(victim => victim.Rig.Parts).ToList();
        // A ray that finds no ground gives null, which fails this pattern too.
        pilot.Expect("every part lies on the ground", () => parts.All(part => HeightAboveGround(part.Collider) is > 0 and < 1));
        // The hips are let off before Stretch is called, as it needs a parent that is named after
        // a bone.
        pilot.Expect("no joint has come apart", () => parts.All(part => part.Bone == HumanBone.Hips || Stretch(part) < 0.12f));
        pilot.Shot("ragdolls-at-rest");
    }

    private static bool CanBeShotInTheHead(Victim victim)
    {
        var head = victim.Rig.Parts.Single(part => part.Bone == HumanBone.Head).Collider;
        // Asks for the head's own collider, so the check fails if the collider lags behind the
        // animation or something else is in the way.
        return Probe.Ray(new Ray(head.Bounds.Center + (Vector3.Back * 9), Vector3.Forward), out var hit) && hit.Collider == head;
    }

    /// <summary>
    /// Leaves out the victims' layer, or a part could be measured against another limb instead of
    /// the ground.
    /// </summary>
    private static float? HeightAboveGround(Collider part) =>
        Probe.Ray(new Ray(part.Bounds.Center, Vector3.Down), out var hit, layers: LayerMask.AllBut(Victim.Layer))
            ? hit.Distance
            : null;

    private static float Stretch(RiggedPart part)
    {
        var parent = Enum.Parse<HumanBone>(part.Collider.Object.Parent!.Name);
        var atRest = HumanSkeleton.PositionOf(part.Bone) - HumanSkeleton.PositionOf(parent);
        return part.Collider.Transform.LocalPosition.DistanceTo(atRest);
    }

    private static void Build(Scene scene)
    {
        Yard.Lay(scene, new(-1.5f, 4.2f, -7.5f), new(0.3f, 1.3f, 0));
        Yard.AddStairs(scene, new(1.6f, 0, 0.5f), 6, new(0.55f, 0.3f, 4));
        // Carries on from the stairs, which end at x = 4.9 and a height of 1.8; the bandit stands
        // 0.2 from that edge and is struck towards it.
        Yard.AddBlock(scene, "Landing", Materials.Masonry, new(6.4f, 0, 0.5f), new(3, 1.8f, 4));
        Yard.AddBlock(scene, "Paving", Materials.Cobbles, new(-2, -0.97f, 0), new(11, 1, 9));
        Yard.Furnish(scene, ("Cottage", -4, 12), ("Barrel", 0.6f, 4), ("Crate", -6.5f, 4));

        // At yaw 170 he faces roughly -z, so a blow along +z throws him backward; the huntress is
        // struck the way she faces.
        AddVictim(scene, Folk.Guard, new(-3.8f, 0.03f, -0.5f), yaw: 170, blow: new(0, 0, 70));
        AddVictim(scene, Folk.Huntress, new(-1.2f, 0.03f, 0), yaw: 200, blow: new(-10, 0, -50));
        AddVictim(scene, Folk.Bandit, new(5.1f, 1.8f, 0.3f), yaw: 120, blow: new(-110, 0, 0));
    }

    private static void AddVictim(Scene scene, Looks looks, Vector3 feet, float yaw, Vector3 blow)
    {
        var person = scene.Add("Victim", feet);
        person.Layer = Victim.Layer;
        person.Transform.Rotation = Quaternion.FromYaw(yaw);
        person.Add(new Victim { Rig = RagdollRig.Build(Figure.Build(person, looks).Bones), Blow = blow });
        person.Add(new Animator { Controller = Locomotion.Controller });
    }

    /// <summary>Takes a blow to the chest and goes limp when the space bar is pressed.</summary>
    private sealed class Victim : Component
    {
        public const int Layer = 1;

        public required RagdollRig Rig { get; init; }

        public required Vector3 Blow { get; init; }

        protected override void OnFrame()
        {
            if (!Devices.WentDown(Key.Space))
                return;

            // The animator stops first so that it no longer poses the bones, and the bodies are
            // freed before the impulse, which a kinematic body would not answer.
            Require<Animator>().Enabled = false;
            foreach (var body in Rig.Bodies)
                body.IsKinematic = false;
            Rig.Parts.Single(part => part.Bone == HumanBone.Chest).Body.AddImpulse(Blow);
        }
    }
}
