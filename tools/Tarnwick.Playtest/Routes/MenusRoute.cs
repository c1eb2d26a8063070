/*
 * Works through the main menu and then the pause menu, checking at each step what is shown and
 * what has changed. The steps share one running game and its options, so their order in Play
 * matters. ChangeSettings and ReadInRussian go on from the options that ChangeOptions leaves open.
 * Pause starts a game and looks again for the frame counter switched on and the music switched off
 * there.
 */
namespace Tarnwick.Playtest.Routes;

public sealed class MenusRoute() : Route("menus", "Options, settings and language, a damaged save, and the pause menu.")
{
    protected override void Play(Pilot pilot)
    {
        pilot.WaitForMenu();
        pilot.ShotOfScreen("main-menu");
        pilot.Expect("the menu's music plays", () => MusicPlayer.Instance?.GetMusic?.Name == "MusicMenu");
        pilot.Expect("there is no community to go to", () => pilot.Sees("menu.play") && !pilot.Sees("menu.community"));
        RefuseDamagedSave(pilot);
        ChangeOptions(pilot);
        ChangeSettings(pilot);
        ReadInRussian(pilot);
        Pause(pilot);
    }

    private static void RefuseDamagedSave(Pilot pilot)
    {
        // The text breaks off after a key, so it cannot be parsed as JSON. The whole file is
        // compared with it after the tap, so a new or repaired save written over it would fail the
        // route.
        const string damaged = "{ \"PlayerData\": ";
        File.WriteAllText(SaveSystemManager.SavePath, damaged);
        pilot.Tap("Play");
        pilot.ShotOfScreen("damaged-save");
        pilot.Expect("the menu says so", () => pilot.Sees("AlertLine"));
        pilot.Expect("the file is untouched", () => File.ReadAllText(SaveSystemManager.SavePath) == damaged);
        pilot.WaitUntil("the alert has gone", () => !pilot.Sees("AlertLine"));
    }

    private static void ChangeOptions(Pilot pilot)
    {
        pilot.Tap("Options");
        pilot.ShotOfScreen("options");
        // Seeing the restart button proves that the options are open; without it, a missing Resume
        // would pass on any other screen.
        pilot.Expect("there is no game to resume", () => !pilot.Sees("Resume") && pilot.Sees("pause.restart"));
        pilot.Tap("Music");
        pilot.Tap("pause.fps");
        pilot.Expect("the music is silent", () =>
            AudioMixer.Current.GetDecibels(AudioMixer.Music) == AudioVolumeService.MIN_VOLUME);
    }

    private static void ChangeSettings(Pilot pilot)
    {
        pilot.Tap("settings.title");
        // Low is chosen but left with Back. Opening the window again and tapping Apply shows
        // whether the choice lingered: if it had, Apply would put Low in force. The check needs
        // the quality to be Ultra when the route begins.
        pilot.Choose("Settings/Window/Column/Field/Quality", "Low");
        pilot.Tap("Back");
        pilot.Tap("settings.title");
        pilot.Tap("Apply");
        pilot.Expect("what was not applied is dropped", () => Display.Current.Quality.Name == "Ultra");

        pilot.Tap("settings.title");
        pilot.Choose("Settings/Window/Column/Field/Quality", "Very High");
        pilot.ShotOfScreen("settings");
        pilot.Tap("Apply");
        pilot.Expect("the quality is applied", () => Display.Current.Quality.Name == "Very High");
        // Asks a new StoredSettings on the same path, not the game's own, so the choice must have
        // reached the file, where Very High is kept as 4.
        pilot.Expect("and stored", () =>
            new StoredSettings(DataFolder.Current.PathOf(StoredSettings.FileName)).GetInt("QualitySettings") == 4);
    }

    private static void ReadInRussian(Pilot pilot)
    {
        pilot.Choose("Field/Language", "Русский");
        pilot.ShotOfScreen("options-ru");
        pilot.Tap("settings.title");
        pilot.Tap("settings.game");
        pilot.ShotOfScreen("settings-ru");
        pilot.Tap("menu.back");
        pilot.Tap("Close");
        pilot.ShotOfScreen("main-menu-ru");
        pilot.Expect("the menu speaks Russian", () => pilot.Sees("Играть"));
    }

    private static void Pause(Pilot pilot)
    {
        pilot.StartAtDoor("InnExit");
        pilot.Expect("the frame rate shows", () => FPSCounter.Instance is { IsShow: true });
        pilot.Press(Key.Escape);
        pilot.ShotOfScreen("pause-ru");
        pilot.Expect("time stands still", () => Time.Scale == 0 && !Display.Current.CursorCaptured);
        pilot.Expect("the switches are as they were left", () => PauseMenuManager.Instance is { _musicToggle.IsOn: false });

        pilot.Tap("settings.title");
        // The first Esc closes the settings and must leave the pause menu open; the second closes
        // that and lets time run.
        pilot.Press(Key.Escape);
        pilot.Expect("Esc leaves only the settings", () => pilot.Sees("pause.resume"));
        pilot.Press(Key.Escape);
        pilot.WaitUntil("the game goes on", () => Time.Scale == 1 && Display.Current.CursorCaptured);

        pilot.Press(Key.Escape);
        pilot.Tap("pause.quit");
        pilot.WaitForMenu();
        // Quitting from a pause must set time running again, and coming back to the menu must not
        // leave a second Core beside the first.
        pilot.Expect("time runs in the menu, which has one start-up object", () =>
            Time.Scale == 1 && Stage.FindAll<Core>().Count == 1);
    }
}
