using Shared.Config;
using Shared.MVVM;
using Shared.Service.Foundation;
using Velmora.Platform.Ads;
using Velmora.Platform.RemoteConfig;
using Velmora.Platform.Reporting;

namespace Shared.Service.Analytics;

/// <summary>Starts the analytics service, and speaks to the remote configuration and the crash reporter.</summary>
public sealed class FirebaseService : Singleton<FirebaseService>
{
    public const string AB_TEST_VERSION_ID_KEY = "ab_test_version_id";

    /// <summary>The keys of the remote configuration that the game reads.</summary>
    public static readonly IReadOnlyList<string> RemoteConfigKeys = [GlobalParameter.MasterEnvKey, AB_TEST_VERSION_ID_KEY];

    private const float RemoteConfigTimeOutSeconds = 10f;

    private bool _isRemoteConfigAnswered;
    private Task? _remoteConfigWait;

    private static IAnalytics Analytics => Runtime.Current.Get<IAnalytics>();

    private static IRemoteConfig RemoteConfig => Runtime.Current.Get<IRemoteConfig>();

    private static ICrashReporter CrashReporter => Runtime.Current.Get<ICrashReporter>();

    /// <summary>Starts the services and returns at once; <see cref="RemoteConfigsReady"/> waits for them.</summary>
    public void InitFirebaseSDK() => Start().Forget();

    /// <summary>
    /// Waits until the remote configuration has answered, with its values or with a failure that leaves the defaults,
    /// for 10 seconds at most; a later call waits no more.
    /// </summary>
    public Task RemoteConfigsReady() => _remoteConfigWait ??= WaitForRemoteConfig();

    public string GetRemoteConfigValue(string key) => RemoteConfig.GetString(key);

    public string GetABTestVersionId() => GetRemoteConfigValue(AB_TEST_VERSION_ID_KEY);

    public void SetPrevMasterEnv(string value) => Analytics.SetUserProperty("prev_master_env", value);

    public void OnAdRevenuePaidEvent(string adUnitId, AdImpression impressionData) =>
        FirebaseAnalyticsService.I.OnAdRevenuePaidEvent(adUnitId, impressionData);

    public void SetShareMyData(bool enable)
    {
        CrashReporter.IsCollectionEnabled = enable;
        Analytics.IsCollectionEnabled = enable;
    }

    /// <summary>Files a fatal report. The application keeps running, and it is for the caller to stop.</summary>
    public void SendExceptionAsFatal(string message)
    {
        CrashReporter.AddLogLine("強制的に致命的なエラーとしてFirebaseにエラーログを送信する");
        CrashReporter.ReportsUncaughtAsFatal = true;
        CrashReporter.ReportUncaught(new InvalidOperationException(message));
    }

    private async Task WaitForRemoteConfig()
    {
        if (!await Wait.Until(() => _isRemoteConfigAnswered, RemoteConfigTimeOutSeconds, Runtime.Current.Lifetime))
        {
            AnalyticsService.I.SendEvent(AnalyticsEventNameUtil.Misc.FirebaseRemoteConfigFetchTimeout);
        }
    }

    private async Task Start()
    {
        if (await Analytics.CheckDependencies())
        {
            LoadRemoteConfig().Forget();
            Analytics.SetUserId(PlayerService.I.UserId);
        }
        else
        {
            GiveUpRemoteConfig("the analytics service could not start");
        }
    }

    private async Task LoadRemoteConfig()
    {
        RemoteConfig.SetDefaults(new Dictionary<string, string>
        {
            [GlobalParameter.MasterEnvKey] = nameof(MasterEnvType.prd),
        });
        if (await RemoteConfig.Fetch())
        {
            await RemoteConfig.Activate();
            Analytics.GetInstallationToken().Forget();
            _isRemoteConfigAnswered = true;
        }
        else
        {
            GiveUpRemoteConfig("its values could not be fetched");
        }
    }

    /// <summary>A service that has failed will not answer later, so the start-up waits for it no longer.</summary>
    private void GiveUpRemoteConfig(string reason)
    {
        Log.Error($"The remote configuration keeps its defaults, as {reason}.");
        _isRemoteConfigAnswered = true;
    }
}
