namespace Tarnwick.Npc.Purposes;

/// <summary>The value that a purpose's rule compares with, such as the identifier of a cell or of a character.</summary>
public sealed class PurposeStateClearsOnData
{
    public string stringData = "";
    public int intData;
    public float floatData;

    public PurposeStateClearsOnData() { }

    public PurposeStateClearsOnData(string data) => stringData = data;

    public PurposeStateClearsOnData(int data) => intData = data;

    public PurposeStateClearsOnData(float data) => floatData = data;
}
