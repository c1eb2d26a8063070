using System.Reflection;

namespace Tarnwick.Content.Screens.Kit;

/// <summary>
/// The kit's icons and plates, painted on worker threads ahead of the screens that show them. The game's screens are
/// built on the main thread while the world loads, and would otherwise paint each of them there at its first use.
/// </summary>
public static class InterfaceArt
{
    private static readonly Lazy<Task> Painting = new(() => Task.Run(
        () => Parallel.ForEach(Pieces(), static piece => _ = piece().Texture.Pixels)));

    /// <summary>Once for the process, however often it is asked for: the art is kept as long.</summary>
    public static Task Prepare() => Painting.Value;

    // Every piece of the two sets, so that a piece added to one is never left to be painted on the main thread.
    private static IEnumerable<Func<Sprite>> Pieces() =>
        typeof(Glyphs).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Concat(typeof(Plates).GetProperties(BindingFlags.Public | BindingFlags.Static))
            .SelectMany(static property => property.PropertyType == typeof(Sprite) ? [() => (Sprite)property.GetValue(null)!]
                : property.PropertyType == typeof(ControlSkin) ? Enum.GetValues<ControlState>().Select(state => (Func<Sprite>)(() => ((ControlSkin)property.GetValue(null)!).For(state)))
                : []);
}
