namespace Tarnwick.Quests.Triggers;

/// <summary>One argument of a condition or of a call by name. The callee reads the member that it expects.</summary>
public struct ConditionParameter
{
    /// <summary>How many arguments every call carries.</summary>
    public const int Count = 5;

    public ConditionParameterType conditionType;
    public string stringValue;
    public string[] stringArrayValue;
    public int intValue;
    public float floatValue;
    public bool boolValue;
    public double doubleValue;
    public long longValue;
    public Quaternion quaternionValue;
    public Vector2 vector2Value;
    public Vector3 vector3Value;
    public Vector4 vector4Value;
    public BTVariable? btVariableValue;
}
