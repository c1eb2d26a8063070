namespace Tarnwick.Foundation.Items;

/// <summary>Whether a held trigger keeps firing.</summary>
public enum FirearmFireType
{
    Auto,
    Semi,
}
