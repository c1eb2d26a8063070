/*
 * Holds the figures, view swing and sound of one blow, which WeaponItem keeps in separate arrays
 * for plain and charged attacks.
 */
namespace Tarnwick.Foundation.Items;

/// <summary>One blow of a weapon's combination.</summary>
public sealed class WeaponAttack
{
    public int AttackTypeIndex;
    public float BaseDamage = 30;
    public float StaminaAmount = 20;
    public int howManyHitsCanSustain = 1;
    public CameraAttackAnimation cameraAnim;
    public AudioClip? attackSound;
}
