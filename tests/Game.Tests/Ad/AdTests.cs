/*
 * Checks how the ad service answers the callers that ask for a rewarded ad, an interstitial or a
 * banner, and what an ad does to game time, sound and the event log. Start builds a run with the
 * service initialised and a scripted ad outcome; the test about an unstarted service skips it.
 * RequestReward and RequestInterstitial append to _answers through their callbacks, so comparing
 * the whole list shows which callback ran, in what order and how often. A test may change the
 * scripted outcome midway, which then applies to later loads.
 */
using Shared.Audio;
using Shared.Database;
using Shared.Service.Ad;
using Shared.Service.Purchase;
using Shared.Utility;
using Velmora.Platform.Ads;

namespace Velmora.Game.Tests.Ad;

public sealed class AdTests
{
    private const string Success = "success";
    private const string Failure = "failure";

    /// <summary>
    /// xUnit creates a new instance for each test case, so the list starts empty and needs no
    /// reset.
    /// </summary>
    private readonly List<string> _answers = [];

    /// <summary>
    /// Both volumes must be exactly 1; one muted channel, or a missing manager, already counts as
    /// sound off.
    /// </summary>
    private static bool IsSoundOn => KVAudioManager.I is { SeVolume: 1f, BgmVolume: 1f };

    [Fact]
    public void A_rewarded_ad_holds_the_game_still_and_silent_and_then_pays_once()
    {
        using var run = Start();
        RequestReward();
        run.Step(2);
        // Taken once the ad is up, so that an equal value after a further second of running shows
        // the game clock standing still.
        var gameTime = Time.Now;
        run.Ads.Click();
        run.Run(1f);
        Assert.Equal((gameTime, false), (Time.Now, IsSoundOn));

        // A second request, and a failed load of the next ad, must not disturb the answer.
        AdService.I.ShowRewardVideoAd(RewardVideoAdType.None, null, () => _answers.Add("second refused"), default);
        Assert.False(IsSoundOn);
        run.Outcomes.Ads.Outcome = AdOutcome.NoFill;
        run.WatchAd();
        run.Run(10f);

        // The refusal comes first because the second request is answered while the first ad is
        // still running.
        Assert.Equal(["second refused", Success], _answers);
        Assert.Equal((1f, true), (Time.Scale, IsSoundOn));
        // The second opportunity belongs to the refused request, which is logged although no view
        // follows it.
        Assert.Equal(
            ["rewarded_ad_opportunity", "ad_view", "ad_clicked", "rewarded_ad_opportunity"],
            run.Events("ads").Select(e => e.Name));
        Assert.Single(run.Events(), e => e.Name == "ad_impression" && e.Params.Contains("HeartAdd"));
    }

    /// <summary>
    /// A notice is expected only where no ad could be had; in the Shown row the player closes the
    /// ad himself, so there is nothing to tell.
    /// </summary>
    [Theory]
    [InlineData(AdOutcome.NoFill, 1)]
    [InlineData(AdOutcome.FailsToShow, 1)]
    [InlineData(AdOutcome.NeverShows, 1)]
    [InlineData(AdOutcome.Shown, 0)]
    public void A_rewarded_ad_that_fails_or_is_closed_early_answers_once_and_the_next_one_works(
        AdOutcome outcome, int notices)
    {
        using var run = Start(outcome);
        using var told = Messages.Receive<RewardedAdUnavailableMessage>().ToLiveList();
        RequestReward();
        run.Run(0.5f);
        run.Ads.Close();
        run.Run(10f);
        Assert.Equal([Failure], _answers);
        Assert.Equal(notices, told.Count);
        Assert.True(IsSoundOn);

        run.Outcomes.Ads.Outcome = AdOutcome.Shown;
        run.Until(AdService.I.IsRewardReady);
        RequestReward();
        run.WatchAd();
        Assert.Equal([Failure, Success], _answers);
    }

    [Fact]
    public void Before_the_service_has_started_requests_fail_at_once_and_no_event_is_sent()
    {
        // Built without Start, so InitSdk has not run. The rate of 1 keeps chance from being the
        // cause of the interstitial's failure.
        using var run = new TestDatabase();
        run.SetParameter("fullscreen_ad_rate", 1f);

        RequestReward();
        RequestInterstitial();

        Assert.Equal([Failure, Failure], _answers);
        Assert.Empty(run.Events("ads"));
    }

    [Fact]
    public void A_rewarded_ad_does_not_run_on_in_the_background()
    {
        using var run = Start();
        RequestReward();
        run.Step(2);

        run.Runtime.SetBackground(true);
        // One second longer than the ad lasts: if background time counted, the reward would be
        // earned by now and the answer would be a success.
        run.Run(run.Outcomes.Ads.RewardedSeconds + 1f);
        run.Ads.Close();

        Assert.Equal([Failure], _answers);
    }

