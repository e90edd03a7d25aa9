/*
 * Connects the skin model to two scroll lists of cells, of which the tab type shows one at a time.
 * Init creates a cell for each usable model, and the subscriptions turn tab presses, coin changes
 * and messages into calls on the model. A skin can be unlocked by its cell's button or by a
 * received item; both paths end in equipping it and showing the unlock overlay.
 */
using Shared.MVVM;
using Shared.OutGame.Item;
using Shared.Service.OutGame;
using Shared.UI;
using Velmora.Engine.UI;

namespace KV.Skin;

/// <summary>The skin screen: a list for the arrows and one for the backgrounds, under two tabs.</summary>
public sealed partial class SkinVM : VM<SkinModel>
{
    private BaseTabBtn _pieceTab = null!;
    private BaseTabBtn _bgTab = null!;
    private ScrollView _pieceScrollRect = null!;
    private ScrollView _bgScrollRect = null!;
    private SkinUnlockAnimView _unlockAnim = null!;

    public override void Init(SkinModel prop)
    {
        _pieceTab.Init(prop.TabType.CurrentValue == SkinType.Piece);
        _bgTab.Init(prop.TabType.CurrentValue == SkinType.Background);
        _unlockAnim.Init();
        CreateCells(prop.Cells);
        base.Init(prop);
    }

    protected override void Bind()
    {
        _prop.TabType.Subscribe(ShowList).AddTo(this);
        // A new balance can change which skins are affordable, so the model is handed each coin
        // value.
        WalletService.I.Coin.Subscribe(_prop.UpdateCanUnlock).AddTo(this);
        Messages.Receive<ItemReceiveMessage>().Subscribe(OnReceive).AddTo(this);
        Messages.Receive<SkinsChangedMessage>()
            .Subscribe(_ => _prop.Reload(WalletService.I.Coin.CurrentValue))
            .AddTo(this);
    }

    protected override void SetEvent()
    {
        _pieceTab.OnSelect.Subscribe(_ => _prop.ChangeTab(SkinType.Piece)).AddTo(this);
        _bgTab.OnSelect.Subscribe(_ => _prop.ChangeTab(SkinType.Background)).AddTo(this);
    }

    private void CreateCells(IEnumerable<SkinCellModel> cells)
    {
        // Models of type None get no cell. Of the rest, whatever is not Piece goes to the
        // background list.
        foreach (var model in cells.Where(model => model.Type != SkinType.None))
        {
            var cell = SkinCellVM.Build();
            cell.Owner.SetParent((model.Type == SkinType.Piece ? _pieceScrollRect : _bgScrollRect).Content.Owner);
            cell.Init(model);
            cell.OnUnlock.SubscribeAsBtn(chosen => _prop.Unlock(chosen, PlaySkinUnlockAnim)).AddTo(cell);
            cell.OnEquip.SubscribeAsBtn(chosen => _prop.Equip(chosen)).AddTo(cell);
        }
    }

    private void ShowList(SkinType type)
    {
        _pieceScrollRect.SetActive(type == SkinType.Piece);
        _bgScrollRect.SetActive(type == SkinType.Background);
    }

    private void OnReceive(ItemReceiveMessage message)
    {
        // Passes only for a message with exactly one item, of type Skin, whose id the model knows.
        // A message with two items is ignored here, even if one is a skin.
        if (message.Items is [{ Type: ItemType.Skin } item] && _prop.GetCell(item.Id) is { } cell)
        {
            cell.SetUnlock(true);
            _prop.Equip(cell);
            // Not awaited: the skin is already unlocked and equipped while the overlay still waits
            // for the popups.
            CelebrateAfterPopups(cell).Forget();
        }
    }

    /// <summary>Shows the overlay once the popups that present the same purchase have gone, not over them.</summary>
    private async Task CelebrateAfterPopups(SkinCellModel model)
    {
        // The popups of the message may open after this screen has heard it.
        await Wait.NextFrame(Lifetime);
        await Wait.While(() => GlobalUI.I.Popup.HasPopup, Lifetime);
        _unlockAnim.Show(model.ThumbSpritePath);
    }

    private void PlaySkinUnlockAnim(SkinCellModel? model)
    {
        // A null model means there is nothing to equip or celebrate.
        if (model is not null)
        {
            _prop.Equip(model);
            _unlockAnim.Show(model.ThumbSpritePath);
        }
    }
}
