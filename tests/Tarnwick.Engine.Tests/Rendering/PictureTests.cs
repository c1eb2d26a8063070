/*
 * Checks what a Picture decides to draw, in what order, and with which lights, shadows and forms.
 * The constructor makes one camera at the origin, looking along positive Z, and Put places small
 * triangles before it. Draw composes the picture and returns the items of its first view, while
 * DepthsDrawn turns them into world depths. Tests therefore tell objects apart by the Z at which
 * they were put, even after several have been merged into one item.
 */
namespace Tarnwick.Engine.Tests.Rendering;

public sealed class PictureTests : EngineTest
{
    private static readonly Material Stone = new() { Name = "Stone" };

    /// <summary>
    /// The corners wind so that the cross product of the first two sides equals the normal, which
    /// the mirroring test relies on. They share one Z, so an unturned triangle yields a single
    /// depth.
    /// </summary>
    private static readonly Mesh Triangle = new()
    {
        Positions = [Vector3.Zero, Vector3.Up, Vector3.Right],
        Normals = [Vector3.Back, Vector3.Back, Vector3.Back],
        Uvs = new Vector2[3],
        Colors = new Rgba[3],
        Indices = [0, 1, 2],
    };

    private readonly Picture picture = new();
    private readonly Camera camera;

    /// <summary>
    /// Layer 5 is left out and the view ends at 100; the test of what is in sight uses both limits.
    /// </summary>
    public PictureTests() => camera = SceneObject.Create("Camera").Add(new Camera { Far = 100, Layers = LayerMask.AllBut(5) });

