/*
 * Builds people and garments and checks the meshes that come out: their blend shapes, their
 * plainer far forms, the parts that clothes hide, the sharing between lookalikes, and the normals,
 * bones and paint of clothing. Most tests go through Figure, from a set of looks to a finished
 * figure. The last two go below it, to Wardrobe, FirstPersonArms and SkinBuilder, so that a fault
 * there shows without a whole person around it.
 */
using Tarnwick.Content.Art.People;
using Tarnwick.Content.Art.Skins;

namespace Tarnwick.Tests.Art;

public sealed class FigureTests : EngineTest
{
    /// <summary>
    /// How many shapes of the head come before its mouth shapes; those must then take the places 24
    /// to 28.
    /// </summary>
    private const int ShapingCount = 24;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_head_has_its_shaping_then_its_mouth_shapes_and_each_moves_it_visibly(bool isMale)
    {
        var figure = Figure.Build(SceneObject.Create("Person"), new() { IsMale = isMale, Beard = BeardStyle.Full });
        var shapes = figure.Head.Mesh!.Skin!.BlendShapes;

        Assert.Equal(Enumerable.Range(ShapingCount, 5),
            shapes.Index().Where(it => it.Item.Name.Contains("FANIM_")).Select(it => it.Index));
        Assert.Equal(ShapingCount + 5, shapes.Length);
        // The point that a shape moves furthest must go far enough to be seen, yet not so far as
        // to tear the face.
        Assert.All(shapes, shape => Assert.InRange(shape.Offsets.Max(offset => offset.Length()), 0.007f, 0.08f));
        // What follows the face, such as the full beard asked for above, needs the same shapes in
        // the same order.
        Assert.All(figure.FaceFollowers, follower =>
            Assert.Equal(shapes.Select(shape => shape.Name), follower.Mesh!.Skin!.BlendShapes.Select(shape => shape.Name)));
    }

    [Fact]
    public void Far_forms_are_plainer_and_made_of_the_figures_own_points_on_its_bones_with_its_shapes()
    {
        var person = SceneObject.Create("Person");
        var figure = Figure.Build(person, new()
        {
            Hair = HairStyle.Long,
            Beard = BeardStyle.Full,
            Clothes = [new(GarmentStyle.Tunic, Dyes.Woad), new(GarmentStyle.Trousers, Dyes.Soot)],
        });

        foreach (var part in person.GetAllInChildren<SkinnedMeshRenderer>(includeInactive: true))
        {
            var (near, far) = (part.Mesh!, part.Mesh!.Far!.Mesh);
            // Position, bone weights and texture place are kept together as one entry, so a far
            // vertex that mixes the position of one near vertex with the weights of another is not
            // found. The match is exact: far points must be taken over, not worked out anew.
            var points = Enumerable.Range(0, near.Positions.Length)
                .Select(vertex => (near.Positions[vertex], near.Skin!.Weights[vertex], near.Uvs[vertex]))
                .ToHashSet();

            Assert.InRange(far.TriangleCount, 1, near.TriangleCount);
            Assert.Equal((near.Skin!.Skeleton, near.Sections.Length), (far.Skin!.Skeleton, far.Sections.Length));
            Assert.Equal(near.Skin.BlendShapes.Select(shape => shape.Name), far.Skin.BlendShapes.Select(shape => shape.Name));
            Assert.All(Enumerable.Range(0, far.Positions.Length), vertex =>
                Assert.Contains((far.Positions[vertex], far.Skin.Weights[vertex], far.Uvs[vertex]), points));
        }

        // The loop above lets a far form be as heavy as the near one; the head must at least halve
        // its triangles, while the eyes keep all of theirs.
        Assert.InRange(figure.Head.Mesh!.Far!.Mesh.TriangleCount, 1, figure.Head.Mesh.TriangleCount / 2);
        Assert.Equal(figure.Eyes.Mesh!.TriangleCount, figure.Eyes.Mesh.Far!.Mesh.TriangleCount);
    }

