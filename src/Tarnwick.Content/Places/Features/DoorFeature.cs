using Tarnwick.Content.Art.Sounds;

namespace Tarnwick.Content.Places.Features;

/// <summary>A door in the middle of its doorway. It swings away from its front, or leads to another door's front.</summary>
public sealed class DoorFeature : Feature
{
    private const string LeafName = "Leaf";
    private const float SwingSeconds = 0.8f;
    private const float SwingDegrees = 100;
    private const float PlayerCenterHeight = 1.3f;

    /// <summary>
    /// The leaf, hinged on its origin. Without one the door is only a point to arrive at or to be sent through.
    /// </summary>
    public Prop? Prop { get; set; } = PropCatalog.Named("Door");

    /// <summary>The door at which whoever uses this one arrives.</summary>
    public string To { get; set; } = "";

    /// <summary>Locks the door, and opens it.</summary>
    public KeyItem? Key { get; set; }

    /// <summary>Locks a door that no key opens.</summary>
    public bool Locked { get; set; }

    /// <summary>How far in front of the door arrivals stand.</summary>
    public float Clearance { get; set; } = 2.4f;

    public DoorFeature? Destination { get; private set; }

    public override PersistentReferenceType ReferenceType => PersistentReferenceType.Door;

    /// <summary>Where the feet of whoever arrives here are put.</summary>
    public Vector3 Arrival
    {
        get
        {
            var point = Position + (Rotation * new Vector3(0, 0, Clearance));
            return point with { Y = MathF.Max(point.Y, Layout.Ground?.HeightAt(point.XZ) ?? point.Y) };
        }
    }

    public override void Link(WorldPlan world) => Destination = To.Length > 0 ? world.Require<DoorFeature>(To, this) : null;

    public override void Prepare() => _ = Prop?.Model;

    public override void Build(CellBuilder cell)
    {
        var root = cell.Add(this);
        root.Tag = Tags.Door;
        var door = root.Add(new Door
        {
            objReference = Id,
            anim = Prop is null ? null : HangLeaf(root, Prop),
            groundPivot =
                root.AddChild("GroundPivot", new Vector3(0, 0, Destination is null ? 0 : 1)).Add<DoorGroundPivot>().Transform,
            UsePoint = root.AddChild("UsePoint", new Vector3(0, 1.9f, 0)).Transform,
            locked = Locked || Key is not null,
            key = Key,
            teleports = Destination is not null,
            toCell = Destination?.Cell,
            linkedDoorObjRef = To,
            onDoorOpen = SoundBank.Named("DoorOpen"),
            onDoorOpenLocked = SoundBank.Named("DoorLocked"),
            onDoorOpenUnlocked = SoundBank.Named("DoorUnlock"),
        });
        door.SetUpTeleportMarker().Position = Arrival + (Vector3.Up * PlayerCenterHeight);
        cell.Registry.allDoors.Add(Id, door);
        if (Destination is not null && !cell.Registry.cellEntry.Exists())
            cell.Registry.cellEntry = root.AddChild("CellEntry", root.Transform.PointToLocal(Arrival)).Add<CellEntryTransform>();
    }

    private static AnimationClip Swing(string name, float from, float to)
    {
        const int Samples = 12;
        var turns = Enumerable.Range(0, Samples + 1)
            .Select(sample => Quaternion.FromYaw(float.Lerp(from, to, (1 - MathF.Cos(MathF.PI * sample / Samples)) / 2)));
        return new AnimationClip(name, SwingSeconds, new BoneTrack(LeafName, [], [.. turns]));
    }

    private static ClipPlayer HangLeaf(SceneObject root, Prop prop)
    {
        var leaf = prop.Model.Mesh.Bounds;
        prop.Fill(root.AddChild(LeafName, new Vector3(-leaf.Center.X, 0, 0)));

        // The doorway itself, so that an open door is found from where one would stand to close it.
        root.Add(new BoxCollider { IsTrigger = true, Center = Vector3.Up * leaf.Center.Y, Size = leaf.Size });
        return root.Add(new ClipPlayer(Swing(Door.OpenClip, 0, SwingDegrees), Swing(Door.CloseClip, SwingDegrees, 0)));
    }
}
