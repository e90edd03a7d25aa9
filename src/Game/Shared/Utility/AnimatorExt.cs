/*
 * Starts a state, then polls the animator's NormalizedTime until it reaches 1 and runs the
 * callback; Play leaves that wait running on its own, while PlayAsync hands it to the caller.
 */
namespace Shared.Utility;

/// <summary>Plays an animator's state and acts once it has run through.</summary>
public static class AnimatorExt
{
    public static void Play(this Animator animator, string stateName, Action? callback) =>
        animator.Play(Animator.Hash(stateName), callback);

    public static void Play(this Animator animator, int stateNameHash, Action? callback)
    {
        animator.Play(stateNameHash);
        if (callback is not null)
        {
            CallWhenPlayedAsync(animator, callback).Forget();
        }
    }

    public static Task PlayAsync(this Animator animator, string stateName, Action? callback = null) =>
        animator.PlayAsync(Animator.Hash(stateName), callback);

    public static Task PlayAsync(this Animator animator, int stateNameHash, Action? callback = null)
    {
        animator.Play(stateNameHash);
        return CallWhenPlayedAsync(animator, callback);
    }

    private static async Task CallWhenPlayedAsync(Animator animator, Action? callback)
    {
        // NormalizedTime is read only from the next frame on, since a value of 1 or more left by
        // the previous state would end the wait at once.
        await Wait.NextFrame(animator.Lifetime);
        await Wait.Until(() => animator.NormalizedTime >= 1f, animator.Lifetime);
        callback?.Invoke();
    }
}
