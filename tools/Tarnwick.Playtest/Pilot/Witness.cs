namespace Tarnwick.Playtest;

/// <summary>
/// Watches a fight from the player's side, frame by frame: who wounded him, who took cover and when a firearm was loaded.
/// A wound is put down to the NPCs whose blade was swinging near him, whose missile was close or whose gun went off, in
/// that frame or the one before.
/// </summary>
public sealed class Witness
{
    private const float BladeReach = 4;
    private const float MissileReach = 3;
    private const float BlastReach = 8;

    private readonly HashSet<string> suspects = [];
    private readonly HashSet<string> earlierSuspects = [];
    private readonly Dictionary<TarnAI, int> bladeHits = [];
    private float healthDue = float.NaN;
    private int roundsLoaded;

    /// <summary>The NPCs that have wounded the player, by entity identifier.</summary>
    public HashSet<string> HurtBy { get; } = [];

    /// <summary>Those seen to shelter in a cover.</summary>
    public HashSet<string> TookCover { get; } = [];

    /// <summary>How often rounds went into the clip of the player's firearm.</summary>
    public int Reloads { get; private set; }

    /// <summary>Called after each frame.</summary>
    public void Note()
    {
        if (TarnPlayer.instance is not { isAlive: true } player)
        {
            (healthDue, roundsLoaded) = (float.NaN, 0);
            return;
        }

        earlierSuspects.Clear();
        earlierSuspects.UnionWith(suspects);
        suspects.Clear();
        foreach (var npc in Stage.FindAll<TarnAI>())
        {
            if (npc.isAlive && npc.isInCover)
                TookCover.Add(npc.entityID);
            if (npc.isAlive && IsStriking(npc, player))
                suspects.Add(npc.entityID);
        }

        foreach (var missile in Stage.FindAll<Missile>())
        {
            var reach = missile is Throwable ? BlastReach : MissileReach;
            if (missile.shooterEntity.Live() is TarnAI shooter && missile.Transform.Position.DistanceTo(player.Transform.Position) < reach)
                suspects.Add(shooter.entityID);
        }

        var due = player.playerAttributes.CurHealth - player.playerAttributes.StillToDrain(Vital.Health);
        if (due < healthDue - 0.01f)
        {
            HurtBy.UnionWith(suspects);
            HurtBy.UnionWith(earlierSuspects);
        }

        healthDue = due;
        NoteLoading();
    }

    /// <summary>Whether its blade has just struck something near the player, or its gun has just gone off.</summary>
    private bool IsStriking(TarnAI npc, TarnPlayer player)
    {
        var hits = npc.currentWeaponOnHand.Live() is { casting: true } blade ? blade.numOfHits : 0;
        var struck = hits > bladeHits.GetValueOrDefault(npc) && npc.Transform.Position.DistanceTo(player.Transform.Position) < BladeReach;
        bladeHits[npc] = hits;
        return struck || npc.curFireRate >= Time.Now - (2 * Time.Delta);
    }

    private void NoteLoading()
    {
        var loaded = PlayerCombat.instance is { equipment.currentWeapon.weaponClass: WeaponClass.Firearm } combat ? combat.RoundsLoaded : 0;
        if (loaded > roundsLoaded)
            Reloads++;
        roundsLoaded = loaded;
    }
}