    [Fact]
    public void Failed_loads_are_retried_ever_more_slowly_until_one_succeeds()
    {
        using var run = Start(AdOutcome.NoFill);
        // The wait doubles from 2 seconds and stays at 64; the seventh value is there to show that
        // limit.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Enumerable.Range(0, 7).Select(_ => SecondsToNextRequest()));

        run.Outcomes.Ads.Outcome = AdOutcome.Shown;
        run.Until(AdService.I.IsRewardReady);
        // Set while a loaded ad is ready, so that ad still pays and the load after it fails. A
        // wait of 2 again shows that a success resets the doubling.
        run.Outcomes.Ads.Outcome = AdOutcome.NoFill;
        RequestReward();
        run.WatchAd();
        Assert.Equal(2, SecondsToNextRequest());

        int SecondsToNextRequest()
        {
            var slot = run.Ads[AdFormat.Rewarded];
            var (start, requests) = (Time.Now, slot.Requests);
            // The limit of 70 seconds leaves room for the longest wait of 64.
            run.Until(() => slot.Requests > requests, seconds: 70f);
            return (int)Math.Round(Time.Now - start);
        }
    }

    [Fact]
    public void Interstitials_keep_away_from_the_start_from_each_other_and_from_who_paid()
    {
        using var run = Start();
        run.SetParameter("fullscreen_ad_show_game_start_time", 60.9f);
        run.SetParameter("fullscreen_ad_interval", 30f);
        DBModel.I.Player.PlayerInfo.Value.GameStartedAt = KVTimeUtil.GetNow();
        // The parameter of 60.9 opens at 60, so its fraction is dropped.
        AssertOpensAfter(60);

        RequestInterstitial();
        Assert.False(IsSoundOn);
        run.WatchAd();
        Assert.Equal([Success], _answers);
        Assert.True(IsSoundOn);
        AssertOpensAfter(30);

        AdService.I.ShowBannerBottom();
        Assert.True(run.Ads[AdFormat.Banner].IsBannerVisible.Value);
        PlayerPurchaseProductService.I.SetNoAds();
        // Asked for again after the purchase, so the banner must both vanish and refuse to return,
        // while rewarded ads stay available.
        AdService.I.ShowBannerBottom();
        run.Step();
        RequestInterstitial();
        Assert.Equal([Success, Failure], _answers);
        Assert.False(run.Ads[AdFormat.Banner].IsBannerVisible.Value);
        Assert.True(AdService.I.IsRewardReady());

        void AssertOpensAfter(int seconds)
        {
            // Checks both sides of the limit: for 60 it must be closed at 59 seconds and open at
            // 60.
            run.Clock.Advance(TimeSpan.FromSeconds(seconds - 1));
            Assert.False(AdService.I.CanShowFullScreenAd());
            run.Clock.Advance(TimeSpan.FromSeconds(1));
            Assert.True(AdService.I.CanShowFullScreenAd());
        }
    }

    /// <summary>
    /// Half of 2000 is 1000, and the margin of 100 is over four standard deviations, so chance
    /// hardly fails it. At 0.99 all 2000 must pass, not about 1980.
    /// </summary>
    [Theory]
    [InlineData(0f, 0, 0)]
    [InlineData(0.01f, 1, 40)]
    [InlineData(0.5f, 900, 1100)]
    [InlineData(0.99f, 2000, 2000)]
    public void The_rate_decides_how_many_of_2000_interstitials_pass(float rate, int least, int most)
    {
        using var run = Start();
        run.SetParameter("fullscreen_ad_rate", rate);

        Assert.InRange(Enumerable.Range(0, 2000).Count(_ => AdService.I.CanShowFullScreenAd()), least, most);
    }

    [Theory]
    [InlineData(AdOutcome.NoFill)]
    [InlineData(AdOutcome.FailsToShow)]
    [InlineData(AdOutcome.NeverShows)]
    public void An_interstitial_that_does_not_appear_answers_once_and_starts_no_interval(AdOutcome outcome)
    {
        using var run = Start(outcome);

        RequestInterstitial();
        run.Run(10f);

        Assert.Equal([Failure], _answers);
        Assert.True(IsSoundOn);
        Assert.Equal(0, DBModel.I.Player.PlayerInfo.Value.LastFullScreenAdWatchedAt);
    }

    private static TestDatabase Start(AdOutcome outcome = AdOutcome.Shown)
    {
        var run = new TestDatabase();
        run.SetParameter("fullscreen_ad_rate", 1f);
        run.SetParameter("reward_video_ad_result_timeout", 0f);
        // Set before InitSdk, so that the first load already meets this outcome.
        run.Outcomes.Ads.Outcome = outcome;
        run.Add<KVAudioManager>();
        AdService.I.InitSdk();
        run.Until(() => AdService.I.IsMaxInitialized);
        run.Step();
        return run;
    }

    private void RequestReward() => AdService.I.ShowRewardVideoAd(
        RewardVideoAdType.HeartAdd, () => _answers.Add(Success), () => _answers.Add(Failure), default);

    private void RequestInterstitial() =>
        AdService.I.ShowFullScreenAd(() => _answers.Add(Success), () => _answers.Add(Failure));
}
