/*
 * The order matters: CapsuleCollider uses the values 0 to 2 as vector indices.
 */
namespace Tarnwick.Engine.Physics;

public enum Axis
{
    X,
    Y,
    Z,
}
