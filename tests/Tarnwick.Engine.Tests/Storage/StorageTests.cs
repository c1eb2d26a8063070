/*
 * Checks stored settings and the data folder beneath them, using real files in the folder that
 * DataFolder.Current names. Tests write or damage a file, then read it back or open the folder
 * again.
 */
namespace Tarnwick.Engine.Tests.Storage;

public sealed class StorageTests : EngineTest
{
    private static string SettingsFile => DataFolder.Current.PathOf(StoredSettings.FileName);

    [Fact]
    public void Settings_come_back_and_leave_nothing_that_looks_like_a_save()
    {
        StoredSettings.Current.SetInt("Review Requested", int.MaxValue);
        StoredSettings.Current.SetFloat("VerticalSpeed", 0.1f);
        StoredSettings.Current.Save();

        // A second instance has to read the file, so the values cannot come from the first one's
        // memory. "Other" was never set and yields the given default, 7.
        var read = new StoredSettings(SettingsFile);
        Assert.Equal((int.MaxValue, 0.1f, 7), (read.GetInt("Review Requested"), read.GetFloat("VerticalSpeed"), read.GetInt("Other", 7)));
        Assert.Equal([SettingsFile], Directory.GetFiles(DataFolder.Current.Path));
        Assert.DoesNotContain(".json", StoredSettings.FileName);
    }

    [Theory]
    [InlineData("Music=0\nSound")]
    [InlineData("Music=0\nSound=NaN")]
    public void Damaged_settings_mean_defaults_and_a_warning(string text)
    {
        File.WriteAllText(SettingsFile, text);

        Assert.Equal(1, StoredSettings.Current.GetInt("Music", 1));
        Assert.Single(Logged.Warnings);
    }

    [Fact]
    public void A_replacement_that_fails_leaves_no_litter_and_an_unwritable_folder_is_named()
    {
        // A folder already holds the target name, so the replacement must fail. GetFiles does not
        // list folders, so only a leftover temporary file could break the check below.
        var taken = Directory.CreateDirectory(DataFolder.Current.PathOf("taken")).FullName;
        Assert.ThrowsAny<SystemException>(() => DataFolder.Current.Replace(taken, "text"));
        Assert.Empty(Directory.GetFiles(DataFolder.Current.Path));

        // What a program stopped in mid-write left goes at the next opening; what a running one is writing stays.
        var (abandoned, underWay) = (DataFolder.Current.PathOf($"writing-{int.MaxValue}.tmp"), DataFolder.Current.PathOf("writing-1.tmp"));
        File.WriteAllText(abandoned, "half");
        File.WriteAllText(underWay, "half");
        DataFolder.Open(DataFolder.Current.Path);
        Assert.Equal([underWay], Directory.GetFiles(DataFolder.Current.Path));

        // A file stands where a folder is wanted, and the error must name its path.
        File.WriteAllText(SettingsFile, "");
        Assert.Contains(SettingsFile, Assert.Throws<IOException>(() => DataFolder.Open(SettingsFile)).Message);
    }
}
