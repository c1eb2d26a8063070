/*
 * Builds a walking, fighting, talking person out of one Character record. Build makes the figure
 * on a child object, hangs the NPC's components on the root, then adds the guard, the ragdoll with
 * its pockets, and the voice, and ends in Cast. Cast copies the record's identity, behaviour,
 * attributes and goods onto the NPC. It can also serve an NPC of another shape, provided that its
 * attributes, inventory and spellsKnowledge are already in place. SetLayerRules stands apart: it
 * changes collision rules between whole layers, on which the layers given out here depend.
 */
using Tarnwick.Content.Art.People;
using Tarnwick.Content.Art.Sounds;
using Tarnwick.Content.Characters;
using Tarnwick.Content.Templates.Items;

namespace Tarnwick.Content.Templates.People;

/// <summary>Assembles a person with every part that the NPC's layers expect. The origin is at the feet.</summary>
public static class NpcRig
{
    /// <summary>
    /// Since the origin is at the feet, things meant for the middle of the body are raised by
    /// Height / 2, which is 1.3. The capsule keeps this height whatever the stature of the looks.
    /// </summary>
    private const float Height = 2.6f;
    private const float Radius = 0.45f;
    private const float EyeHeight = 2.4f;
    private const float TurnDegreesPerSecond = 280;

    // How far those who shoot or cast look about them, so that they see a target in their range.
    private const float RangedSight = 18;

    /// <summary>
    /// Serves as both obstacleAvoidanceMask and obstacleMask, so a layer added here changes what is
    /// steered around and what counts as an obstacle to the NPC's search for targets.
    /// </summary>
    private static readonly LayerMask Scenery = LayerMask.Of(TARNLayers.Default, TARNLayers.ExplosionObstacle);

    /// <summary>
    /// The capsule only keeps walkers apart: shots meet body parts. The limbs of the living are there to be struck, and
    /// pass through the fallen, whom blows and shots still find. The head marker is there to be seen alone, and the
    /// pockets to be found alone.
    /// </summary>
    public static void SetLayerRules()
    {
        // With these pairs off, a shot goes through the walking capsule and on to the limb
        // colliders inside it. Left on, the capsule would stop it before it reached a body part.
        foreach (var layer in (int[])[TARNLayers.Projectile, TARNLayers.BodyPart, TARNLayers.IgnorePlayer])
            PhysicsRules.SetLayersCollide(TARNLayers.Npc, layer, false);
        PhysicsRules.SetLayersCollide(TARNLayers.BodyPart, TARNLayers.IgnorePlayer, false);

        // Kicked about by the living, dropped weapons would only batter the fallen awake.
        foreach (var layer in (int[])[TARNLayers.Npc, TARNLayers.BodyPart])
            PhysicsRules.SetLayersCollide(TARNLayers.LooseItem, layer, false);
        // Runs through layers 0 to 31, the two marker layers among them, so markers do not meet
        // one another either. They can still be found by a search whose mask names their layer, as
        // targetMask does below.
        for (var layer = 0; layer < 32; layer++)
        {
            PhysicsRules.SetLayersCollide(TARNLayers.NpcMarker, layer, false);
            PhysicsRules.SetLayersCollide(TARNLayers.UsePoint, layer, false);
        }
    }

