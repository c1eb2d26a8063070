namespace Tarnwick.Npc.Trees.Variables;

/// <summary>A value that a node carries. Only the member that <see cref="parameterType"/> names is meaningful.</summary>
public struct BTParameter
{
    public BTParameterType parameterType;
    public int intValue;
    public float floatValue;
    public bool boolValue;

    public static BTParameter Of(int value) => new() { parameterType = BTParameterType.INT, intValue = value };

    public static BTParameter Of(float value) => new() { parameterType = BTParameterType.FLOAT, floatValue = value };

    public static BTParameter Of(bool value) => new() { parameterType = BTParameterType.BOOL, boolValue = value };

    /// <summary>Reads a written value as the given kind.</summary>
    public static BTParameter Read(ContentReader reader, ContentNode written, BTParameterType kind) => kind switch
    {
        BTParameterType.BOOL => Of(reader.Read<bool>(written)),
        BTParameterType.INT => Of(reader.Read<int>(written)),
        _ => Of(reader.Read<float>(written)),
    };
}
