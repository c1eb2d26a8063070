namespace Tarnwick.Engine.Rendering;

/// <summary>The slots for baked shade. A lightmap multiplies all light on the renderers that name its slot.</summary>
public static class Lightmaps
{
    private static readonly PerRun<List<Texture>> Slots = new(() => []);

    /// <summary>The slot that holds a lightmap, taking a new one the first time.</summary>
    public static int SlotOf(Texture lightmap)
    {
        if (!Slots.Value.Contains(lightmap))
            Slots.Value.Add(lightmap);
        return Slots.Value.IndexOf(lightmap);
    }

    public static Texture? At(int slot) => slot >= 0 && slot < Slots.Value.Count ? Slots.Value[slot] : null;
}
