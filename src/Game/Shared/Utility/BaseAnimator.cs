namespace Shared.Utility;

/// <summary>Runs an action when the animator on its object has played its first state.</summary>
public class BaseAnimator : Component
{
    public Action? AfterEvent { get; set; }

    protected override void OnCreate()
    {
        if (Owner.Get<Animator>() is { } animator)
        {
            WatchAsync(animator).Forget();
        }
    }

    private async Task WatchAsync(Animator animator)
    {
        await Wait.NextFrame(Lifetime);
        await new WaitForAnimation(animator);
        AfterEvent?.Invoke();
    }
}
