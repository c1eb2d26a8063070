namespace Tarnwick.Content.Places.Features;

public enum RoomStyle
{
    /// <summary>Masonry and flagstones under beams.</summary>
    Hall,
    Vault,
    Cellar,
    Parlour,
    Kitchen,

    /// <summary>Bulging rock.</summary>
    Cave,

    /// <summary>Rock that is cut true, where something must pass close by.</summary>
    Shaft,
}
