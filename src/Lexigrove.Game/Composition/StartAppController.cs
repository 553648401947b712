using Lexigrove.Engine.Rendering;
using Lexigrove.Game.Dialogs.Consent;
using Lexigrove.Game.Monetisation.Ads;
using Lexigrove.Game.Puzzle.Boards;
using Lexigrove.Game.Shell.Connectivity;
using Lexigrove.Game.Shell.Consent;
using Lexigrove.Game.Shell.Loading;
using Lexigrove.Game.Shell.Remote;
using Lexigrove.Game.Shell.Startup;
using Lexigrove.Services.Consent;

namespace Lexigrove.Game.Composition;

/// <summary>The loading scene: brings the services up one after another behind the splash, then opens the main scene.</summary>
public sealed class StartAppController(Func<ManagerSingletons> buildMainScene)
{
    private readonly SplashProgress _progress = new();
    private readonly SplashView _splash = LoadingScreenController.Instance.SplashView;

    public async Task Run()
    {
        _splash.SetProgress(_progress.Value);
        LoadingScreenController.Instance.ShowLoadingScreenAsync(false, LoadingType.Splash).Forget();
        var bar = Routine.Start(ProgressBarRoutine);
        try
        {
            var mainScene = await LoadMainSceneAsync();
            await Wait.Until(bar);
            await mainScene.Open();
            Log.Info("The main scene is open.");
        }
        // A damaged install ends the game, with no splash to explain it in texts that may be the damaged file.
        catch (Exception exception) when (DamagedInstallException.In(exception) == null)
        {
            bar.Stop();
            Log.Failure(exception);
            // The path is shown whole, for the player to find the log by.
            _splash.ShowFailure(OutsideText.Reason(exception), OutsideText.Escape(App.DataPath("logs")));
        }
    }

    private async Task<ManagerSingletons> LoadMainSceneAsync()
    {
        // The splash is drawn first.
        await Wait.NextFrame();
        var dictionary = Board.PreLoad(LanguageSettings.Instance.Language);
        // The effects would otherwise load in the middle of the first celebration.
        var artLoader = App.Current.Scheduler.RunInBackground(
            () => Array.ConvertAll(["icon/leaf-fill", "fx/star", "fx/rays", "fx/glow", "fx/ribbon"], Sprites.Picture));
        // The splash shows no prose, and a damaged font for it refuses here rather than in the middle of play.
        var prose = App.Current.Scheduler.RunInBackground(() => Label.Measure("0", 1, Font.Regular));
        _progress.StepDone();

        await FirebaseController.Instance.Initialize();
        _progress.StepDone();

        InternetController.Instance.Initialize();
        await AskForConsent();
        await AppServices.Current.Notification.GetPermission();
        await AdsManager.Instance.Initialize();
        _progress.StepDone();

        await dictionary;
        await artLoader;
        await prose;
        var mainScene = buildMainScene();
        _progress.SceneLoaded();
        // The rest of the start-up keeps its own pace: the bar's run, and a frame after each listener of the scene.
        var pace = _progress.SecondsLeft + mainScene.ScenePipeline.Frames / 60f;
        Log.Info($"The main scene is loaded; the start-up's own pace asks for {pace:0.000} s more.");
        return mainScene;
    }

    private async Task AskForConsent()
    {
        var (settings, services) = (ConsentSettings.Current, AppServices.Current);
        var privacy = new DataPrivacyManager(settings, services.Consent, services.Ads,
            showTerms: () => new TermsOfServiceDialogController(settings).Ask());
        await privacy.RunAsync(shown: () => _progress.IsStopped = true);
        _progress.IsStopped = false;
    }

    private async Task ProgressBarRoutine(Routine routine)
    {
        // Motion rather than a wait: the bar moves in every frame until it is full.
        while (!_progress.IsFull)
        {
            // While the player is asked something, the bar stands and the loop may rest.
            await routine.While(() => _progress.IsStopped, _progress.StoppedChanged);
            await routine.NextFrame();
            _progress.Advance(Clock.UnscaledDelta);
            _splash.SetProgress(_progress.Value);
        }
        _splash.SetProgress(1);
        await routine.NextFrame();
    }
}
