/*
 * Turns a hit into a stun, a cry and a change of enemies. Damage drops hits on the dead and from
 * allies, passes the rest to the base, and only then settles aggro: a known enemy gains some,
 * while a new one is either forgiven or fought. The stun routine shares isStun with the tree
 * ticker, which skips its tick while the flag is set. Die shuts the trees down and gives the body
 * its own colours back.
 */
namespace Tarnwick.Npc.Layers;

// How an NPC takes a hit: allies are ignored, the player's blows stun, and whoever strikes becomes an enemy.
public abstract partial class AIBehaviourTreed
{
    private const float StunHoldSeconds = 0.5f;
    private const float StunFadeSeconds = 0.25f;
    private const float ProvocationLineSeconds = 1.5f;

    private static readonly Color Untinted = Color.White;
    private static readonly Color StunTint = new(1, 0.3f, 0.3f);

    public bool isStun;
    public Routine? stunRoutine;

    public bool GetIsStun => isStun;

    public override void Damage(DamageContext context)
    {
        if (!isAlive || IsAlliedWith(context.sender.Live()))
            return;

        var sender = context.sender.Live();
        var isFromPlayer = sender?.Object.Tag == Tags.Player;
        if (isFromPlayer)
        {
            // Only a new stun ends the one that runs: stopping it halfway would leave the NPC stunned.
            Stop(stunRoutine);
            stunRoutine = Run(AwaitStun());
        }

        base.Damage(context);
        PlayHurtSound();
        if (sender is null || sender == this)
            return;
        // In a fight, a blow from a member of a shared faction makes no enemy; outside one it
        // still can.
        if (isInCombat && sender is EntityFactionable fellow && SharesAFactionWith(fellow))
            return;

        if (enemyTargets.Find(enemy => enemy.m_entity == sender) is { } known)
        {
            // A hit of 50 from a weapon of modifier 30 adds 20 * 50 / 100 = 10 and 10 * 30 / 100 =
            // 3, so an aggro of 50 becomes 63.
            known.m_aggro.AlterAggroValue(AggroSettings.Modifier.Damage, context.amount);
            known.m_aggro.AlterAggroValue(AggroSettings.Modifier.Weapon, context.weaponItem?.aggroModifier ?? context.spell?.aggroModifier ?? 0);
            return;
        }

        // This comes before the forgiveness check, so even a forgiven blow ends the talk.
        if (isInConversation)
            StopConversation();
        if (pdtEnabled && isFromPlayer && IsProvocationForgiven())
            return;

        if (!m_isInCombat)
            EnterInCombatAgainst(sender);
        // The list is searched again because entering combat may have added the sender already,
        // and an enemy must not be listed twice.
        if (AttributesOf(sender) is { } senderAttributes && enemyTargets.TrueForAll(enemy => enemy.m_entity != sender))
            enemyTargets.Add(new VisibleEnemy(sender, senderAttributes, new AggroInfo(50)));
    }

    /// <summary>The tree stops for good; a persistent body is still shown and hidden by the player's distance.</summary>
    public override void Die()
    {
        base.Die();
        isStun = false;
        attributes.CurHealth = -1;
        attributes.activeEffects.Clear();
        keepTicking = useBT = false;
        pauseBT = true;
        if (isPersistentReference)
            Run(PRefCycle());
        Run(ColorChanger.AwaitChange(Transform, Untinted, Untinted, 0));
    }

    /// <summary>
    /// Layers 1 and 2 lose their weight so that they cannot cover the stun pose, and get it back at
    /// the end. The weapon, grenade and attack states are reset before isStun falls, so the tree
    /// resumes from a clean state.
    /// </summary>
    public IEnumerator<Wait> AwaitStun()
    {
        isStun = true;
        currentWeaponOnHand.Live()?.StopCasting();
        m_Anim.SetLayerWeight(1, 0);
        m_Anim.SetLayerWeight(2, 0);
        m_Anim.CrossFade("Stun", 0);
        yield return Run(ColorChanger.AwaitChange(Transform, Untinted, StunTint, 0));
        yield return Wait.Seconds(StunHoldSeconds);
        yield return Run(ColorChanger.AwaitChange(Transform, StunTint, Untinted, StunFadeSeconds));

        m_Anim.SetLayerWeight(1, 1);
        m_Anim.SetLayerWeight(2, 1);
        m_Anim.CrossFade(BaseLocomotion, 0);
        if (currentWeaponOnHand.Live() is { Object.IsActive: false })
            DrawWeaponAnimationEvent();
        if (isThrowingGrenade)
            ResetThrowGrenadeEvent();
        ResetAttackStateEvent();
        isStun = false;
    }

    private static EntityAttributes? AttributesOf(Entity sender) =>
        sender == TarnPlayer.instance ? TarnPlayer.instance.playerAttributes : sender.Get<EntityAttributes>();

    /// <summary>
    /// The alliance is read from the attacker's side: one of its factions must name as an ally a
    /// faction that this NPC is in.
    /// </summary>
    private bool IsAlliedWith(Entity? sender) => sender is EntityFactionable attacker
        && attacker.belongsToFactions.Exists(theirs => theirs.alliedFactions.Exists(ally => ally.faction is { } faction && GetInFaction(faction.ID)));

    /// <summary>Within the window, the player's first blows are only answered by a word.</summary>
    private bool IsProvocationForgiven()
    {
        pdtCounting = true;
        // The blow is counted before the test: with pdtHitsBeforeAggro at 3, the first two are
        // forgiven and the third starts the fight.
        if (++pdtCurCount >= pdtHitsBeforeAggro || !isAlive)
            return false;

        if (this is not (MountAI or CreatureAI))
            TARNFunctions.DisplayHeardLine("Stop it!", ProvocationLineSeconds);
        isHostile = false;
        return true;
    }

    private void PlayHurtSound()
    {
        // The base has already handled the hit, so a blow that killed gives no hurt cry.
        if (!isAlive || aiSounds.Live()?.takeDamageSounds is not { Length: > 0 } cries)
            return;

        if (cries[Dice.Range(0, cries.Length)] is { } cry)
            audioSource.Play(cry);
    }
}
