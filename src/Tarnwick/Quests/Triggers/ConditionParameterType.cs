namespace Tarnwick.Quests.Triggers;

/// <summary>Which member of a <see cref="ConditionParameter"/> is meant.</summary>
public enum ConditionParameterType
{
    STRING,
    INT,
    FLOAT,
    BOOL,
    DOUBLE_VALUE,
    LONG_VALUE,
    QUATERNION_VALUE,
    VECTOR2_VALUE,
    VECTOR3_VALUE,
    VECTOR4_VALUE,
    QUEST_VALUE,
    QUESTSTAGE_VALUE,
}
