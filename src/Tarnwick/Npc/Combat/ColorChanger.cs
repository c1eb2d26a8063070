using System.Runtime.CompilerServices;

namespace Tarnwick.Npc.Combat;

/// <summary>Fades the tint of a body's skinned meshes: the red flash of a stun, and its removal at death.</summary>
public static class ColorChanger
{
    // A tint multiplies each material's own colour, so that white gives skin and cloth back as they were made.
    private static readonly ConditionalWeakTable<Renderer, Color[]> Untinted = [];

    /// <summary>With no time, the target is set on the first frame and once more on the next.</summary>
    public static IEnumerator<Wait> AwaitChange(Transform parent, Color start, Color target, float time)
    {
        var meshes = parent.Object.GetAllInChildren<SkinnedMeshRenderer>();
        for (var elapsed = 0f; elapsed <= time;)
        {
            if (time == 0)
                time = Time.Delta;
            elapsed += Time.Delta;
            var tint = start.LerpTo(target, time > 0 ? elapsed / time : 1);
            foreach (var mesh in meshes)
                Tint(mesh, tint);
            yield return Wait.Frame;
        }
    }

    private static void Tint(Renderer mesh, Color tint)
    {
        if (mesh.IsDestroyed)
            return;

        var materials = mesh.OwnMaterials;
        var untinted = Untinted.GetValue(mesh, _ => Array.ConvertAll(materials, static material => material.Color));
        for (var i = 0; i < materials.Length && i < untinted.Length; i++)
            materials[i].Color = untinted[i] * tint;
    }
}
