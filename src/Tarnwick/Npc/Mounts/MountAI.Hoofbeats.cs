namespace Tarnwick.Npc.Mounts;

// The hooves: a walking loop and a running one, on the mount's own source.
public sealed partial class MountAI
{
    public void HandleMountSounds()
    {
        if (!playingSound)
            StartHoofbeats();
        else if (!playingWalking && !isAlive)
            StopHoofbeats();
        else if (playingWalking && !isWalking)
            playingSound = playingWalking = false;
        else if (playingWalking && !isAlive)
            StopHoofbeats();
        else
            StopWhenStill();
    }

    private void StartHoofbeats()
    {
        if (isWalking && !isStopped)
            Loop(walkSound, walking: true);
        if ((!isWalking && !isStopped) || (playerMounting && BodySpeed > StillSpeed))
            Loop(runSound, walking: false);
    }

    private void StopWhenStill()
    {
        if (playerMounting ? BodySpeed <= StillSpeed : isStopped)
            StopHoofbeats();
    }

    private void Loop(AudioClip? clip, bool walking)
    {
        (playingSound, playingWalking) = (true, walking);
        audioSource.Loop = true;
        audioSource.Play(clip);
    }

    private void StopHoofbeats()
    {
        playingSound = false;
        audioSource.Loop = false;
        audioSource.Stop();
    }
}
