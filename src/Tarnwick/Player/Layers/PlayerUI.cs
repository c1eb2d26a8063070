/*
 * Shows the player's vitals on the bars and runs his hit sounds and screen fades. Bar values are
 * written after each frame, but the maximums only in UpdateHealthStaminaGUI, so it must be called
 * again when a maximum changes. Fades are routines that work on the alpha of one image.
 */
namespace Tarnwick.Player.Layers;

/// <summary>The player's side of the HUD: the three bars, the sound of a hit that lands, and screen fades.</summary>
public class PlayerUI : PlayerInteractor
{
    public required SceneObject fadeInOutObject;
    public required Image fadeInOutImage;

    /// <summary>The first is never played.</summary>
    public List<AudioClip?> hitSounds = [];

    public void UpdateHealthStaminaGUI()
    {
        uiManager.playerHealthSlider.Max = playerAttributes.MaxHealth;
        uiManager.playerStaminaSlider.Max = playerAttributes.MaxStamina;
        uiManager.playerManaSlider.Max = playerAttributes.MaxMana;
        ShowVitals();
    }

    public void OnPlayerHits()
    {
        // Counting from 1 passes over the first clip, and the upper bound has to be exclusive for
        // the index to stay in range. A null entry stays silent.
        if (hitSounds.Count > 1 && hitSounds[Dice.Range(1, hitSounds.Count)] is { } sound)
            GameAudioManager.instance?.PlayOneShot(AudioSources.UISounds, sound);
    }

    /// <param name="fadeOut">Whether the black image goes away, rather than comes.</param>
    public void FadeScreen(bool fadeOut, float duration) => Run(fadeOut ? Fade(1, 0, duration) : Fade(0, 1, duration));

    protected override void OnStart()
    {
        base.OnStart();
        UpdateHealthStaminaGUI();
    }

    protected override void OnAfterFrame()
    {
        base.OnAfterFrame();
        ShowVitals();
    }

    private void ShowVitals()
    {
        uiManager.playerHealthSlider.Value = playerAttributes.CurHealth;
        uiManager.playerStaminaSlider.Value = playerAttributes.CurStamina;
        uiManager.playerManaSlider.Value = playerAttributes.CurMana;
    }

    private IEnumerator<Wait> Fade(float from, float to, float duration)
    {
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            fadeInOutImage.Color = fadeInOutImage.Color with { A = Maths.Lerp(from, to, elapsed / duration) };
            yield return Wait.Frame;
        }

        // The loop stops short of the end value, so it is set here. A duration of 0 skips the loop
        // and comes straight to this.
        fadeInOutImage.Color = fadeInOutImage.Color with { A = to };
    }
}
