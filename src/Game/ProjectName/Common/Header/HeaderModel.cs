using Shared.MVVM;

namespace ProjectName.Common.Header;

/// <summary>The two counters of the header, and what the player may do with them.</summary>
public sealed class HeaderModel : Model
{
    private readonly ReactiveProperty<HeaderContentMode> _contentMode = new(HeaderContentMode.Default);

    public CoinModel Coin { get; } = new();

    public HeartModel Heart { get; } = new();

    public ReadOnlyReactiveProperty<HeaderContentMode> ContentMode => _contentMode;

    public bool CanInput { get; set; } = true;

    public void ChangeContentMode(HeaderContentMode mode) => _contentMode.Value = mode;

    public override void Dispose() => Disposable.Dispose(Coin, Heart, _contentMode);
}
