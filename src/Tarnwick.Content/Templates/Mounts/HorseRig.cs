/*
 * Assembles a rideable horse on an empty root object from a character and a coat. Build makes the
 * figure first, because the body data needs its renderer and bones, and the MountAI made by
 * AddHorse needs that body data. The barrel collider and the mount point are attached to the
 * finished horse, and NpcRig.Cast then applies the character to it. The constants above Build are
 * offsets from the root in the horse's own space, so changing the size of the figure means
 * revisiting them.
 */
using Tarnwick.Content.Art.Clips;
using Tarnwick.Content.Art.Horses;
using Tarnwick.Content.Art.Sounds;
using Tarnwick.Content.Characters;
using Tarnwick.Content.Templates.People;

namespace Tarnwick.Content.Templates.Mounts;

/// <summary>
/// A saddled horse that NPCs and the player ride. Its origin is on the ground under its middle, facing +z. It is mounted
/// from the left, where the rider stands at the mount point and ends astride the saddle.
/// </summary>
public static class HorseRig
{
    /// <summary>Beside the saddle, from the horse's middle.</summary>
    public static Vector3 MountPoint => new(-1.1f, 0, 0);

    // The rider's eyes, a little behind the withers; and where an NPC rider is spoken to.
    private static readonly Vector3 EyesInTheSaddle = new(0, 3.3f, 0.12f);
    private static readonly Vector3 RiderChest = new(0, 2.6f, 0);
    /// <summary>
    /// Behind and above the rider, as the horse faces +z: 4.5 back and 3.6 up.
    /// </summary>
    private static readonly Vector3 ThirdPersonView = new(0, 3.6f, -4.5f);

    // Legs to stand on, and a body that is clear of the ground.
    private const float LegsRadius = 0.55f;
    /// <summary>
    /// Centred at BarrelHeight, the box reaches from 1.75 - 0.45 = 1.3 to 2.2 above the ground, and
    /// 1.15 to the front and back.
    /// </summary>
    private static readonly Vector3 BarrelSize = new(0.8f, 0.9f, 2.3f);
    private const float BarrelHeight = 1.75f;

    private const float HeadHeight = 2.8f;
    /// <summary>
    /// Lies 0.35 beyond the front of the barrel, whose half length is 1.15.
    /// </summary>
    private const float HeadAhead = 1.5f;

    public static TarnAI Build(SceneObject root, Character character, HorseCoat coat)
    {
        (root.Tag, root.Layer) = (Tags.AI, TARNLayers.Npc);
        var graphics = root.AddChild(AIOnlineComponents.GraphicsName);
        var bones = HorseFigure.Build(graphics, coat);
        // Relies on HorseFigure.Build having made a child of this name with a skinned renderer; if
        // the name changes there, building a horse fails here.
        var hide = graphics.FindChild("Hide")!.Require<SkinnedMeshRenderer>();
        var horse = AddHorse(root, AddBody(graphics, hide, bones), character);
        horse.entityFocusPart = horse.headPos;
        // A collider on a child object, so the horse is told of it here; its own physicalCollider
        // is the capsule around the legs.
        horse.extraColliders.Add(AddBarrel(root));
        // Comes after AddHorse because the point keeps a reference to the horse as its mount.
        horse.mountPoints = [AddMountPoint(horse)];
        NpcRig.Cast(horse, character);
        return horse;
    }

    /// <summary>
    /// The horse is one mesh, so the same hide stands in for the seven body parts that a person has
    /// separately. It has no hands either, so both hand bones are the poll. The bones are looked up
    /// by the value of HorseBone, so the array must keep the order of that enum.
    /// </summary>
    private static BodyData AddBody(SceneObject graphics, SkinnedMeshRenderer hide, Transform[] bones) => graphics.Add(new BodyData
    {
        head = hide,
        eyes = hide,
        upperbody = hide,
        arms = hide,
        hands = hide,
        lowerbody = hide,
        feet = hide,
        rHand = bones[(int)HorseBone.Poll],
        lHand = bones[(int)HorseBone.Poll],
        upperChest = bones[(int)HorseBone.Withers],
        hips = bones[(int)HorseBone.Barrel],
    });

