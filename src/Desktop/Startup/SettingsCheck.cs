using System.Globalization;
using Shared.API;
using Shared.Config;
using Shared.Service.Analytics;
using Shared.Utility;
using Velmora.Platform;
using Velmora.Platform.Content;
using Velmora.Platform.Links;

namespace Velmora.Desktop.Startup;

/// <summary>Refuses at the start the settings that the game could only fail on later, and far from their cause.</summary>
internal static class SettingsCheck
{
    /// <summary>The settings as the game reads them, or a refusal that names the first setting that is wrong.</summary>
    public static Settings Checked(Settings settings, string dataFolder)
    {
        CheckAddress("contentServerUrl", settings.ContentServerUrl);
        CheckAddress("regionUrl", settings.RegionUrl);
        CheckLink("termsUrl", settings.TermsUrl, ShippedPage.Terms);
        CheckLink("privacyPolicyUrl", settings.PrivacyPolicyUrl, ShippedPage.Privacy);
        CheckSeconds("standIns.store.deferredSeconds", settings.StandIns.Store.DeferredSeconds);
        CheckSeconds("standIns.ads.interstitialSeconds", settings.StandIns.Ads.InterstitialSeconds);
        CheckSeconds("standIns.ads.rewardedSeconds", settings.StandIns.Ads.RewardedSeconds);
        var remoteConfig = Served(settings.RemoteConfig);
        if (settings.KeyFile.Length > 0)
        {
            CheckKeyFile(Path.GetFullPath(Path.Combine(dataFolder, settings.KeyFile)));
        }

        return settings with { RemoteConfig = remoteConfig };
    }

    private static void CheckAddress(string setting, string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || !ContentClient.IsAllowed(uri))
        {
            throw new StartupException(
                $"The setting {setting}, \"{address}\", must be an HTTPS address, or plain HTTP on loopback.");
        }
    }

    /// <summary>A link that the game would refuse to open would leave its button doing nothing.</summary>
    private static void CheckLink(string setting, string address, string page)
    {
        if (!LinkOpener.IsAllowed(address))
        {
            throw new StartupException(
                $"The setting {setting}, \"{address}\", must be an http, https or mailto address, or {page}.");
        }
    }

    private static void CheckSeconds(string setting, float seconds)
    {
        if (seconds < 0)
        {
            throw new StartupException(
                $"The setting {setting}, {seconds.ToString(CultureInfo.InvariantCulture)}, must be a number of seconds, " +
                "0 or more.");
        }
    }

    /// <summary>
    /// The remote configuration as the game reads it: the keys that it knows, and an environment that has master data,
    /// each as the game spells it, whatever the case of the settings.
    /// </summary>
    private static Dictionary<string, string> Served(Dictionary<string, string> remoteConfig)
    {
        var served = new Dictionary<string, string>();
        foreach (var (key, value) in remoteConfig)
        {
            var known = FirebaseService.RemoteConfigKeys.FirstOrDefault(
                name => name.Equals(key, StringComparison.OrdinalIgnoreCase)) ?? throw new StartupException(
                $"The setting remoteConfig.{key} is no key that the remote configuration serves; it serves " +
                $"{string.Join(" and ", FirebaseService.RemoteConfigKeys)}.");
            if (!served.TryAdd(known, known == GlobalParameter.MasterEnvKey ? Environment(value) : value))
            {
                throw new StartupException($"The setting remoteConfig.{key} is given twice (keys are read in any case).");
            }
        }

        return served;
    }

    private static string Environment(string name)
    {
        var known = Enum.GetValues<MasterEnvType>().Where(URL.HasGameMaster).Select(env => env.ToString()).ToArray();
        var tests = known.Where(env => env.StartsWith("test", StringComparison.Ordinal)).ToArray();
        var list = $"{string.Join(", ", known.Except(tests))} or {tests[0]} to {tests[^1]}";
        return known.FirstOrDefault(env => env.Equals(name, StringComparison.OrdinalIgnoreCase))
            ?? throw new StartupException(
                $"The setting remoteConfig.{GlobalParameter.MasterEnvKey}, \"{name}\", must be {list}: an environment " +
                "that has master data.");
    }

    private static void CheckKeyFile(string path)
    {
        if (EasySaveUtility.ReadKeyFile(path, out var fault) is null)
        {
            throw new StartupException($"The setting keyFile names the key file {path}, which {fault}.");
        }
    }
}
