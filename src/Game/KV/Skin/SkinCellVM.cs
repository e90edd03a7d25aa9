/*
 * Shows one SkinCellModel and turns taps on its button into requests. The cell changes nothing
 * itself: it sends its model out through OnEquip or OnUnlock, and whatever the listener does comes
 * back through the model's State and BtnText, which redraw the cell.
 */
using Shared.MVVM;
using Shared.Service.OutGame.Shop;
using Shared.Utility;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;
using StateType = KV.Skin.SkinCellModel.StateType;

namespace KV.Skin;

/// <summary>One skin, with the one button that buys it or puts it on.</summary>
public sealed partial class SkinCellVM : VM<SkinCellModel>
{
    private readonly Subject<SkinCellModel> _onUnlock = new();
    private readonly Subject<SkinCellModel> _onEquip = new();
    private Label _name = null!;
    private Label _btnText = null!;
    private Label _conditionText = null!;
    private Label _equipText = null!;
    private Image _skinImg = null!;
    private Widget _equipIcon = null!;
    private Image _bg = null!;
    private KitButton _btn = null!;
    private Image _btnCoinIcon = null!;

    public Observable<SkinCellModel> OnUnlock => _onUnlock;

    public Observable<SkinCellModel> OnEquip => _onEquip;

    public override void Init(SkinCellModel prop)
    {
        _name.Text = prop.Data.Dto.Name;
        _btn.Named($"Skin {prop.SkinId}");
        // Without a preview no sprite is loaded, and the locked icon from Build remains.
        if (prop.IsPreview)
        {
            _skinImg.Sprite = KVResource.LoadSprite(prop.ThumbSpritePath);
        }

        base.Init(prop);
    }

    protected override void Bind()
    {
        _prop.State.Subscribe(OnChangeState).AddTo(this);
        // Both labels get the text, whatever the state, so OnChangeState only has to choose which
        // one is visible.
        _prop.BtnText.Subscribe(text => _btnText.Text = _conditionText.Text = text).AddTo(this);
    }

    protected override void SetEvent() => _btn.OnClick.Subscribe(_ => OnClick()).AddTo(this);

    private void OnClick()
    {
        // The two flags cannot both be true, since CanEquip needs an owned skin and CanUnlock is
        // cleared once it is owned. When neither holds, a tap does nothing.
        if (_prop.CanEquip)
        {
            _onEquip.OnNext(_prop);
        }
        else if (_prop.CanUnlock)
        {
            _onUnlock.OnNext(_prop);
        }
    }

    private void OnChangeState(StateType state)
    {
        var isEquip = state == StateType.Equip;
        _btn.SetActive(!isEquip);
        // Reads the flags rather than the state, because a skin can stay in Appear while it
        // becomes affordable: at a price of 100, going from 50 to 120 coins notifies Appear again
        // and turns the button on here.
        _btn.Interactable = _prop.CanEquip || _prop.CanUnlock;
        _btn.Tone = state == StateType.Unequip ? Tone.Neutral : Tone.Go;
        _btnText.SetActive(state != StateType.NotAppear);
        _conditionText.SetActive(state == StateType.NotAppear);
        _btnCoinIcon.SetActive(state == StateType.Appear && _prop.Data.CostType == ShopCostType.Coin);
        _equipIcon.SetActive(isEquip);
        _equipText.SetActive(isEquip);
        _bg.Color = state switch
        {
            StateType.NotAppear => NotAppearColor,
            StateType.Appear => AppearColor,
            StateType.Unequip => UnequipColor,
            _ => EquipColor,
        };
    }
}
