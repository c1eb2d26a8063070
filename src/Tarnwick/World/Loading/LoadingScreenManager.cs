/*
 * Takes the scene names that were put into LoadingScreenInfo before this screen starts, and loads
 * them in two batches, priority first. StartLoading covers the stage and leads to BeginLoads,
 * which runs IsLoadingFinished; that calls LoadAll for each batch, waits for WorldManager and ends
 * with OnLoadEnds. Both batches add to the same scenesLoaded and totalScenes, so the bar runs once
 * from 0 to 1 over all scenes.
 */
namespace Tarnwick.World.Loading;

/// <summary>Loads the queued scenes behind a progress bar, waits until the world is quiet, and unloads its own scene.</summary>
public sealed class LoadingScreenManager : Singleton<LoadingScreenManager>
{
    public bool isFinished;
    public required SceneObject loadingText;

    /// <summary>Plays "FadeIn" and "FadeOut" round a change of picture.</summary>
    public ClipPlayer? fadeInOut;

    public List<SceneObject> loadingScreens = [];
    public readonly Stack<SceneObject> usedLoadingScreens = [];
    public Slider? slider;
    public readonly List<SceneOperation> priorityOperations = [];
    public readonly List<SceneOperation> operations = [];
    public SceneObject? previousObj;

    private int totalScenes;
    private int scenesLoaded;

    protected override DuplicateRule Duplicates => DuplicateRule.TakeOver;

    public void StartLoading()
    {
        Stage.IsCovered = true;
        loadingScreens.ForEach(usedLoadingScreens.Push);
        loadingText.SetActive(true);
        UpdateProgressSlider(0);
        slider.Live()?.Object.SetActive(true);

        // With an ad manager, no scene starts to load until it calls BeginLoads back.
        if (AdManager.Instance is { } ads)
            ads.ShowInterstitial(BeginLoads);
        else
            BeginLoads();
    }

    public void StartLoadingAfterTime(float time) => CallAfter(time, StartLoading);

    public IEnumerator<Wait> UseLoadingScreen(SceneObject obj)
    {
        fadeInOut.Live()?.Play("FadeIn");
        while (fadeInOut.Live() is { IsPlaying: true })
            yield return Wait.Frame;

        // The pictures are swapped only after "FadeIn" has ended. On the first call there is no
        // previous one to switch off.
        previousObj.Live()?.SetActive(false);
        fadeInOut.Live()?.Play("FadeOut");
        obj.SetActive(true);
        while (obj.Get<ClipPlayer>() is { IsPlaying: true })
            yield return Wait.Frame;
        previousObj = obj;
    }

    public void UpdateProgressSlider(float progress) => slider.Live()?.Value = Maths.Clamp01(progress);

    public void OnLoadEnds()
    {
        // The lists outlive this scene, so they are emptied here; otherwise the next loading
        // screen would load the same scenes again.
        LoadingScreenInfo.Clear();
        isFinished = true;
        Stage.IsCovered = false;
        AdManager.Instance?.ToggleBanner(false);
        AdManager.Instance?.ToggleBanner(true);
        Stage.Unload(SceneNames.LoadingScreen);
    }

    protected override void OnStart() => StartLoading();

    /// <summary>
    /// Also lifts the cover when the screen is switched off before OnLoadEnds is reached.
    /// </summary>
    protected override void OnDisable() => Stage.IsCovered = false;

    private void BeginLoads()
    {
        isFinished = false;
        Run(IsLoadingFinished());
    }

    private IEnumerator<Wait> IsLoadingFinished()
    {
        (totalScenes, scenesLoaded) = (LoadingScreenInfo.whatToLoadPriority.Count + LoadingScreenInfo.whatToLoad.Count, 0);
        // For a door the total is 0, and only the wait for WorldManager remains.
        if (totalScenes > 0)
        {
            yield return Run(LoadAll([.. LoadingScreenInfo.whatToLoadPriority], priorityOperations));
            yield return Run(LoadAll([.. LoadingScreenInfo.whatToLoad], operations));
        }

        UpdateProgressSlider(1);
        while (WorldManager.instance is { isLoading: true })
            yield return Wait.Frame;
        OnLoadEnds();
    }

    private IEnumerator<Wait> LoadAll(string[] names, List<SceneOperation> running)
    {
        foreach (var name in names)
        {
            running.Add(Stage.Load(name, LoadMode.Added));
            yield return Wait.Frame;
        }

        while (running.Count > 0)
        {
            // A finished load leaves the list and counts as 1 from then on: with 4 scenes in all,
            // 1 finished and two running at 0.5 and 0.25, the bar stands at 1.75 / 4, about 0.44.
            scenesLoaded += running.RemoveAll(static operation => operation.IsDone);
            if (running.Count > 0)
                UpdateProgressSlider((running.Sum(static operation => operation.Progress) + scenesLoaded) / totalScenes);
            yield return Wait.Frame;
        }
    }
}