    /// <summary>
    /// The order matters. The figure comes first, because AddNpc puts the default weapon in its
    /// right hand. The guard, ragdoll and voice need the finished TarnAI, and Cast comes last
    /// because it writes into components that AddNpc has made.
    /// </summary>
    public static TarnAI Build(SceneObject root, Character character)
    {
        (root.Tag, root.Layer) = (Tags.AI, TARNLayers.Npc);
        var graphics = root.AddChild(AIOnlineComponents.GraphicsName);
        var npc = AddNpc(root, BodyRig.Build(graphics, character.Looks), character);
        // The figure must hold a descendant named by HeadPoint. Without one the search result is
        // null and the build fails here with a null reference.
        npc.entityFocusPart = graphics.FindDescendant(HumanSkeleton.HeadPoint)!.Transform;
        // One AILookAt is shared: the animator takes its gaze from the same component that the NPC
        // steers.
        npc.m_Anim.GazeSource = npc.aiLookAt = root.Add(new AILookAt { animator = npc.m_Anim });
        root.Add(new LinkCrosser { AI = npc, m_Method = LinkCrossingMode.Parabola });
        root.Add(new Habits { Animator = npc.m_Anim, Noises = graphics.Add(new AudioSource { IsPositioned = true, Volume = 0.5f }) });

        npc.blockingArea = AddGuard(npc);
        // Fighting sounds and the NPC's other sounds come from one source on the root. The source
        // made for Habits is a separate one on the graphics.
        npc.combatAudioSource = npc.audioSource;
        // The bones are looked up once the figure stands, and before anything has posed it,
        // because the rig sizes its limbs from the skeleton's resting positions.
        AddRagdoll(npc, graphics, RagdollRig.Build(HumanSkeleton.Skeleton.Find(graphics)));
        AddVoice(npc, character.Looks.IsMale ? "Male" : "Female");
        Cast(npc, character);
        return npc;
    }

    /// <summary>Gives an NPC of any shape what its character's record says of it.</summary>
    public static void Cast(TarnAI npc, Character character)
    {
        (npc.entityID, npc.entityName, npc.isEssential) = (character.Id, character.Name, character.Essential);
        (npc.belongsToFactions, npc.onDeathEvents, npc.aiwuhje) = ([.. character.Factions], character.OnDeath, character.Errand);
        (npc.purposeBehaviourTree, npc.combatBehaviourTree) = (character.Tree, character.CombatTree);
        // Both fields start at the same graph, so the default is at hand if the current one is
        // later changed.
        npc.currentDialogueGraph = npc.defaultDialogueGraph = character.Dialogue;
        // Zero or less leaves the tick rate that the NPC already has. A record with 5 gives a tick
        // every 5 frames.
        if (character.FramesBetweenTicks > 0)
            (npc.tickRate, npc.xFrames) = (TreeTickRate.EveryXFrames, character.FramesBetweenTicks);

        // The current values are written into this object, so it is a copy. Written to the
        // record's own attributes, one NPC's wounds would be shared by others made from the same
        // record.
        var derived = npc.attributes.derivedAttributes = character.Attributes.Copy();
        // Health comes from the record's own figure and overrides whatever the copied attributes
        // held. Stamina and mana are simply filled to their copied maxima.
        derived.maxHealth = derived.curHealth = character.Health;
        (derived.curStamina, derived.curMana) = (derived.maxStamina, derived.maxMana);

        // Outfit replaces the whole item list, so it goes before the merchant and the set, which
        // then work on an NPC that already has his goods. A character without a Merchant skips
        // that step.
        Outfit(npc, character);
        character.Merchant?.ApplyTo(npc);
        character.Set.ApplyTo(npc);
    }

