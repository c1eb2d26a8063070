using Microsoft.Extensions.Logging;

namespace Tarnwick.Playtest.Saves;

public enum Outcome
{
    Loaded,
    Refused,
    Failed,
}

public readonly record struct Verdict(Outcome Outcome, string Detail);

/// <summary>
/// Plays a save from the main menu, as a player would, and judges what came of it: a game the player can play, or a
/// refusal at the menu that says so; and in either case the file as it was.
/// </summary>
public static class DamagedLoad
{
    /// <summary>Game time that a load may take, a long one included.</summary>
    private const float Patience = 90;

    private const float Walk = 1;

    /// <summary>What the game logs when it gives up a load on purpose, to say why.</summary>
    private const string GivenUp = "The saved game cannot be loaded.";

    public static Verdict Try(byte[] save, int seed)
    {
        using var folder = new TemporaryFolder();
        var file = Path.Combine(folder.Path, SaveSystemManager.SaveFileName);
        File.WriteAllBytes(file, save);
        using var session = new Session(Content.GameContent.Shipped.Scenes, new SessionOptions { Seed = seed, DataFolder = folder.Path });
        var pilot = new Pilot(session);
        try
        {
            pilot.Begin();
            pilot.WaitForMenu();
            pilot.Tap("menu.play");
        }
        catch (RouteFailure)
        {
            // An error logged as the menu was left; what it means is judged below, with the rest.
        }

        var refusals = new[] { new LocalizedText("menu.unreadable").Text, new LocalizedText("menu.unplayable").Text };
        for (var waited = 0f; waited < Patience; waited += GameHost.FixedFrame)
        {
            // The file is looked at before the player acts, since what he does may rightly save the game.
            if (Pilot.HasControl)
                return Judge(Outcome.Loaded, IsAsItWas(file, save), Playable(session, pilot), session);
            if (Stage.ActiveScene.Name == SceneNames.MainMenu && !Stage.IsBusy && refusals.Any(text => text is not null && pilot.Sees(text)))
                return Judge(Outcome.Refused, IsAsItWas(file, save), null, session);

            session.Step();
        }

        return new(Outcome.Failed, $"neither played nor refused within {Patience} s{LastErrors(session)}");
    }

    /// <summary>
    /// Walks forward a little, and tells what is wrong with the game, if anything. A lesson that the walk brings up, as
    /// it does again where the save has lost the note that it was read, is closed as a player would close it.
    /// </summary>
    private static string? Playable(Session session, Pilot pilot)
    {
        if (NonFinite() is { } wrong)
            return wrong;

        session.Host.Input.SetKey(Key.W, true);
        for (var i = 0; i < Walk / GameHost.FixedFrame; i++)
            session.Step();
        session.Host.Input.SetKey(Key.W, false);
        session.Step();
        if (TutorialAlertMessage.instance is { messageOpened: true })
            pilot.Tap("tutorial.close");
        return NonFinite() ?? (InControl ? null : "the player lost control on walking");
    }

    /// <summary>On his feet, or in the saddle of a mount that the save put him on.</summary>
    private static bool InControl => Pilot.HasControl || (TarnPlayer.instance is { isLoaded: true, isMounted: true, isFreezed: false } rider
        && rider.AreControlsEnabled() && WorldManager.instance is { IsQuiet: true });

    private static string? NonFinite() => Stage.FindAll<Component>()
        .Select(component => component.Object).Distinct()
        .FirstOrDefault(thing => !IsFinite(thing.Transform.Position) || !float.IsFinite(thing.Transform.Rotation.W))
        is { } broken ? $"{broken.Path} is at {broken.Transform.Position}" : null;

    private static bool IsFinite(Vector3 point) => float.IsFinite(point.X) && float.IsFinite(point.Y) && float.IsFinite(point.Z);

    private static bool IsAsItWas(string file, byte[] save) => File.Exists(file) && File.ReadAllBytes(file).AsSpan().SequenceEqual(save);

    /// <summary>
    /// A refusal may log why the load is given up, on the way to giving it up; nothing may fail in a call, and nothing
    /// may be logged as an error once it is given up.
    /// </summary>
    private static Verdict Judge(Outcome outcome, bool untouched, string? fault, Session session)
    {
        var lines = session.Log.Lines.Where(line => line.Level >= LogLevel.Error).Select(line => line.Text).ToList();
        var reasons = outcome == Outcome.Refused ? lines.FindIndex(error => error.StartsWith(GivenUp, StringComparison.Ordinal)) + 1 : 0;
        var errors = lines.Where((error, at) => at >= reasons || error.Contains(" failed on ", StringComparison.Ordinal)).ToList();
        if (errors.Count > 0)
            fault ??= $"an error was logged: {errors[0]}";
        if (!untouched)
            fault ??= "the save was changed";
        return fault is null ? new(outcome, "") : new(Outcome.Failed, $"{outcome}, but {fault}");
    }

    private static string LastErrors(Session session) =>
        session.Log.Errors.FirstOrDefault() is { } error ? $"; first error: {error}" : "";
}