    [Fact]
    public void ScreenPointsRaysAndClipSpaceAgree()
    {
        camera.Transform.SetPose(new Vector3(3, 2, 1), Quaternion.FromAngles(20, 70, 0));
        // Two to the right, one up and ten ahead in the camera's space, so the point must land
        // right of and above the middle of the screen, at depth 10.
        var point = camera.Transform.PointToWorld(new Vector3(2, 1, 10));

        var screen = camera.WorldToScreen(point);
        var clip = Vector4.Transform(point, camera.WorldToClip);
        var ray = camera.ScreenRay(screen.XY);

        Assert.True(screen is { X: > 640, Y: > 360 });
        Assert.Equal(10, screen.Z, 0.001f);
        // Clip space runs from -1 to 1, so adding one and multiplying by 640 gives pixels across a
        // width of 1280, and 360 does the same for a height of 720.
        Assert.Equal(((clip.X / clip.W) + 1) * 640, screen.X, 0.1f);
        Assert.Equal(((clip.Y / clip.W) + 1) * 360, screen.Y, 0.1f);
        Assert.True(ray.At(ray.Origin.DistanceTo(point)).DistanceTo(point) < 0.001f);
        Assert.True(camera.WorldToScreen(camera.Transform.PointToWorld(Vector3.Back)).Z < 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyWhatIsInSightIsDrawn(bool isStatic)
    {
        // Only this one may be drawn. The others fail in turn by being behind the camera, too far
        // aside, beyond 100, on the hidden layer, there for shadows only, or farther off than
        // their own limit of 8.
        Put(new Vector3(0, 0, 10), isStatic);
        Put(new Vector3(0, 0, -40), isStatic);
        Put(new Vector3(70, 0, 10), isStatic);
        Put(new Vector3(0, 0, 140), isStatic);
        Put(new Vector3(0, 0, 11), isStatic).Object.Layer = 5;
        Put(new Vector3(0, 0, 12), isStatic).Shadows = ShadowCasting.ShadowsOnly;
        Put(new Vector3(0, 0, 13), isStatic).MaxDistance = 8;
        SceneObject.Create("Sun").Add(Light.Sun()).Transform.Angles = Light.AfternoonAngles;

        Assert.Equal([10], DepthsDrawn());
        // Static and moving casters are kept in separate lists, so the one to look in depends on
        // the case.
        var casters = (isStatic ? picture.Shadows.Scenery : picture.Shadows.Moving).Casters.ToArray();
        Assert.Contains(casters, caster => caster.Shadows == ShadowCasting.ShadowsOnly);
    }

    [Theory]
    [InlineData(false, 21, 10)]
    [InlineData(false, 19, 11)]
    [InlineData(true, 21, 10)]
    [InlineData(true, 19, 11)]
    public void OneOfTwoFormsIsDrawn(bool isStatic, float switchesAt, int drawn)
    {
        // Dividing by the reach of the current quality makes the switch fall at the given distance
        // whatever the quality. The distance is taken to the shared point 20 ahead, not to the
        // objects: 20 is short of 21, so the near form at 10 is drawn, but past 19, so the far
        // form at 11 is.
        var near = new DetailLevel(new Vector3(0, 0, 20), switchesAt / Display.Current.Quality.Reach, IsNear: true);
        Put(new Vector3(1, 0, 10), isStatic).Detail = near;
        Put(new Vector3(1, 0, 11), isStatic).Detail = near with { IsNear = false };

        Assert.Equal([drawn], DepthsDrawn());
    }

    [Theory]
    [InlineData(5, 11, 1.5f, true)]
    [InlineData(5, 9, 12, false)]
    [InlineData(0, 5, 1.5f, true)]
    [InlineData(0, 3, 1.5f, false)]
    public void AFigureFarOffIsDrawnWhollyInItsFarFormAndNearByInItsOwn(int quality, float feetAt, float headAt, bool isFar)
    {
        // Its parts measure from its first bone; the far form starts at 10 units at the highest level of quality.
        Display.Current.QualityLevel = quality;
        var bones = new Skeleton(new Bone("Feet", null, Vector3.Zero), new Bone("Head", "Feet", Vector3.Zero));
        var figure = SceneObject.Create("Figure");
        var joints = bones.Build(figure);
        (joints[0].Position, joints[1].Position) = (new Vector3(0, 0, feetAt), new Vector3(0, 0, headAt));
        figure.Add(new SkinnedMeshRenderer(new Model(Limb(bones, 0), Stone), joints));
        figure.AddChild("Head").Add(new SkinnedMeshRenderer(new Model(Limb(bones, 1), Stone), joints));

        var drawn = Draw();

        Assert.Equal(2, drawn.Length);
        // The triangle count tells the forms apart, three for a part's own and one for its far
        // form. Both parts must agree although the head alone would often choose otherwise: at 12
        // it is past the switch, yet feet at 9 keep it in its own form.
        Assert.All(drawn, item => Assert.Equal((isFar ? 1 : 3, Stone), (item.Mesh!.TriangleCount, item.Material)));
        Assert.Equal(new[] { feetAt, headAt }.Order(), drawn.Select(item => item.Vertices.Positions[0].Z).Order());
    }

    [Fact]
    public void MergedSceneryFollowsItsMembersAtOnce()
    {
        var stones = Enumerable.Range(10, 6).Select(z => Put(new Vector3(1, 0, z), isStatic: true)).ToArray();
        Assert.Equal([10, 11, 12, 13, 14, 15], DepthsDrawn());
        // Six depths in a single item show that the stones were merged.
        Assert.Single(Draw());

        stones[0].Object.SetActive(false);
        stones[1].Object.Destroy();
        stones[2].Transform.Position = new Vector3(1, 0, 20);
        stones[3].OwnMaterial.Color = Color.Black;
        // Destroy takes effect late in the frame, so a frame must pass before the stone at 11 is
        // gone. The one at 12 now shows at 20, and the black one stays at 13 with a material of
        // its own.
        Frames();
        Assert.Equal([13, 14, 15, 20], DepthsDrawn());
        Assert.Single(Draw(), item => item.Material.Color == Color.Black);

        stones[0].Object.SetActive(true);
        // No frame passes here: switching a member on must show in the very next composition.
        Assert.Equal([10, 13, 14, 15, 20], DepthsDrawn());
    }

    [Fact]
    public void MergingKeepsMirroredTrianglesFacingTheirNormals()
    {
        Put(new Vector3(2, 0, 10), isStatic: true);
        Put(new Vector3(2, 0, 11), isStatic: true).Transform.LocalScale = new Vector3(-1, 1, 1);

        var mesh = Assert.Single(Draw()).Mesh!;
        foreach (var corners in mesh.Indices.Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
            // A scale of -1 reverses the winding of the second triangle, so merging has to reorder
            // its corners or the cross product would point away from the normal.
            Assert.True(Vector3.Cross(b - a, c - a).IsNear(mesh.Normals[corners[0]]));
        }
    }

    [Fact]
    public void SolidThingsComeNearestFirstAndGlassFarthestFirst()
    {
        Material[] glass = [new() { Blending = Blending.Translucent }];
        Put(new Vector3(0, 0, 5)).Materials = glass;
        Put(new Vector3(0, 0, 30));
        Put(new Vector3(0, 0, 15)).Materials = glass;
        Put(new Vector3(0, 0, 10));

        // Solid items come first, from near to far so that nearer ones hide what is behind them,
        // and then glass from far to near so that it blends over what it covers.
        Assert.Equal([10, 30, 15, 5], Draw().Select(item => item.Bounds.Center.Z));
    }

    [Fact]
    public void MovingThingsCastOnlyTheShadowsThatCanFallInSight()
    {
        // The afternoon sun shines toward the right and ahead, so what stands left of the view casts into it.
        SceneObject.Create("Sun").Add(Light.Sun()).Transform.Angles = Light.AfternoonAngles;
        (float X, float Z)[] inSight = [(0, 10), (-4, -1), (-16, 4)], outOfSight = [(0, -10), (16, 4)];
        foreach (var (x, z) in inSight.Concat(outOfSight))
            Put(new Vector3(x, 0, z));

        picture.Compose();
        // The triangle reaches only right and up from its origin, so the lower corner of its
        // bounds is the place where it was put.
        var casters = picture.Shadows.Moving.Casters.ToArray().Select(caster => (caster.Bounds.Min.X, caster.Bounds.Min.Z));
        Assert.Equal(inSight.Order(), casters.Order());
    }

    [Fact]
    public void AnInteriorShutsOutTheSunOnlyWhileItRuns()
    {
        var interior = SceneObject.Create("Cellar").Add(Atmosphere.Interior());
        var outside = SceneObject.Create("Valley").Add(new Atmosphere());
        outside.Object.Add(Light.Sun());
        interior.Object.AddChild("Torch", new Vector3(0, 0, 10)).Add(Light.Torch(range: 5));
        Put(new Vector3(0, 0, 12));
        Put(new Vector3(0, 0, 30));

        // The torch stands at 10 with a range of 5, so it reaches the stone at 12 but not the one
        // at 30.
        Assert.Equal([1, 0], Draw().Select(item => item.Lights));
        Assert.Equal(Vector3.Zero, picture.Views[0].SunRadiance);

        // The torch is a child of the interior and goes out with it, which leaves both stones
        // without a light while the sun returns.
        interior.Object.SetActive(false);
        Assert.Equal([0, 0], Draw().Select(item => item.Lights));
        Assert.Same(outside, picture.Views[0].Atmosphere);
        Assert.NotEqual(Vector3.Zero, picture.Views[0].SunRadiance);
    }

    [Fact]
    public void ABurstAppearsWhereItsEmitterWasPutAndDiesOut()
    {
        var sparks = SceneObject.Create("Sparks").Add(new ParticleEmitter { Burst = 12, Lifetime = 0.5f });
        // The emitter is moved after it was added but before its first frame, so the burst must
        // use the new place and not the origin.
        sparks.Transform.Position = new Vector3(0, 0, 10);
        Frames();

        Assert.Equal(10, Assert.Single(Draw()).Bounds.Center.Z, 0.01f);
        Assert.Equal(12, picture.Views[0].Quads.Count);
        Seconds(1);
        Assert.Empty(Draw());
    }

    [Fact]
    public void ASettledPictureAllocatesNothing()
    {
        SceneObject.Create("Sun").Add(Light.Sun()).Object.Add(Light.Torch());
        SceneObject.Create("Second camera").Add(new Camera { Order = -1 });
        for (var z = 5; z < 60; z++)
            Put(new Vector3(0, 0, z), isStatic: z % 2 == 0).Object.Add(new ParticleEmitter { Rate = 30 });
        Seconds(1);
        // Two compositions come first so that whatever is built or grown on first use does not
        // count. The counter covers this thread alone.
        picture.Compose();
        picture.Compose();

        var before = GC.GetAllocatedBytesForCurrentThread();
        picture.Compose();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>Three triangles on one bone, with a far form of one from 10 units on.</summary>
    private static Mesh Limb(Skeleton bones, int bone)
    {
        // Calls itself once: the form of three triangles takes one of a single triangle as its far
        // form, and that has none, which ends the recursion.
        Mesh Skinned(int triangles) => new()
        {
            Positions = new Vector3[3],
            Normals = [Vector3.Back, Vector3.Back, Vector3.Back],
            Uvs = new Vector2[3],
            Colors = new Rgba[3],
            Indices = [.. Enumerable.Repeat<int[]>([0, 1, 2], triangles).SelectMany(corners => corners)],
            Skin = new Skin(bones, [.. Enumerable.Repeat(BoneWeights.Of(bone), 3)]),
            Far = triangles > 1 ? new FarForm(Skinned(1), 10) : null,
        };

        return Skinned(3);
    }

    private static MeshRenderer Put(Vector3 position, bool isStatic = false)
    {
        var renderer = SceneObject.Create("Stone").Add(new MeshRenderer(new Model(Triangle, Stone)));
        (renderer.Transform.Position, renderer.Object.IsStatic) = (position, isStatic);
        return renderer;
    }

    private DrawItem[] Draw()
    {
        picture.Compose();
        return picture.Views[0].Items.ToArray();
    }

    /// <summary>
    /// Transforms every vertex to world space, so members of a merged item are still found one by
    /// one. Distinct folds the corners of a triangle into one depth, and also hides two objects at
    /// the same depth.
    /// </summary>
    private IEnumerable<float> DepthsDrawn() => Draw()
        .SelectMany(item => item.Vertices.Positions.Select(at => Vector3.Transform(at, item.Vertices.ToWorld).Z))
        .Distinct()
        .Order();
}
