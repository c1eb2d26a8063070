/*
 * Puts the player into the loader's scene. Add makes the root, then the HUD, the capsule and the
 * cameras, because TarnPlayer is given references to them. Walking and the visible body come next,
 * and the whole is stored in the loader as PlayerParts, from which the touch controls' adapter and
 * the combat rig work. The inventory, equipment and camera objects made along the way are shared
 * by these components, not made anew for each.
 */
using Tarnwick.Content.Art.Clips;
using Tarnwick.Content.Art.Sounds;
using Tarnwick.Content.Characters;
using Tarnwick.Content.Scenes.World;
using Tarnwick.Content.Screens.Hud;

namespace Tarnwick.Content.Templates.Players;

/// <summary>The player, whose origin is the middle of his capsule. His figure is made from the save as he starts.</summary>
public static class PlayerRig
{
    /// <summary>
    /// Measured about the origin, the standing capsule runs from -1.3 to 1.3, and the code below
    /// uses Height / 2 to find the feet and the head.
    /// </summary>
    public const float Height = 2.6f;
    public const float WalkSpeed = 4.6f;
    public const float RunSpeed = 8;

    /// <summary>
    /// Shared by the walking capsule, the hit zone and the reckoning for standing up, so a change
    /// here moves them together.
    /// </summary>
    private const float Radius = 0.45f;
    private const float HitZoneHeight = 2.5f;

    // What is part of the player, or is meant to let him through.
    private static readonly int[] OwnLayers =
        [TARNLayers.Player, TARNLayers.FirstPerson, TARNLayers.BodyPart, TARNLayers.ThirdPersonOnly, TARNLayers.IgnorePlayer];

    // Markers that meet nothing, and so cannot keep him from standing up: the heads by which NPCs see one another, which
    // stay where the fallen stood, and what only his finder looks for.
    private static readonly int[] Markers = [TARNLayers.NpcMarker, TARNLayers.UsePoint];

    /// <summary>Those of anyone who walks, and the getting on and off a horse, so that the body's shadow sits in the saddle.</summary>
    private static AnimatorController BodyMoves => Recipe.Once(ref field, () => new AnimatorController("Player", moves =>
        Activity.Named(Activity.RideName).AddStatesTo(Locomotion.AddTo(moves, Locomotion.UsualPace))));

    /// <summary>
    /// loader.Player must be set before PlayerCombatRig runs, since that is what it is given to
    /// build on.
    /// </summary>
    public static void Add(WorldLoader loader)
    {
        var root = loader.Scene.Add("Player");
        (root.Tag, root.Layer) = (Tags.Player, TARNLayers.Player);
        // The rule holds between whole layers, so his capsule also walks through the limbs of NPCs
        // on these layers. Without it, the capsule would meet his own hit zone.
        foreach (var layer in OwnLayers)
            PhysicsRules.SetLayersCollide(TARNLayers.Player, layer, false);

        var hud = new PlayerHud(loader.GameCanvas);
        var controller = root.Add(
            new CharacterController { Height = Height, Radius = Radius, StepOffset = 0.65f, SlopeLimit = 50 });
        var cameras = new CameraRig(controller);
        var player = AddPlayer(controller, cameras, hud);
        // The faction is added to the list that the player already has, where an NPC has his list
        // replaced.
        player.belongsToFactions.Add(loader.Content.Library.Get<Faction>("PlayerFaction"));
        AddLegs(player);

        // Arguments are evaluated from left to right, so the body stands before the touch controls
        // are built.
        loader.Player = new PlayerParts(player, AddBody(player, cameras), hud, TouchControls.Build(hud, player, loader.Managers));
        PlayerCombatRig.Add(loader.Player);
    }

