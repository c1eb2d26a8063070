/*
 * Gathers the five prop lists into one dictionary, so that cells and other props can find a prop,
 * and share its models, by name.
 */
namespace Tarnwick.Content.Templates.Props;

/// <summary>Every prop, by name.</summary>
public static class PropCatalog
{
    /// <summary>
    /// A name used twice, even in different lists, makes ToDictionary throw and the whole catalogue
    /// unusable.
    /// </summary>
    private static readonly Dictionary<string, Prop> ByName =
        new[] { BuildingProps.All, FurnitureProps.All, NatureProps.All, IndoorProps.All, CountryProps.All }
            .SelectMany(props => props).ToDictionary(prop => prop.Name);

    public static IReadOnlyCollection<Prop> All => ByName.Values;

    public static IReadOnlyCollection<string> Names => ByName.Keys;

    /// <exception cref="KeyNotFoundException">No prop has this name.</exception>
    public static Prop Named(string name) => ByName[name];

    /// <inheritdoc cref="Prop.Place"/>
    public static SceneObject Place(this SceneObject parent, string prop, Vector3 position, float yaw = 0, float scale = 1) =>
        Named(prop).Place(parent, position, yaw, scale);
}