    private static TarnAI AddNpc(SceneObject root, BodyData body, Character character)
    {
        // Inventory and Equipment refer to each other, so the inventory is added first and its
        // equipment field is filled once the other exists.
        var inventory = root.Add<Inventory>();
        inventory.equipment = root.Add(new Equipment { inv = inventory, characterModel = body });
        // The head marker follows the stature: 1 puts it at 2.4, and 0.9 at 2.16.
        var head = AddMarker(root, "HeadPos", EyeHeight * character.Looks.Stature);
        head.Object.Add<AIHeadPos>();
        // AddMarker puts its sphere on NpcMarker, which targetMask searches. Moved to the Npc
        // layer, this one is not taken for a second head at waist height.
        var interactZone = AddMarker(root, "InteractZone", Height / 2);
        interactZone.Object.Layer = TARNLayers.Npc;
        // If this weapon has no WeaponOnHand, nothing is created and defaultWeaponOnHand stays
        // null.
        var unarmed = GameContent.Shipped.Library.Get<WeaponItem>("Unarmed");
        // The body is kinematic, so physics does not push it about while the agent walks it. The
        // radius is 18 for those who fight at range and 8 for the rest.
        return root.Add(new TarnAI
        {
            iGUIDReferences = root.Add<AIGUIDReferences>(),
            audioSource = root.Add(new AudioSource { IsPositioned = true }),
            m_Anim = root.Add(new Animator { Controller = NpcClips.For(character) }),
            attributes = root.Add<EntityAttributes>(),
            bodyData = body,
            inventory = inventory,
            equipment = inventory.equipment,
            spellsKnowledge = root.Add<SpellsKnowledge>(),
            defaultWeapon = unarmed,
            defaultWeaponOnHand = unarmed.WeaponOnHand?.Create(body.rHand.Object, fist => fist.Name = "DefaultWeapon").Get<WeaponOnHand>(),
            setInventoryOwnershipOnStart = true,

            physicalCollider = root.Add(new CapsuleCollider { Center = Vector3.Up * (Height / 2), Radius = Radius, Height = Height }),
            interactableCollider = interactZone,
            m_Rigidbody = root.Add(new RigidBody { IsKinematic = true, LocksRotation = true, Mass = 70 }),
            agent = root.Add(new NavAgent { AngularSpeed = TurnDegreesPerSecond }),
            movementType = MovementType.AgentNavmesh,
            arriveSteeringBehaviourDeceleration = AIMovements.Deceleration.Normal,
            obstacleAvoidanceMask = Scenery,
            dialogueLookAt = true,

            headPos = head.Transform,
            targetMask = LayerMask.Of(TARNLayers.Player, TARNLayers.NpcMarker),
            obstacleMask = Scenery,
            radius = FightsAtRange(character) ? RangedSight : 8,
            lookAtDistance = 5,
        });
    }

    /// <summary>
    /// A single known spell is enough, even beside a sword. Otherwise a bow, crossbow or firearm
    /// must be among the equipped items, for one that lies in the inventory alone does not count.
    /// </summary>
    private static bool FightsAtRange(Character character) =>
        character.Spells.Count > 0 || character.Equipped.Exists(static item => item is WeaponItem
        { weaponType: WeaponType.Bow or WeaponType.Crossbow or WeaponType.FIREARM_OneHanded_1 or WeaponType.FIREARM_TwoHanded_1 });

    /// <summary>What a raised guard covers: the front of the body and a little before it. Live only while the guard is up.</summary>
    private static SceneObject AddGuard(TarnAI npc)
    {
        // The box is centred 0.6 ahead and is 0.9 deep, so it covers from 0.15 to 1.05 before the
        // middle of the body. In height it spans 2.21 about 1.3, from roughly 0.2 to 2.4.
        var guard = npc.Object.AddChild("Guard", new(0, Height / 2, 0.6f));
        guard.Tag = Tags.BlockingZone;
        guard.Add(new BoxCollider { Size = new(1.4f, Height * 0.85f, 0.9f), IsTrigger = true });
        guard.Add(new BlockingZone { aiCombat = npc });
        guard.SetActive(false);
        return guard;
    }

    /// <summary>
    /// Returns the collider, through which the caller reaches the marker's transform and its
    /// object.
    /// </summary>
    private static SphereCollider AddMarker(SceneObject root, string name, float height)
    {
        var marker = root.AddChild(name, Vector3.Up * height);
        marker.Layer = TARNLayers.NpcMarker;
        return marker.Add(new SphereCollider { Radius = 0.1f });
    }

