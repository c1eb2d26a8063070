namespace Tarnwick.Playtest.Routes;

public sealed class MenusRoute() : Route("menus", "The main menu and its pages.")
{
    protected override void Play(Pilot pilot)
    {
        pilot.WaitUntil("the main menu shows", () => pilot.Sees("Play"));
        S(pilot, "menu");
        pilot.Tap("Options");
        S(pilot, "options");
        pilot.Tap("settings.title");
        S(pilot, "settings");
        pilot.Tap("settings.game");
        S(pilot, "settings2");
        pilot.Tap("Apply");
        pilot.Tap("Close");
        pilot.Tap("Load Game");
        S(pilot, "load");
        pilot.Tap("Close");
        pilot.Tap("Create a Character");
        pilot.WaitUntil("the main menu shows", () => pilot.Sees("Male"));
        S(pilot, "creation");
        pilot.Tap("Female");
        pilot.Tap("NextHair");
        pilot.Tap("Shape the Face");
        pilot.Wait(0.5f);
        S(pilot, "face");
    }

    private static void S(Pilot pilot, string name)
    {
        pilot.Wait(0.4f);
        pilot.Shot(name);
        pilot.ExpectLegible();
    }
}
