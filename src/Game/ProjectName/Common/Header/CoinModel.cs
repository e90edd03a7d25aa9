/*
 * Combines the wallet balance with an offset into the count on display, updated when either
 * changes.
 */
using Shared.MVVM;
using Shared.Service.OutGame;
using Shared.Service.OutGame.Shop;

namespace ProjectName.Common.Header;

/// <summary>The coins that the header shows: the balance, less those that are still flying in.</summary>
public sealed class CoinModel : Model
{
    private readonly ReactiveProperty<int> _countOffset = new();

    public CoinModel() => Count = WalletService.I.Coin
        .CombineLatest(_countOffset, (balance, offset) => Math.Max(0, balance + offset))
        .ToReadOnlyReactiveProperty();

    public ReadOnlyReactiveProperty<int> Count { get; }

    public ReadOnlyReactiveProperty<int> CountOffset => _countOffset;

    public bool IsUnlockRegion => ShopService.I.IsUnlockRegion;

    /// <summary>
    /// A negative offset holds coins back: balance 500 with -50 shows 450, and 0 releases them. The
    /// sum is cut off at 0, so 30 with -50 shows 0.
    /// </summary>
    public void SetCountOffset(int offset) => _countOffset.Value = offset;

    public override void Dispose() => Count.Dispose();
}
