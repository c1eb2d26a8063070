/*
 * Says how the earliest attribute effect in force, as found by GetAttributeState, has changed an
 * attribute.
 */
namespace Tarnwick.Rules.Attributes;

public enum EntityBaseAttributesState
{
    Normal,
    Buffed,
    Debuffed,
}
