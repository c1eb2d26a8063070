/*
 * Tags the kind of a value; BTParameter has members for INT, FLOAT and BOOL.
 */
namespace Tarnwick.Npc.Trees.Variables;

public enum BTParameterType
{
    INT,
    FLOAT,
    BOOL,
    STRING,
    DOUBLE_VALUE,
    LONG_VALUE,
    QUATERNION_VALUE,
    VECTOR2_VALUE,
    VECTOR3_VALUE,
    VECTOR4_VALUE,
}
