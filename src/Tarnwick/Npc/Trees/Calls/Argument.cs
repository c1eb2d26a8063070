namespace Tarnwick.Npc.Trees.Calls;

/// <summary>Which member of a parameter record an operation reads, and so how content writes it.</summary>
public enum Argument
{
    Flag,
    Whole,
    Number,
    Point,
    Text,
    Texts,
    TreeId,
    SpellId,
    ClearType,
    FloatVariable,

    /// <summary>A parameter that is neither read nor written.</summary>
    Unused,
}
