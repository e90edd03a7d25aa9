using Shared.Utility;

namespace KV.StartEffect;

/// <summary>The warning that sweeps across the screen before a hard stage.</summary>
public sealed partial class StartEffectView : Component
{
    private const string ShowState = "Show";

    private Animator _anim = null!;

    public void Init() => SetActive(false);

    public async Task Play()
    {
        SetActive(true);
        await _anim.PlayAsync(ShowState);
        SetActive(false);
    }
}
