using System.Runtime.CompilerServices;

namespace Shared.Utility;

/// <summary>A wait that ends when an animator's current state has played once or has given way to another.</summary>
public sealed class WaitForAnimation(Animator animator)
{
    private Animator _animator = animator;
    private int _lastStateHash = animator.CurrentState;

    private bool KeepWaiting => _animator.CurrentState == _lastStateHash && _animator.NormalizedTime < 1f;

    public void Init(Animator animator, int hash) => (_animator, _lastStateHash) = (animator, hash);

    public TaskAwaiter GetAwaiter() => Wait.While(() => KeepWaiting, _animator.Lifetime).GetAwaiter();
}
