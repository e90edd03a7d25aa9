using System.Text.Json;
using Velmora.Platform;
using Velmora.Platform.Ads;
using Velmora.Platform.Reporting;
using Velmora.Platform.Store;

namespace Velmora.Harness;

/// <summary>Steers the outside services' stand-ins of a test's run, and reads what they were told.</summary>
public static class StandInExtensions
{
    extension(TestRuntime run)
    {
        /// <summary>How the stand-ins answer; a change outlasts a restart.</summary>
        public StandInSettings Outcomes => run.Host.Settings.StandIns;

        public LocalStore Store => run.Runtime.Get<LocalStore>();

        public LocalAds Ads => run.Runtime.Get<LocalAds>();

        /// <summary>Waits for the purchase sheet and buys what is on it.</summary>
        public void Pay()
        {
            run.Until(() => run.Store.Checkout.CurrentValue is not null);
            run.Store.Buy();
        }

        /// <summary>Waits for a full-screen ad, sits through it and closes it.</summary>
        public void WatchAd()
        {
            run.Until(() => run.Ads.Showing.CurrentValue is { IsFinished: true });
            run.Ads.Close();
        }

        /// <summary>The events written so far, of one service or of all, each with its parameters as JSON.</summary>
        public List<(string Name, string Params)> Events(string? service = null)
        {
            var path = Path.Combine(run.DataFolder, EventLog.FileName);
            return
            [
                .. from line in File.Exists(path) ? File.ReadAllLines(path) : []
                   let entry = JsonElement.Parse(line)
                   where service is null || entry.GetProperty("service").ValueEquals(service)
                   select (entry.GetProperty("event").ToString(), entry.GetProperty("params").GetRawText()),
            ];
        }
    }
}
