using System.CommandLine;
using Tarnwick.Desktop;

var data = new Option<string>("--data-dir")
{
    Description = "Keep the save, the settings and the log in this folder.",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataFolder.DefaultPath,
};
var windowed = new Option<bool>("--windowed") { Description = "Play in a window, whatever the stored setting says." };
var touch = new Option<bool>("--touch") { Description = "Use the touch controls, with the mouse as a finger." };

var command = new RootCommand("Tarnwick, a first-person role-playing game.") { data, windowed, touch };
command.SetAction(given =>
{
    try
    {
        DesktopGame.Play(DataFolder.Open(given.GetRequiredValue(data)), given.GetValue(windowed), given.GetValue(touch));
        return 0;
    }
    catch (Exception exception)
        when (exception is IOException or UnauthorizedAccessException or PlatformNotSupportedException or ContentException)
    {
        Console.Error.WriteLine(exception.Message);
        return 1;
    }
});
return command.Parse(args).Invoke();
