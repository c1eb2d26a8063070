using Tarnwick.Content;

namespace Tarnwick.Playtest.Soak;

/// <summary>
/// Looks over the game after every frame: for an error in its log, for a speed or a vital that is not a
/// finite number, and for a player who has neither control nor a screen before him for too long, outside films and death.
/// </summary>
public sealed class Watchman(Session session)
{
    public const float MostSecondsAdrift = 10;

    private long frames;
    private float adrift;

    /// <summary>The game seconds played under watch.</summary>
    public float Seconds => frames * GameHost.FixedFrame;

    /// <summary>The longest stretch, in game seconds, without control or a screen.</summary>
    public float LongestAdrift { get; private set; }

    public void Note()
    {
        frames++;
        if (session.Log.ErrorCount > 0)
            throw new SoakFault($"an error was logged: {session.Log.Errors.First()}");

        LookForBadNumbers();
        adrift = IsAdrift() ? adrift + GameHost.FixedFrame : 0;
        LongestAdrift = MathF.Max(LongestAdrift, adrift);
        if (adrift >= MostSecondsAdrift)
            throw new SoakFault($"the player has had neither control nor a screen for {adrift:0.0} s ({Why()})");
    }

    private static bool IsAdrift() => !HasControl() && !IsBeforeAScreen() && !IsExcused();

    private static bool HasControl() => TarnPlayer.instance is { isLoaded: true, isAlive: true, isFreezed: false, controlsEnabled: true } player
        && (player.IsControlledByPlayer() || player.isMounted) && Time.Scale > 0 && MobileInputUI.Instance is { IsShown: true };

    private static bool IsBeforeAScreen() =>
        Time.Scale == 0
        || Stage.ActiveScene.Name == SceneNames.MainMenu
        || TarnPlayer.instance is { isInConversation: true }
        || TutorialAlertMessage.instance is { messageOpened: true }
        || EndDemoScreen.Instance.Live() is { IsOpen: true }
        || TransitionLocationScreen.instance is { IsOpen: true }
        || BookReaderManager.instance is { IsOpen: true }
        || QuestManagerUI.instance is { isUIopened: true };

    /// <summary>A film, or the player's death and its panel.</summary>
    private static bool IsExcused() =>
        Stage.FindAll<VideoPlayer>().Exists(film => !film.IsPaused && film.Screen.Object.IsActiveInHierarchy)
        || TarnPlayer.instance is { isInCutsceneMode: true } or { isAlive: false } or { isInDeathSequence: true };

    private static string Why() => TarnPlayer.instance is not { } player
        ? $"no player; scene {Stage.ActiveScene.Name}, loading {LoadingScreenManager.instance is not null}"
        : $"loaded {player.isLoaded}, frozen {player.isFreezed}, controls {player.controlsEnabled}, movements {player.movementsEnabled}, "
            + $"walker {player.charController.Enabled}, mounted {player.isMounted}, time scale {Time.Scale}, "
            + $"loading {LoadingScreenManager.instance is not null}, world quiet {WorldManager.instance?.IsQuiet}";

    // Transforms refuse what is not finite, so bad numbers are looked for where they arise: in motion and in the vitals.
    private static void LookForBadNumbers()
    {
        foreach (var attributes in Stage.FindAll<EntityAttributes>())
        {
            var derived = attributes.derivedAttributes;
            ReadOnlySpan<float> numbers =
            [
                derived.curHealth, derived.maxHealth, derived.curStamina, derived.maxStamina, derived.curMana, derived.maxMana,
                derived.walkSpeed, derived.runSpeed, derived.rangedCombatAccuracy, derived.rangedCombatPrediction,
                derived.firearmSpreadMultipier,
            ];
            foreach (var number in numbers)
            {
                if (!float.IsFinite(number))
                    throw new SoakFault($"{NameOf(attributes)} has a vital of {number}");
            }
        }

        foreach (var body in Stage.FindAll<RigidBody>())
        {
            if (!body.Velocity.IsAllFinite || !body.AngularVelocity.IsAllFinite)
                throw new SoakFault($"{NameOf(body)} moves at {body.Velocity}, turning at {body.AngularVelocity}");
        }

        foreach (var walker in Stage.FindAll<CharacterController>())
        {
            if (!walker.Velocity.IsAllFinite)
                throw new SoakFault($"{NameOf(walker)} walks at {walker.Velocity}");
        }
    }

    private static string NameOf(Component component) =>
        component.Object.GetInParents<Entity>() is { } entity ? $"{entity.entityID} ({component.Object.Path})" : component.Object.Path;
}