    private static MountAI AddHorse(SceneObject root, BodyData body, Character character)
    {
        var inventory = root.Add<Inventory>();
        // Inventory and equipment refer to each other, so the inventory is created first and its
        // equipment filled in afterwards.
        inventory.equipment = root.Add(new Equipment { inv = inventory });
        // A small marker at the head, which Build also makes the part to focus on. Its layer is
        // one of the two in the targetMask set below.
        var head = root.AddChild("HeadPos", new(0, HeadHeight, HeadAhead));
        head.Layer = TARNLayers.NpcMarker;
        head.Add(new SphereCollider { Radius = 0.15f });
        head.Add<AIHeadPos>();
        var interactZone = root.AddChild("InteractZone", new(0, BarrelHeight, 0.4f));
        interactZone.Layer = TARNLayers.Npc;
        // The initializer adds the other components as it goes, so they are on the root before the
        // MountAI is. The capsule's centre is half its height up, which puts its foot on the
        // ground at the origin. The rigid body is kinematic because the nav agent moves the horse,
        // and perception is switched off though the masks are filled in. The three rider points
        // are children of the root and so move with the horse.
        return root.Add(new MountAI
        {
            iGUIDReferences = root.Add<AIGUIDReferences>(),
            audioSource = root.Add(new AudioSource { IsPositioned = true, Volume = 0.8f, FarDistance = 30 }),
            m_Anim = root.Add(new Animator { Controller = HorseClips.ControllerFor(PaceOf(character)) }),
            attributes = root.Add<EntityAttributes>(),
            bodyData = body,
            inventory = inventory,
            equipment = inventory.equipment,
            spellsKnowledge = root.Add<SpellsKnowledge>(),
            defaultWeapon = GameContent.Shipped.Library.Get<WeaponItem>("Unarmed"),
            canBePickPocketed = false,

            physicalCollider = root.Add(new CapsuleCollider
            { Center = Vector3.Up * (Walker.Height / 2), Radius = LegsRadius, Height = Walker.Height }),
            interactableCollider = interactZone.Add(new SphereCollider { Radius = 0.1f }),
            m_Rigidbody = root.Add(new RigidBody { IsKinematic = true, LocksRotation = true, Mass = 450, Friction = 0.3f }),
            agent = root.Add(new NavAgent { AngularSpeed = 120, Radius = Walker.Radius }),
            movementType = MovementType.AgentNavmesh,
            arriveSteeringBehaviourDeceleration = AIMovements.Deceleration.Normal,
            headPos = head.Transform,
            targetMask = LayerMask.Of(TARNLayers.Player, TARNLayers.NpcMarker),
            obstacleMask = LayerMask.Of(TARNLayers.Default, TARNLayers.ExplosionObstacle),
            perceptionEnabled = false,

            fpsCameraAnimPos = root.AddChild("RiderEyes", EyesInTheSaddle).Transform,
            tpsCameraRootPos = root.AddChild("RiderView", ThirdPersonView).Transform,
            interactZoneOffsetTarnAI = root.AddChild("RiderChest", RiderChest).Transform,
            walkSound = SoundBank.Named("HoovesWalk"),
            runSound = SoundBank.Named("HoovesGallop"),
        });
    }

    /// <summary>
    /// Passes the character's own walking and running speeds to the clips, so that the controller
    /// is chosen for the pace at which this horse moves.
    /// </summary>
    private static Pace PaceOf(Character character) => new(character.Attributes.walkSpeed, character.Attributes.runSpeed);

    /// <summary>The body above the legs, which riders and the player's shield must not meet.</summary>
    private static BoxCollider AddBarrel(SceneObject root) =>
        root.AddChild("Barrel", Vector3.Up * BarrelHeight).Add(new BoxCollider { Size = BarrelSize });

    /// <summary>
    /// The point is a child of the horse and follows it about. It serves as the pivot as well, and
    /// an NPC's mounting and dismounting are the beginning and end of the ride activity.
    /// </summary>
    private static MountupPoint AddMountPoint(MountAI horse)
    {
        var point = horse.Object.AddChild("MountPoint", MountPoint);
        var ride = Activity.Named(Activity.RideName);
        return point.Add(new MountupPoint
        {
            mount = horse,
            pivotPoint = point.Transform,
            npcAction = ride.Begin,
            npcActionReturn = ride.End,
        });
    }
}
