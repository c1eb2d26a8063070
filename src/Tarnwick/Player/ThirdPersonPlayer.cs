namespace Tarnwick.Player;

/// <summary>The player's visible body.</summary>
public sealed class ThirdPersonPlayer : Singleton<ThirdPersonPlayer>
{
    public Animator? m_Animator;
    public BodyData? character;

    protected override DuplicateRule Duplicates => DuplicateRule.KeepQuietly;
}
