namespace Tarnwick.Engine.Assets;

/// <summary>Lets a record be written as the bare value of one member, when the others keep their defaults.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class ShortFormAttribute(string member) : Attribute
{
    public string Member => member;
}
