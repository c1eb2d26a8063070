/*
 * Assembles a lift: a platform with its collider, lantern and lever, a rope, and levers at the
 * landings. What must ride along is a child of the platform, while the rope and the landing levers
 * go under the cell's objects and do not inherit its movement. One SuspendedPlatform receives all
 * the levers, and Windlass links the platform, the rope and the creaking sound.
 */
using Tarnwick.Content.Art.Sounds;
using Tarnwick.Content.Templates.Opening;

namespace Tarnwick.Content.Places.Features.Story;

/// <summary>The rope platform, waiting at the top of its shaft. It carries one lever itself.</summary>
public sealed class HoistFeature : Feature
{
    private const float PivotHeight = 1.2f;
    private const float WindlassHeight = 7.4f;

    public float Speed { get; set; } = 1;

    /// <summary>Where the levers at its ends stand.</summary>
    public required List<Site> Levers { get; set; }

    private static Model Deck => Recipe.Once(ref field, Mining.Platform);

    private static Model Rope => Recipe.Once(ref field, Mining.Rope);

    private static Model Stand => Recipe.Once(ref field, Mining.LeverStand);

    private static Model Arm => Recipe.Once(ref field, Mining.LeverArm);

    public override IEnumerable<Placement> PropsIn(CellPlan cell) => [new(PropCatalog.Named("Windlass"), Position + (Vector3.Up * WindlassHeight))];

    /// <summary>
    /// Touching the four models here has them made ahead of Build.
    /// </summary>
    public override void Prepare() => _ = (Deck, Rope, Stand, Arm);

    public override void Build(CellBuilder cell)
    {
        var platform = cell.Add(this);
        platform.Add(new MeshRenderer(Deck));
        // Centred half its thickness down, so the top of the deck lies level with the feature's
        // point.
        platform.Add(new BoxCollider
        {
            Center = Vector3.Down * (Mining.PlatformThickness / 2),
            Size = new Vector3(Mining.PlatformWidth, Mining.PlatformThickness, Mining.PlatformWidth),
        });
        PropCatalog.Named("Lantern").Fill(platform.AddChild("Lantern", new Vector3(-2.6f, 1.5f, 0)));

        SuspendedPlatform_Lever[] levers =
        [
            AddLever(platform, "Lift lever", new Vector3(1.6f, 0, 0)),
            .. Levers.Select((site, i) => AddLever(cell.Objects, $"Landing lever {i + 1}", Layout.PointOf(site))),
        ];
        platform.Add(new SuspendedPlatform { _levers = levers, _speed = Speed, _isLift = true });

        var rope = cell.Objects.AddChild("Rope", Position + (Vector3.Up * WindlassHeight));
        rope.Add(new MeshRenderer(Rope));
        // Only the height is scaled, from the windlass down to the hitch, which relies on a rope
        // model one unit long.
        rope.Transform.LocalScale = new Vector3(1, WindlassHeight - Mining.PlatformHitch, 1);
        var creak = platform.Add(new AudioSource { Clip = SoundBank.Named("Winch"), Loop = true, IsPositioned = true });
        platform.Add(new Windlass { Load = platform.Transform, Rope = rope.Transform, Creak = creak });
    }

    private static SuspendedPlatform_Lever AddLever(SceneObject parent, string name, Vector3 foot)
    {
        // The lever's origin is its pivot, 1.2 above the foot, so everything added below is placed
        // from there.
        var lever = parent.AddChild(name, foot + (Vector3.Up * PivotHeight));
        lever.Add(new MeshRenderer(Stand));
        // The box is 1.8 high and centred 0.6 below the pivot, so it runs from 0.3 under the foot
        // to 1.5 above it.
        lever.Add(new BoxCollider { Center = Vector3.Down * (PivotHeight / 2), Size = new Vector3(0.5f, PivotHeight + 0.6f, 0.6f) });
        var stick = lever.AddChild("Stick");
        stick.Add(new MeshRenderer(Arm));
        return lever.Add(new SuspendedPlatform_Lever { _stick = stick.Transform });
    }
}
