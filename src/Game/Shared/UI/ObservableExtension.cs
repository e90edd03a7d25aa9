/*
 * Builds button behaviour out of a stream of clicks: SubscribeAsBtn goes through DoBtn, which
 * throttles, then plays the effects, and only then lets the action run. The overloads for a Button
 * do the same with its OnClick. The caller owns the returned subscription and must dispose of it.
 */
using Shared.Audio;
using Shared.Config;
using Shared.Vibration;
using Velmora.Engine.UI;

namespace Shared.UI;

/// <summary>Makes a stream of clicks behave as the game's buttons do.</summary>
public static class ObservableExtension
{
    extension<T>(Observable<T> stream)
    {
        /// <summary>Passes an event and drops those that follow hard upon it.</summary>
        public Observable<T> DefendChattering() =>
            stream.ThrottleFirst(TimeSpan.FromSeconds(GlobalParameter.DefendChatteringDuringSec));

        // The effects run before the event goes on to the subscriber, and a manager that has no
        // instance is passed over.
        public Observable<T> PlaySEAndVibrate(bool isPlaySE = true, bool isPlayVibrate = true) => stream.Do(_ =>
        {
            if (isPlaySE)
            {
                KVAudioManager.Instance?.PlayDefaultButtonSE();
            }

            if (isPlayVibrate)
            {
                KVVibrateManager.Instance?.PlayVibrate(VibrateType.Selection);
            }
        });

        // The throttle comes before the effects, so a dropped click is silent too: with a window
        // of 0.5 seconds, clicks at 0 and 0.2 give one sound and one action.
        public Observable<T> DoBtn(bool isPlaySE = true, bool isPlayVibrate = true) =>
            stream.DefendChattering().PlaySEAndVibrate(isPlaySE, isPlayVibrate);

        // With a null action the click still has its sound and vibration.
        public IDisposable SubscribeAsBtn(Action<T>? action, bool isPlaySE = true, bool isPlayVibrate = true) =>
            stream.DoBtn(isPlaySE, isPlayVibrate).Subscribe(value => action?.Invoke(value));

        public IDisposable SubscribeAsBtn(Action action, bool isPlaySE = true, bool isPlayVibrate = true) =>
            stream.SubscribeAsBtn(_ => action(), isPlaySE, isPlayVibrate);
    }

    extension(Button button)
    {
        public IDisposable SubscribeAsBtn(Action<Unit>? action, bool isPlaySE = true, bool isPlayVibrate = true) =>
            button.OnClick.SubscribeAsBtn(action, isPlaySE, isPlayVibrate);

        public IDisposable SubscribeAsBtn(Action action, bool isPlaySE = true, bool isPlayVibrate = true) =>
            button.OnClick.SubscribeAsBtn(action, isPlaySE, isPlayVibrate);
    }
}
