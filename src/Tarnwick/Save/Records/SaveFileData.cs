namespace Tarnwick.Save.Records;

/// <summary>The header of a save.</summary>
public sealed class SaveFileData
{
    public string saveType = "";

    /// <summary>Readers use later fields only above a version; see <see cref="TARNSettings.GetSaveVersion"/>.</summary>
    public string fileVersion = "";

    /// <summary>Local time, as "yyyy-MM-dd HH:mm".</summary>
    public string saveDate = "";

    public uint saveNumber;
}