    private static void AddRagdoll(TarnAI npc, SceneObject graphics, RagdollRig rig)
    {
        // The rig has fifteen parts on eleven bodies. A hand or foot is struck as its own kind of
        // part, but the body passed with it is that of the forearm or shin.
        foreach (var (bone, collider, body) in rig.Parts)
            BodyPart.MakeOf(collider, KindOf(bone), body);
        graphics.Add(new LocationalDamage());
        npc.usesRagdoll = true;
        npc.ragdoll = graphics.Add(new Ragdoll { animator = npc.m_Anim, rigidbodies = [.. rig.Bodies] });

        // Hung from the hips, the looting point goes where the fallen body goes. It shares the
        // NPC's own inventory and equipment, and both it and its trigger start disabled.
        var pockets = npc.bodyData.hips.Object.AddChild("LootingPoint");
        pockets.Tag = Tags.LootingPoint;
        npc.lootingPoint = pockets.Add(new LootingPoint
        {
            Enabled = false,
            hasToInitializeInventory = false,
            inventory = npc.inventory,
            equipment = npc.equipment,
            lCollider = pockets.Add(new SphereCollider { Enabled = false, IsTrigger = true, Radius = 0.9f }),
            openSound = SoundBank.Named("Cloth"),
            closeSound = SoundBank.Named("Cloth"),
        });

        // Its own object, for the finder takes the first usable thing of each collider's object.
        var reach = npc.Object.AddChild("Pockets", new Vector3(0, 1.3f, -0.3f));
        // UsePoint meets nothing in physics, yet the player's finder has it in its mask. The
        // sphere sits 0.3 behind the middle with a radius of 0.4, so it lies mostly at the NPC's
        // back.
        reach.Layer = TARNLayers.UsePoint;
        reach.Add(new SphereCollider { IsTrigger = true, Radius = 0.4f });
        reach.Add(new PickpocketPoint { npc = npc });
    }

    /// <summary>
    /// The hips count as Chest and the chest as Upperchest. Of the bones that the rig uses, the
    /// upper arms and forearms reach the last case, and a bone added to the rig would be an Arm
    /// until it is listed here.
    /// </summary>
    private static BodyPart.BodyParts KindOf(HumanBone bone) => bone switch
    {
        HumanBone.Head => BodyPart.BodyParts.Head,
        HumanBone.Chest => BodyPart.BodyParts.Upperchest,
        HumanBone.Hips => BodyPart.BodyParts.Chest,
        HumanBone.LeftHand or HumanBone.RightHand => BodyPart.BodyParts.Hand,
        HumanBone.LeftFoot or HumanBone.RightFoot => BodyPart.BodyParts.Foot,
        HumanBone.LeftThigh or HumanBone.RightThigh or HumanBone.LeftShin or HumanBone.RightShin => BodyPart.BodyParts.Leg,
        _ => BodyPart.BodyParts.Arm,
    };

    /// <summary>
    /// The sex completes the sound's name, as in HurtMale. The first place of deathSounds is null,
    /// so its takes begin at index 1, while those of takeDamageSounds begin at 0.
    /// </summary>
    private static void AddVoice(TarnAI npc, string sex) => npc.aiSounds = npc.Object.Add(new AISounds
    {
        takeDamageSounds = [.. SoundBank.Takes($"Hurt{sex}")],
        deathSounds = [null, .. SoundBank.Takes($"Dying{sex}")],
    });

    private static void Outfit(TarnAI npc, Character character)
    {
        // Worn items must also be in the inventory. If the record lists a sword and equips a sword
        // and a shield, the shield alone is appended. Except also drops repeats, so an unlisted
        // item equipped twice gets one entry.
        var unlisted = character.Equipped.Except(character.Inventory.Select(entry => entry.item))
            .Select(item => new ItemInInventory { item = item });
        npc.inventory.Items = [.. character.Inventory.Concat(unlisted).Select(Stock.FreshEntry)];
        npc.equippedItems = [.. character.Equipped];
        npc.spellsKnowledge.Spells = [.. character.Spells];
        // The first spell of the record is the one in use, or none if the list is empty.
        npc.spellsKnowledge.spellInUse = character.Spells.FirstOrDefault();
    }
}
