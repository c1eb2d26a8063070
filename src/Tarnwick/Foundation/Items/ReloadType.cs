namespace Tarnwick.Foundation.Items;

/// <summary>Whether a firearm is filled all at once or round by round.</summary>
public enum ReloadType
{
    Normal,
    Single,
}