    [Fact]
    public void Clothes_hide_the_meshes_they_stand_in_for()
    {
        var figure = Figure.Build(SceneObject.Create("Person"), new()
        {
            Hair = HairStyle.Long,
            Clothes = [new(GarmentStyle.Rags, Dyes.Sacking), new(GarmentStyle.Hood, Dyes.Soot)],
        });

        SkinnedMeshRenderer[] parts = [figure.Head, figure.Hair!, figure.UpperBody, figure.Arms, figure.LowerBody];
        // In the order of the parts: the hood puts away the hair and the rags the upper body,
        // while head, arms and lower body stay.
        Assert.Equal([true, false, false, true, true], parts.Select(part => part.Object.IsActive));
    }

    [Fact]
    public async Task People_who_look_alike_share_the_meshes_that_a_worker_prepared()
    {
        var looks = new Looks { Complexion = Complexion.Moss, Clothes = [new(GarmentStyle.Robe, Dyes.Plum)] };
        // The copy is another object with equal values, so sharing cannot rest on both people
        // holding the same looks.
        var people = Array.ConvertAll([looks, looks with { }], twin => Figure.Template("Person", twin));

        // Preparing off the test's own thread must be finished before the meshes are read below.
        await Task.Run(() => Figure.Prepare(looks), TestContext.Current.CancellationToken);

        Assert.Equal(MeshesOf(people[0]), MeshesOf(people[1]));

        static IEnumerable<Mesh?> MeshesOf(Template person) =>
            person.Prototype.GetAllInChildren<SkinnedMeshRenderer>(includeInactive: true).Select(part => part.Mesh);
    }

    [Fact]
    public void Every_garment_can_be_cut_to_every_body_and_those_on_the_arms_show_in_first_person()
    {
        foreach (var style in Enum.GetValues<GarmentStyle>())
        {
            var garment = new Garment(style, Dyes.Woad);
            // Either place is enough: a garment on the upper body or on the hands must show in
            // first person, and one on neither must not.
            var onArms = (Wardrobe.PlaceOf(style) & (BodyParts.UpperBody | BodyParts.Hands)) != 0;
            Assert.Equal(onArms, FirstPersonArms.Shows(style));

            Model[] models = [Wardrobe.Model(garment, true, Girth.Stout), Wardrobe.Model(garment, false, Girth.Slim)];
            // Normals are looked up through the indices, so those of the vertices that triangles
            // use are checked, for length 1 within a hundredth.
            foreach (var (mesh, _) in onArms ? models.Append(FirstPersonArms.Model(garment)) : models)
                Assert.True(mesh.Indices.All(vertex => MathF.Abs(mesh.Normals[vertex].Length() - 1) < 0.01f),
                    $"{style} has a bad normal.");
        }
    }

    [Fact]
    public void A_pair_faces_outward_on_twin_bones_and_is_painted_where_it_lies()
    {
        var hoop = new Hoop(new(1, 1, 0), 0.2f, BoneWeights.Of((int)HumanBone.RightThigh));
        // The paint is the place itself: red holds the height, green the depth. Depth runs to both
        // sides of zero, so half is added to keep it a valid colour, and the check below takes it
        // off again.
        var (mesh, materials) = new SkinBuilder("Legs", "a plain pair", HumanSkeleton.Skeleton, 100)
            .AddPair(Sheet.Tube(6, hoop, hoop.Raised(-1)), spot => new(spot.Y, 0.5f + spot.Z, 0))
            .Build();

        var texture = materials[0].Texture!;
        foreach (var corners in mesh.Indices.Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
            var middle = (a + b + c) / 3;
            var uv = corners.Aggregate(Vector2.Zero, (sum, corner) => sum + mesh.Uvs[corner]) / 3;
            // The middle of the triangle in texture space, scaled to whole pixels, is where its
            // paint is looked up.
            Color paint = texture[(int)(uv.X * texture.Width), (int)(uv.Y * texture.Height)];

            // The legs stand around X 1 and X -1, so the sign of the middle gives the axis of its
            // own leg. The face must point away from that axis; a mirrored leg whose corners were
            // not turned round would fail here.
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), middle - new Vector3(MathF.Sign(middle.X), 0, 0)) > 0);
            Assert.Equal(middle.X > 0 ? HumanBone.RightThigh : HumanBone.LeftThigh,
                (HumanBone)mesh.Skin!.Weights[corners[0]].Bone0);
            Assert.Equal(middle.Y, paint.R, 0.02f);
            Assert.Equal(middle.Z, paint.G - 0.5f, 0.02f);
        }
    }
}
