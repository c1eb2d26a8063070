namespace Tarnwick.Rules;

/// <summary>
/// The player's own component of a class that every character has. A new player takes over from a destroyed one.
/// </summary>
internal static class OnPlayer<T>
    where T : Component
{
    [NeverStale]
    public static T? Current { get => field.Live(); private set; }

    public static void Offer(T component)
    {
        if (component.Object.Tag == Tags.Player)
            Current ??= component;
    }
}
