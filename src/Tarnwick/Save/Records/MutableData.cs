namespace Tarnwick.Save.Records;

/// <summary>Which of its two forms a mutable object shows.</summary>
public sealed class MutableData
{
    public bool isMutated;

    public MutableData() { }

    public MutableData(bool isMutated) => this.isMutated = isMutated;
}
