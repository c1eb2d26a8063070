using Tarnwick.Content.Art.Sounds;

namespace Tarnwick.Content.Scenes.Start;

/// <summary>The objects that last for the whole run. A scene that adds them a second time loses its copies.</summary>
public static class StartUp
{
    public static void AddTo(Scene scene)
    {
        var core = scene.Add("Core");
        core.Add<Core>();
        core.Add<FPSLocker>();
        core.AddChild("AudioVolume").Add<AudioVolumeService>();
        core.AddChild("Ads").With(new AdManager()).Add<AnalyticsHandlerToSendEvents>();
        var music = core.AddChild("Music");
        music.Add(new MusicPlayer { _audioSource = music.Add(new AudioSource { Group = AudioMixer.Music, Loop = true }) });

        scene.Add("SaveSystemManager").Add<SaveSystemManager>();
    }

    public static void AddMenuMusic(Scene scene) =>
        scene.Add("Music").Add(new PlayMusic { _music = SoundBank.Named("MusicMenu") });
}
