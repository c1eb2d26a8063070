/*
 * Gives each side its step of one column along X or Z, and its opposite.
 */
namespace Tarnwick.Engine.Navigation.Baking;

internal static class Sides
{
    public static ReadOnlySpan<Side> All => [Side.Left, Side.Far, Side.Right, Side.Near];

    extension(Side side)
    {
        public int X => side == Side.Left ? -1 : side == Side.Right ? 1 : 0;

        public int Z => side == Side.Near ? -1 : side == Side.Far ? 1 : 0;

        // Flips 0 with 2 and 1 with 3, so Side must keep its order.
        public Side Opposite => (Side)((int)side ^ 2);
    }
}
