using System.Collections;
using Satchel.Scenes;

namespace Satchel.Frontend;

/// <summary>The boot scene: starts the analytics service and opens the main menu 8 s of game time later.</summary>
public sealed class emptyscene : Behaviour
{
    public const float MenuDelay = 8f;

    protected override void Start()
    {
        StartAnalytics();
        StartCoroutine(OpenMenu());
    }

    private void StartAnalytics()
    {
        var service = Engine.Analytics;
        var log = Engine.Log;
        // The check completes on the service's worker thread; what follows it touches only the service and the log.
        _ = service.CheckAndFixDependenciesAsync()
            .ContinueWith(check => Report(service, log, check), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
    }

    private static void Report(AnalyticsService service, Log log, Task<DependencyStatus> check)
    {
        if (!check.IsCompletedSuccessfully)
        {
            log.Error("Could not resolve all analytics dependencies: " + (check.Exception?.GetBaseException().Message ?? "the check was cancelled"));
            return;
        }
        if (check.Result == DependencyStatus.Available)
        {
            service.SetAnalyticsCollectionEnabled(true);
            log.Info("Analytics initialized");
        }
        else
        {
            log.Error("Could not resolve all analytics dependencies: " + check.Result);
        }
    }

    private IEnumerator OpenMenu()
    {
        yield return WaitForSeconds.Of(MenuDelay);
        Engine.Scenes.LoadScene(SceneNames.MainMenu);
    }
}
