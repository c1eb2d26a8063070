using System.Runtime.InteropServices;

namespace Tarnwick.Engine.Rendering;

/// <summary>
/// Plans the sun's two shadow maps: a wide one of the static scenery, which is kept until the camera has strayed or the
/// scenery has changed, and a small one of everything else, which is drawn in every frame.
/// </summary>
public sealed class SunShadows
{
    private const float SceneryRadius = 90;
    private const float MovingRadius = 22;
    private const float StrayDistance = 14;

    /// <summary>How far below a moving thing's foot its shadow may still fall, and how long a shadow may be at most.</summary>
    private const float ShadowDrop = 4, LongestShadow = 4 * MovingRadius;

    /// <summary>While a scene streams in, the scenery changes in every frame; its map follows at this interval.</summary>
    private const int FramesBetweenRenewals = 20;

    private (Vector3 Sun, int Size, LayerMask Layers) plannedFor;
    private Vector3 center;
    private int sceneryVersion;
    private int age;

    public enum Renewal
    {
        None,

        /// <summary>The old map still serves, so the new one may be drawn over the next few frames.</summary>
        Gradual,
        AtOnce,
    }

    public ShadowPass Scenery { get; } = new();

    public ShadowPass Moving { get; } = new();

    /// <summary>Whether <see cref="Scenery"/> was planned anew in this frame.</summary>
    public Renewal SceneryRenewal { get; private set; }

    public bool IsOn { get; private set; }

    /// <param name="isWhole">Renews an outdated map of the scenery at once, however recent: nobody watches for a hitch.</param>
    internal void Compose(Visuals visuals, View? view, bool isWhole)
    {
        SceneryRenewal = view is null ? Renewal.None : PlanScenery(visuals.Scenery, view, isWhole);
        IsOn = view is not null;
        if (view is null)
            return;

        var (eye, quality) = (view.Camera.Transform, Display.Current.Quality);
        var ahead = eye.Position + (eye.Forward.Flat * (MovingRadius * 0.6f));
        var sight = Moving.Aim(ahead, MovingRadius, quality.ShadowMapSize * 3 / 8, view, out var casters);
        if (quality.MovingShadows)
        {
            visuals.CollectLoose(sight, casters);
            KeepThoseShadowingTheView(casters, view);
        }
    }

    /// <summary>
    /// Leaves out the casters whose shadows cannot fall within the view: a shadow is taken to reach from its caster along
    /// the sunlight down to <see cref="ShadowDrop"/> below the caster's foot.
    /// </summary>
    private static void KeepThoseShadowingTheView(List<DrawItem> casters, View view)
    {
        var (frustum, sun) = (new Frustum(view.Camera.WorldToClip), view.SunDirection);
        var all = CollectionsMarshal.AsSpan(casters);
        var kept = 0;
        foreach (ref readonly var caster in all)
        {
            var box = caster.Bounds;
            var along = sun * MathF.Min((box.Size.Y + ShadowDrop) / MathF.Max(-sun.Y, 0.01f), LongestShadow);
            if (frustum.Touches(box.Including(new Bounds(box.Min + along, box.Max + along))))
                all[kept++] = caster;
        }

        CollectionsMarshal.SetCount(casters, kept);
    }

    private Renewal PlanScenery(StaticScenery scenery, View view, bool isWhole)
    {
        var eye = view.Camera.Transform.Position;
        var wanted = (view.SunDirection, Size: Display.Current.Quality.ShadowMapSize, view.Camera.Layers);
        var strayed = eye.DistanceTo(center);
        var isUseless = !IsOn || wanted.Size != plannedFor.Size || strayed > SceneryRadius / 2;
        var isOutdated = wanted != plannedFor || strayed > StrayDistance || scenery.Version != sceneryVersion;
        if (!isUseless && ((++age < FramesBetweenRenewals && !isWhole) || !isOutdated))
            return Renewal.None;

        (plannedFor, center, sceneryVersion, age) = (wanted, eye, scenery.Version, 0);
        scenery.Collect(Scenery.Aim(eye, SceneryRadius, wanted.Size, view, out var casters), casters);
        return isUseless || isWhole ? Renewal.AtOnce : Renewal.Gradual;
    }
}
