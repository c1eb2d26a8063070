/*
 * Supplies physics tests with colliders on objects of their own, a ground mesh shaped by a height
 * function, loose bodies and a witness that records callbacks.
 */
namespace Tarnwick.Engine.Tests.Physics;

/// <summary>Builds small physical worlds.</summary>
public abstract class PhysicsTest : EngineTest
{
    /// <summary>
    /// The pose is set before the collider is added, so the collider starts out in its final place.
    /// </summary>
    protected static T Place<T>(T collider, Vector3 position, Vector3 angles = default)
        where T : Collider
    {
        var holder = SceneObject.Create(typeof(T).Name);
        holder.Transform.SetPose(position, Quaternion.FromAngles(angles));
        return holder.Add(collider);
    }

    protected static BoxCollider Box(Vector3 position, Vector3 size, Vector3 angles = default) =>
        Place(new BoxCollider { Size = size }, position, angles);

    /// <summary>A square of ground in triangles of one unit, centred on the origin.</summary>
    protected static MeshCollider Ground(int size = 20, Func<float, float, float>? height = null)
    {
        // A side of 20 squares needs 21 points.
        var row = size + 1;
        var positions = Enumerable.Range(0, row * row)
            .Select(i => new Vector3((i % row) - (size / 2f), 0, (i / row) - (size / 2f)))
            .Select(point => point with { Y = height?.Invoke(point.X, point.Z) ?? 0 });
        // Adding i / size skips the last point of each row, which starts no square: with a size of
        // 20, square 20 starts at point 21. Square 0 becomes the triangles 0, 21, 1 and 1, 21, 22,
        // both wound to face up.
        var indices = Enumerable.Range(0, size * size)
            .Select(i => i + (i / size))
            .SelectMany(i => new[] { i, i + row, i + 1, i + 1, i + row, i + row + 1 });
        var mesh = new Mesh { Positions = [.. positions], Indices = [.. indices], Normals = [], Uvs = [], Colors = [] };
        return Place(new MeshCollider { Mesh = mesh }, Vector3.Zero);
    }

    protected static RigidBody Loose(Collider collider, Vector3 position, Vector3 angles = default) =>
        Place(collider, position, angles).Object.Add(new RigidBody());

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(expected.DistanceTo(actual) <= tolerance, $"Expected {expected}, but got {actual}.");

    /// <summary>Writes down the calls of the physics.</summary>
    protected sealed class Witness : Component
    {
        /// <summary>
        /// Holds trigger and controller calls in the order they came. Collisions are kept apart,
        /// and stays are only counted, as they can repeat.
        /// </summary>
        public List<string> Calls { get; } = [];

        public List<Collision> Collisions { get; } = [];

        public int Stays { get; private set; }

        protected override void OnCollisionEnter(Collision collision) => Collisions.Add(collision);

        protected override void OnTriggerEnter(Collider other) => Calls.Add("enter");

        protected override void OnTriggerStay(Collider other) => Stays++;

        protected override void OnTriggerExit(Collider other) => Calls.Add("exit");

        protected override void OnControllerHit(Hit hit) => Calls.Add($"hit {hit.Object.Name}");
    }
}
