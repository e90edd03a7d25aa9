using System.Diagnostics;
using System.Globalization;
using Shared.Config;
using Shared.OutGame.Shop;
using Shared.Service.OutGame.Shop;
using Shared.UI;
using Shared.UI.Popups;
using Velmora.Desktop.Tests.Driving;
using Velmora.Game;
using Velmora.Platform.Ads;
using Velmora.Platform.Reporting;
using Velmora.Platform.Store;

namespace Velmora.Desktop.Tests.Durability;

/// <summary>
/// Runs the real start-up to home, where, once nothing asks, it buys the Special Pack as its shop entry does and
/// presses Buy on the store's sheet. Then the game dies at the moment that it is given: that many milliseconds after
/// Buy, or right after an event of that name has gone out, killed as the system would kill it. Given no moment, it only
/// says when its start has settled. The hurried player of <see cref="Autoplay"/> answers every popup on the way.
/// </summary>
public sealed class Shopper : Component
{
    public const string Name = "Shopper";

    /// <summary>What the console says once Buy is pressed, and once a start without a purchase has settled.</summary>
    public const string Bought = "moment: bought", Settled = "moment: settled";

    /// <summary>The Special Pack, which can be bought again and again.</summary>
    public const int ShopId = 2;

    private const string MomentVariable = "VELMORA_DIE_AT";

    /// <summary>How long home stands still before the purchase, or before a start counts as settled.</summary>
    private const float Calm = 1.5f;

    private static readonly string? Moment = Environment.GetEnvironmentVariable(MomentVariable);

    private ShopModel? _shop;
    private bool _isDone;
    private float _calm;

    /// <summary>Whether Buy has been pressed in this run.</summary>
    private static bool IsBought { get; set; }

    /// <param name="folder">The data folder.</param>
    /// <param name="moment">Milliseconds after Buy, or the name of an event; none to buy nothing.</param>
    public static GameProcess Start(string folder, string? moment) =>
        new(["--data-dir", folder, "--scene", Name], [.. Autoplay.Environment, (MomentVariable, moment)]);

    protected override void OnUpdate()
    {
        var runtime = Runtime.Current;
        if (_isDone || runtime.Scenes.Active.Name != GlobalSceneName.Home_OutGame
            || GlobalUI.Instance is not { Interlude.Owner.IsActive: false }
            || runtime.Scenes.Find<BasePopup>() is not null)
        {
            _calm = 0;
            return;
        }

        var store = (LocalStore)runtime.Get<IStore>();
        if (store.Checkout.CurrentValue is not null)
        {
            _isDone = IsBought = true;
            store.Buy();
            Console.WriteLine(Bought);
            if (int.TryParse(Moment, CultureInfo.InvariantCulture, out var milliseconds))
            {
                DieAfter(milliseconds);
            }
        }
        else if (_shop is null && (_calm += Time.Delta) >= Calm)
        {
            if (Moment is null)
            {
                _isDone = true;
                Console.WriteLine(Settled);
                return;
            }

            _shop = new ShopModel(BuyRouteType.Home);
            _shop.BuyWithPurchase(_shop.GetShopData(ShopId)!);
        }
    }

    [Scene(Name)]
    private static SceneObject[] Build()
    {
        var runtime = Runtime.Current;
        runtime.Provide<IAnalytics>(new DyingAnalytics(runtime.Get<IAnalytics>()));
        runtime.Provide<IAttribution>(new DyingAttribution(runtime.Get<IAttribution>()));
        var owner = SceneObject.With<StartUpWitness>().Owner;
        owner.Add<Autoplay>();
        owner.Add<Shopper>();
        owner.KeepAcrossScenes();
        runtime.Provide(GameHost.Current with { Scene = GlobalSceneName.Home_OutGame });
        runtime.Scenes.Load(GlobalSceneName.Loading);
        return [];
    }

    private static void DieAfter(int milliseconds)
    {
        var bought = Stopwatch.GetTimestamp();
        new Thread(() =>
        {
            Thread.Sleep(Math.Max(0, milliseconds - (int)Stopwatch.GetElapsedTime(bought).TotalMilliseconds));
            Die();
        })
        { IsBackground = true }.Start();
    }

    private static void DieIfDue(string eventName)
    {
        if (IsBought && eventName == Moment)
        {
            Die();
        }
    }

    private static void Die() => Process.GetCurrentProcess().Kill();

    private sealed class DyingAnalytics(IAnalytics analytics) : IAnalytics
    {
        public bool IsCollectionEnabled
        {
            get => analytics.IsCollectionEnabled;
            set => analytics.IsCollectionEnabled = value;
        }

        public Task<bool> CheckDependencies() => analytics.CheckDependencies();

        public Task<string> GetInstallationToken() => analytics.GetInstallationToken();

        public void SetUserId(string userId) => analytics.SetUserId(userId);

        public void SetUserProperty(string name, string value) => analytics.SetUserProperty(name, value);

        public void LogEvent(string name, params IEnumerable<EventParameter> parameters)
        {
            analytics.LogEvent(name, parameters);
            DieIfDue(name);
        }
    }

    private sealed class DyingAttribution(IAttribution attribution) : IAttribution
    {
        public bool IsOptedIn
        {
            get => attribution.IsOptedIn;
            set => attribution.IsOptedIn = value;
        }

        public void Connect(string apiKey) => attribution.Connect(apiKey);

        public void SetCustomerUserId(string userId) => attribution.SetCustomerUserId(userId);

        public void SubscribeImpressions(Observable<AdImpression> impressions) =>
            attribution.SubscribeImpressions(impressions);

        public void SendEvent(string name) => attribution.SendEvent(name);

        public void SendTransaction(AttributedPurchase purchase)
        {
            attribution.SendTransaction(purchase);
            DieIfDue("transaction");
        }
    }
}
