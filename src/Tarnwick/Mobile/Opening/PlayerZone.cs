namespace Tarnwick.Mobile.Opening;

/// <summary>A trigger that heeds only the player.</summary>
public abstract class PlayerZone : Component
{
    protected sealed override void OnTriggerEnter(Collider other)
    {
        if (other.TryGet<TarnPlayer>(out var player))
            OnPlayerEnters(player);
    }

    protected abstract void OnPlayerEnters(TarnPlayer player);
}
