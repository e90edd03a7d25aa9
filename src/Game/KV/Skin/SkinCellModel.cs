using Shared.MVVM;
using Shared.Service.OutGame;
using Shared.Service.OutGame.Shop;

namespace KV.Skin;

/// <summary>The state and the button text of one skin on the skin screen.</summary>
public sealed class SkinCellModel : Model
{
    private readonly ReactiveProperty<StateType> _state = new();
    private readonly ReactiveProperty<string> _btnText = new("");

    public SkinCellModel(SkinData data, int stageTotalCount)
    {
        Data = data;
        ShopData = ShopService.I.CreateShopData(data.Dto.ShopId);
        IsUnlock = data.IsUnlock;
        IsEquip = data.IsEquip;
        IsAppear = stageTotalCount >= data.Dto.UnlockLevel;
        IsPreview = IsAppear || data.Dto.IsUnlockPreview == 1;
        ChangeState();
    }

    public enum StateType
    {
        NotAppear = 0,
        Appear = 1,
        Unequip = 2,
        Equip = 3,
    }

    public SkinData Data { get; }

    /// <summary>The shop entry of a skin that is sold in the store.</summary>
    public ShopData? ShopData { get; }

    public int SkinId => Data.SkinId;

    public SkinType Type => Data.Type;

    public string ThumbSpritePath => $"Sprites/SkinThumb/{Type}/{Data.Dto.Name}";

    /// <summary>Whether the player has reached the level from which the skin is offered.</summary>
    public bool IsAppear { get; }

    /// <summary>Whether the skin's picture is shown.</summary>
    public bool IsPreview { get; }

    public bool IsUnlock { get; private set; }

    public bool IsEquip { get; private set; }

    public bool CanUnlock { get; private set; }

    public bool CanEquip => IsUnlock && !IsEquip;

    /// <summary>Notifies at every change, since <see cref="CanUnlock"/> can change within a state.</summary>
    public ReadOnlyReactiveProperty<StateType> State => _state;

    public ReadOnlyReactiveProperty<string> BtnText => _btnText;

    private string PriceText => Data.CostType switch
    {
        ShopCostType.Purchase => ShopData?.PriceText ?? "",
        ShopCostType.Coin => $"{Data.Dto.CostCount}",
        _ => "",
    };

    public void SetUnlock(bool isUnlock)
    {
        IsUnlock = isUnlock;
        CanUnlock = false;
        ChangeState();
    }

    public void SetCanUnlock(int coin)
    {
        if (IsUnlock)
        {
            return;
        }

        CanUnlock = IsAppear && Data.CostType switch
        {
            // A store skin without an entry on sale would have a button that buys nothing.
            ShopCostType.Purchase => ShopData is { CanPurchase: true },
            ShopCostType.Coin => coin >= Data.Dto.CostCount,
            _ => false,
        };
        ChangeState();
    }

    /// <summary>Reads again whether the skin is owned and worn, after a change made elsewhere.</summary>
    public void Reload(int coin)
    {
        IsEquip = SkinService.I.IsEquip(Type, SkinId);
        SetUnlock(SkinService.I.IsUnlock(SkinId));
        SetCanUnlock(coin);
    }

    public void SetEquip(bool isEquip)
    {
        IsEquip = isEquip;
        ChangeState();
    }

    public void ChangeState()
    {
        var (state, text) = this switch
        {
            { IsEquip: true } => (StateType.Equip, ""),
            { IsUnlock: true } => (StateType.Unequip, "Select"),
            { IsAppear: true } => (StateType.Appear, PriceText),
            _ => (StateType.NotAppear, $"Complete\nLevel {Data.Dto.UnlockLevel}"),
        };
        _state.OnNext(state);
        _btnText.Value = text;
    }
}
