/*
 * Gathers the framework's tuning values as static readonly fields, which are fixed once the class
 * is initialised and read at run time, so they cannot serve as attribute arguments, case labels or
 * default parameters. The three settings that can change are properties instead, and all of them
 * read and write one MenuSwitches object reached through Switches. GetSaveVersion stands apart: it
 * keeps no state and turns a version text into a number.
 */
using System.Globalization;

namespace Tarnwick.Foundation;

/// <summary>The framework's compiled-in configuration, and the three switches that the settings menu sets.</summary>
public static class TARNSettings
{
    // Versions and saving
    public static readonly string GAME_VERSION = "1.9";
    public static readonly string SAVE_TYPE_VERSION = "tarn_default";
    /// <summary>
    /// Written in the form that GetSaveVersion reads, which makes 19 of it; a text with letters in
    /// it would come out as 1.
    /// </summary>
    public static readonly string FILE_SAVE_VERSION = "1.9";
    public static readonly bool JSON_PRETTY_PRINT = false;

    // A new character
    public static readonly string TARN_NEW_STARTING_LOCATION = "...";
    public static readonly string TARN_NEW_STARTING_WORLDSPACEID = "Interiors";
    public static readonly string TARN_NEW_STARTING_CELLID = "Kingdom_GreenYardCell";
    public static readonly int TARN_NEW_STARTING_LEVEL = 1;
    public static readonly Vector3 TARN_NEW_STARTING_POS = new(80.25f, 1.69f, 3.07f);
    public static readonly Vector3 TARN_NEW_STARTING_ROT = new(0, 0, 0);
    public static readonly float ATTRIBUTES_DEF_HEALTH = 200;
    public static readonly float ATTRIBUTES_DEF_STAMINA = 200;
    /// <summary>
    /// At the 25 points a second of DRAIN_MANA_ON_CAST_SPEEDAMOUNT, this much mana lasts 8 seconds.
    /// </summary>
    public static readonly float ATTRIBUTES_DEF_MANA = 200;
    public static readonly bool ENABLE_DEMO_SELECTION = true;

    // Talk and theft
    public static readonly float NPC_TO_NPC_CONVERSATION_DISTANCE = 3.5f;
    public static readonly float PLAYER_HEARS_NPC_DIALOGUES_DISTANCE = 15;
    public static readonly float MAX_PICKPOCKET_DISTANCE = 5;
    public static readonly bool AUTO_ROTATE_AI_IF_DIALOGUE_BEHIND = true;
    public static readonly bool NPCS_FACIAL_ANIM_ENABLED = true;
    public static readonly bool PICKPOCKET_DIALOGUE_CLIP_PLAYS = true;
    public static readonly float DIALOGUE_ENDLINE_DELAY = 0.2f;

    // Forces on what is struck
    public static readonly float MELEE_GENERAL_RIGIDBODY_FORCE = 20;
    public static readonly float MELEE_ONBODY_RIGIDBODY_FORCE = 35;
    public static readonly float ARROW_ONBODY_RIGIDBODY_FORCE = 10;
    public static readonly float FIREARM_ONBODY_RIGIDBODY_FORCE = 40;
    public static readonly float EXPLOSION_FORCE_FOR_AI_MULTIPLIER = 2;

    // Drains, in points a second
    public static readonly float DRAIN_STAMINA_ON_ATTACK_SPEEDAMOUNT = 25;
    public static readonly float DRAIN_STAMINA_ON_ATTACKBLOCKED_SPEEDAMOUNT = 25;
    public static readonly float DRAIN_MANA_ON_CAST_SPEEDAMOUNT = 25;
    /// <summary>
    /// At this rate a loss of the whole starting health of 200 is spread over 2 seconds.
    /// </summary>
    public static readonly float PLAYER_DAMAGE_SPEED = 100;

    // How NPCs move, take cover and come and go with distance
    public static readonly float DISTANCE_WHEN_NPCS_START_LOOK_AT = 3.5f;
    public static readonly float STOPPING_DETECTION_THRESHOLD = 0.15f;
    public static readonly float NPCS_Z_CHECK_FOR_THREE_DIMENSIONAL_DIST = 3.5f;
    /// <summary>
    /// Lies 10 below PREF_HIDE_DISTANCE, which leaves a band from 140 to 150 between the two
    /// limits. Keep it the smaller of the pair, or the band is gone.
    /// </summary>
    public static readonly float PREF_SHOW_DISTANCE = 140;
    public static readonly float PREF_HIDE_DISTANCE = 150;
    public static readonly float COVER_AI_STOPPING_DISTANCE = 1;
    /// <summary>
    /// The lower end of a range that COVER_AI_COOLDOWN_MAX closes, so it must not exceed that
    /// value.
    /// </summary>
    public static readonly float COVER_AI_COOLDOWN_MIN = 6;
    public static readonly float COVER_AI_COOLDOWN_MAX = 30;

    // Weapons
    public static readonly float MIN_VELOCITY_TO_CONTINUE_ROTATING_ARROW = 5;
    public static readonly float DEFAULT_WEAPON_REACH = 4;
    public static readonly float RECOIL_DECRASE_RATE = 300;
    public static readonly float RECOIL_CROUCHED_REDUCTION = 0.85f;
    public static readonly float SPREAD_CROUCHED_REDUCTION_HIP = 0.85f;
    public static readonly float SPREAD_CROUCHED_REDUCTION_AIM = 0.85f;
    public static readonly float RECOIL_AI_SPREAD_MULTIPLIER = 3;
    public static readonly bool TRIGGER_EXPLOSIVE_AS_SOON_AS_HOLD = true;

    // View and HUD
    public static readonly float CROSSHAIR_HIT_TIME = 0.25f;
    public static readonly float HORCOMPASS_MAX_DISTANCE_LOC_VISIBLE = 300;
    public static readonly bool HORIZONTAL_COMPASS_ENABLED = true;
    public static readonly bool ROUND_COMPASS_ENABLED = false;
    public static readonly float NORMAL_FOV = 60;
    public static readonly float FOV_CHANGE_SPEED = 10;

    /// <summary>
    /// The one store behind the three properties below. The factory sets nothing, so a new object
    /// reads 0 for both mouse speeds and false for autosave until the setters are called.
    /// </summary>
    private static readonly PerRun<MenuSwitches> Switches = new(() => new MenuSwitches());

    public static float MOUSE_HORIZONTAL_SPEED { get => Switches.Value.Horizontal; set => Switches.Value.Horizontal = value; }

    public static float MOUSE_VERTICAL_SPEED { get => Switches.Value.Vertical; set => Switches.Value.Vertical = value; }

    public static bool AUTOSAVE_ENABLED { get => Switches.Value.Autosave; set => Switches.Value.Autosave = value; }

    /// <summary>A version text without its dots, as a number: "1.9" is 19. A text that is no number is 1.</summary>
    public static int GetSaveVersion(string version) =>
        int.TryParse(version.Replace(".", ""), NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : 1;

    /// <summary>
    /// A class, so that a setter that goes through Switches.Value changes the same object that the
    /// getters read.
    /// </summary>
    private sealed class MenuSwitches
    {
        public float Horizontal { get; set; }

        public float Vertical { get; set; }

        public bool Autosave { get; set; }
    }
}
