namespace Tarnwick.Npc.Mounts;

// The hooves: a walking loop and a running one, on the mount's own source.
public sealed partial class MountAI
{
    /// <remarks>
    /// A walk loop that gives way to running is only forgotten here; the check for standing still that follows silences it
    /// should the mount have stopped.
    /// </remarks>
    public void HandleMountSounds()
    {
        if (!playingSound)
        {
            StartHoofbeats();
        }
        else if (playingWalking && !isWalking)
        {
            playingSound = playingWalking = false;
        }
        else if (!isAlive)
        {
            StopHoofbeats();
            return;
        }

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
