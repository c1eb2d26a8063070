/*
 * Counts blows of one tool against a wall's health, swapping materials as it falls and destroying
 * the wall at zero. Damage drives this and calls Die; two coroutines, Pulse and Shake, animate the
 * material meanwhile. Each wall is in the shared Standing list from OnCreate to OnDestroy, and
 * EscapeFromPrison reads that list through AnyStands to move its quest on.
 */
namespace Tarnwick.Mobile.Opening;

/// <summary>The cracked wall. It pulses until it is first struck, and gives way after so many blows of the stone, however hard.</summary>
public sealed class DestroyedWall : Component, IDamageable
{
    public const string ToolID = "Stone";
    private const float Pause = 0.5f;

    /// <summary>The health at which each of the materials comes on.</summary>
    private static readonly float[] CrackStages = [8, 6, 3];

    private static readonly PerRun<List<DestroyedWall>> Standing = new(() => []);

    public required float _maxHealth;
    public required MeshRenderer _meshRenderer;
    public required Material[] _materials;
    public required Template _particleTemplate;
    public required AudioSource[] _sfx;
    public required Template _destroySFX;
    public required Template _destroyWallTemplate;

    private float _health;
    private int _sfxIndex;
    private Routine? _damageRoutine;
    private Routine? _startRoutine;

    /// <summary>Whether any wall is unbroken in a loaded cell, be it shown or cached.</summary>
    public static bool AnyStands => Standing.Value.Count > 0;

    public void Damage(DamageContext damageContext)
    {
        // Health is 0 until OnStart fills it, so blows before then are ignored too.
        if (damageContext.weaponItem?.ItemID != ToolID || !IsAlive())
            return;

        _health--;
        // The match is exact, so a stage shows only if health lands on it: from 10, the second
        // blow gives 8 and material 0, the fourth 6 and material 1, the seventh 3 and material 2.
        if (Array.IndexOf(CrackStages, _health) is >= 0 and var stage)
            _meshRenderer.Materials = [_materials[stage]];
        // Comes after the swap, so the highlight is cleared on the material now in place.
        StopPulsing();
        _sfx[_sfxIndex++ % _sfx.Length].Play();

        if (_health <= 0)
        {
            Die();
            return;
        }

        // An earlier shake left running would reset the blend partway through the new one.
        Stop(_damageRoutine);
        _damageRoutine = Run(Shake());
    }

    public void Die()
    {
        _destroyWallTemplate.Create(Transform.Position, Quaternion.Identity);
        _destroySFX.Create(Transform.Position, Quaternion.Identity);
        Object.Destroy();
    }

    public void DamageBlocked(DamageContext damageContext) { }

    public bool IsHostile() => true;

    public bool IsHostileAgainstPC() => true;

    public bool ShouldDisplayHealthIfHostile() => false;

    public bool IsAlive() => _health > 0;

    public bool IsUnconscious() => false;

    public float GetMaxHP() => _maxHealth;

    public float GetCurrentHP() => _health;

    public string GetEntityName() => "";

    public string GetEntityID() => "";

    public Entity? GetEntity() => null;

    public bool Bleeds() => true;

    public void InstantiateBlood(Vector3 position) => _particleTemplate.Create(position, Quaternion.Identity);

    public bool IsTarnAI() => false;

    protected override void OnCreate() => Standing.Value.Add(this);

    protected override void OnStart()
    {
        _health = _maxHealth;
        _startRoutine = Run(Pulse());
    }

    protected override void OnDestroy() => Standing.Value.Remove(this);

    private void Set(string blend, float value) => _meshRenderer.OwnMaterial.SetFloat(blend, value);

    private void StopPulsing()
    {
        Stop(_startRoutine);
        _startRoutine = null;
        Set(Material.HighlightBlend, 0);
    }

    private IEnumerator<Wait> Pulse()
    {
        // The goal alternates between 1 and 0 without end, at one unit a second: a second up, half
        // a second's rest, a second down, and rest again. StopPulsing ends it.
        for (var (blend, goal) = (0f, 1f); ; goal = 1 - goal)
        {
            while (blend != goal)
            {
                blend = Maths.MoveTowards(blend, goal, Time.Delta);
                Set(Material.HighlightBlend, blend);
                yield return Wait.Frame;
            }

            yield return Wait.Seconds(Pause);
        }
    }

    private IEnumerator<Wait> Shake()
    {
        Set(Material.ShakeBlend, 0.1f);
        yield return Wait.Seconds(Pause);
        Set(Material.ShakeBlend, 0);
    }
}
