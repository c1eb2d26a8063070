/*
 * Starts loading the content on a worker, then parses the command line and hands the unfinished
 * task to the game with the chosen options. The result of the command becomes the process's exit
 * code.
 */
using System.CommandLine;
using Tarnwick.Content;
using Tarnwick.Desktop;

// The content takes the longest of all that comes before the window, and needs nothing from the command line.
var content = Task.Run(() => GameContent.Shipped);

// The default lets GetRequiredValue succeed when the option is not given.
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
    // Opening the data folder is inside the try too, so its listed failures end as one line and
    // exit code 1.
    try
    {
        DesktopGame.Play(content, DataFolder.Open(given.GetRequiredValue(data)), given.GetValue(windowed), given.GetValue(touch));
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
