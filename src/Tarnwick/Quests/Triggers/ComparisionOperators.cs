namespace Tarnwick.Quests.Triggers;

/// <summary>How a value is compared with its reference.</summary>
public enum ComparisionOperators
{
    Equal,
    LessThan,
    GreaterThan,
    LessOrEqualThan,
    GreaterOrEqualThan,
    NotEqual,
}
