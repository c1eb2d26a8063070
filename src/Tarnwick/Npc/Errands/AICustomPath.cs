namespace Tarnwick.Npc.Errands;

/// <summary>A route through a cell that an NPC walks point by point.</summary>
public sealed class AICustomPath : Component, ITargetable
{
    public string ID = "";
    public AICustomPathType type;
    public AIPathPoint[] points = [];
    public int startsFromIndex;

    public string GetID() => ID;

    public ITargetableType GetTargetableType() => ITargetableType.AIPath;

    public string GetExtraData() => "";

    public bool HasPoint(int index) => index >= 0 && index < points.Length;

    public int FirstIndex(bool inverted) => inverted ? points.Length - 1 : HasPoint(startsFromIndex) ? startsFromIndex : 0;

    /// <summary>Moves a walker's place on to the next point. False when the walk is over, as a looped one never is.</summary>
    public bool TryAdvance(ref int index, ref bool inverted)
    {
        var step = inverted ? -1 : 1;
        if (type == AICustomPathType.Looped || HasPoint(index + step))
        {
            index = (index + step + points.Length) % points.Length;
            return true;
        }

        if (type == AICustomPathType.OneWay)
            return false;

        inverted = !inverted;
        if (type == AICustomPathType.BackAndForth && !inverted)
            return false;

        index = Math.Clamp(index - step, 0, points.Length - 1);
        return true;
    }
}
