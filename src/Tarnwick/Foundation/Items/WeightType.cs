/*
 * Grades weight for both armour and weapons; an unset field is Cloth, the zero value.
 */
namespace Tarnwick.Foundation.Items;

public enum WeightType
{
    Cloth,
    Light,
    Heavy,
}