    private static TarnPlayer AddPlayer(CharacterController controller, CameraRig cameras, PlayerHud hud)
    {
        var root = controller.Object;
        // The inventory and equipment point at each other, as an NPC's do, but the equipment gets
        // no character model here, for there is no figure yet.
        var inventory = root.Add<Inventory>();
        inventory.equipment = root.Add(new Equipment { inv = inventory });
        root.Add<SpellsKnowledge>();
        // For standing up, a sphere of radius 0.42 carried 0.9 from the middle ends at 1.32, just
        // past the standing head at 1.3. It is narrower than the capsule, so a wall he leans on
        // does not count as a ceiling. The mask leaves out his own layers, markers and
        // projectiles, which would otherwise hold him down. Crouching takes 1 off his height, and
        // cameraCrouchingY lowers the view by as much, so change them together. The finder's mask
        // keeps UsePoint, by which NPCs' pockets are found.
        return root.Add(new TarnPlayer
        {
            entityID = TarnPlayer.ID,
            entityName = new LocalizedText("player.name"),
            entityFocusPart = cameras.Animation.Transform,
            playerAttributes = root.Add<EntityAttributes>(),
            inventory = inventory,
            equipment = inventory.equipment,
            charController = controller,
            playerObstacle = root.Add<NavObstacle>(),

            mainCamera = cameras.Animation.FPCharacterCamera,
            tpsCamera = cameras.Animation.TPSCamera,
            cameraAnim = cameras.Animation,
            mouseLook = cameras.Look,
            fpHandsContainer = cameras.Hands,

            hitzoneCollider = AddHitZone(root),
            standingHeight = Height,
            crouchHeight = 1.6f,
            crouchEditSpeed = 3.5f,
            crouchSpeed = 3.5f,
            cameraCrouchingY = -1,
            FPSHandsOffsetWhileCrouching = new(0, -0.03f, -0.04f),
            fpsHandOffsetStep = 0.2f,
            crouchRayDistance = (Height / 2) - Radius + 0.05f,
            crouchSphereRadius = Radius - 0.03f,
            crouchLayermask = LayerMask.AllBut([.. OwnLayers, .. Markers, TARNLayers.Projectile]),

            usableObjectFinder = new UsableObjectFinder
            {
                _searchPoint = root.AddChild("Reach", new(0, 0, 0.6f)).Transform,
                _usableLayers = LayerMask.AllBut(TARNLayers.Player, TARNLayers.FirstPerson, TARNLayers.ThirdPersonOnly),
            },
            _usableObjectUIHandler = new() { _buttonParent = hud.UseButtons.Transform, _buttonTemplate = HudButtons.UseButton },
            uiManager = hud.Manager,
            fadeInOutObject = hud.Fade.Object,
            fadeInOutImage = hud.Fade,
        });
    }

    /// <summary>
    /// A child object is needed because the zone has a tag and layer of its own, while the root
    /// must stay on Player. Centred like the capsule, it ends 0.05 short of it at the top and the
    /// bottom.
    /// </summary>
    private static CapsuleCollider AddHitZone(SceneObject root)
    {
        var zone = root.AddChild("HitZone");
        (zone.Tag, zone.Layer) = (Tags.BodyPart, TARNLayers.BodyPart);
        return zone.Add(new CapsuleCollider { Height = HitZoneHeight, Radius = Radius });
    }

    private static void AddLegs(TarnPlayer player)
    {
        // The braces after m_FovKick, m_HeadBob and m_JumpBob set members of objects that the
        // component already holds, so what is not named there keeps its value. The curve has four
        // fifths of the widening done at 0.4 of its course.
        var legs = player.Object.Add(new FirstPersonController
        {
            m_Camera = player.mainCamera,
            m_PlayerMovements = player,
            m_CharacterController = player.charController,
            m_AudioSource = player.Object.Add(new AudioSource { Volume = 0.55f }),
            m_WalkSpeed = WalkSpeed,
            m_RunSpeed = RunSpeed,
            m_RunstepLenghten = 0.6f,
            m_JumpSpeed = 7,
            m_StickToGroundForce = 10,
            m_GravityMultiplier = 2.2f,
            m_UseFovKick = true,
            m_FovKick = { IncreaseCurve = new Curve((0, 0), (0.4f, 0.8f), (1, 1)) },
            m_UseHeadBob = true,
            m_HeadBob = { HorizontalBobRange = 0.02f, VerticalBobRange = 0.028f, VerticaltoHorizontalRatio = 2 },
            m_JumpBob = { BobDuration = 0.12f, BobAmount = 0.12f },
            m_StepInterval = 4.4f,
            m_JumpSound = SoundBank.Named("Jump"),
            m_LandSound = SoundBank.Named("Land"),
        });
        // Needs the finished legs, whose steps it supplies with sounds. The Inn has an entry of
        // its own with wooden steps, beside the general sets of grass for outdoors and stone for
        // indoors.
        player.Object.Add(new FootstepsByPlace
        {
            legs = legs,
            outdoors = [.. SoundBank.Takes("StepGrass")],
            indoors = [.. SoundBank.Takes("StepStone")],
            inCells = { ["Inn"] = [.. SoundBank.Takes("StepWood")] },
        });
    }

    private static ThirdPersonPlayer AddBody(TarnPlayer player, CameraRig cameras)
    {
        // The figure's origin is at its feet and the player's at his middle, so the body hangs 1.3
        // lower. It has the same kind of glide as the eyes, driven by the same controller, so body
        // and view stay together between physics steps.
        var feet = player.Object.AddChild("Body", new(0, -Height / 2, 0));
        feet.Add(new StepGlide { controller = player.charController });
        feet.Add<Animator>();
        return feet.Add(new ThirdPersonPlayer
        {
            pcMaleAnimator = BodyMoves,
            pcFemaleAnimator = BodyMoves,
            equipment = player.equipment,
            defaultWeaponOnHand = feet.AddChild("DefaultWeapon").Add(new WeaponOnHand { Enabled = false }),
            TPSCameraHold = cameras.ThirdPersonHold,
        });
    }
}
