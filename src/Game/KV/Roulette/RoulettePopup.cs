/*
 * Hosts the roulette view in an overlay: Init gives the view its model before the popup's own
 * set-up runs, the view's close event hides the popup, and hiding it resets the view to the normal
 * wheel.
 */
using Shared.Config;
using Shared.UI;
using Shared.UI.Popups;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace KV.Roulette;

/// <summary>The prize wheel over home.</summary>
public sealed class RoulettePopup : BasePopup
{
    private RouletteVM _rouletteVM = null!;

    public void Init(RouletteModel model)
    {
        _rouletteVM.Init(model);
        Init();
    }

    protected override void Bind()
    {
        _rouletteVM.OnClickCloseBtn.SubscribeAsBtn(Hide, isPlaySE: false, isPlayVibrate: false).AddTo(this);
        OnHide.Subscribe(_ => _rouletteVM.ViewReset()).AddTo(this);
    }

    [Template($"{ResourcesData.PopupPath}/{nameof(RoulettePopup)}")]
    private static RoulettePopup Build() => Kit.Overlay<RoulettePopup>(
        popup => popup._rouletteVM = RouletteVM.Build(popup._closeBtn = Kit.CloseButton()),
        Kit.Dimmer().Colored(Palette.DeepDimmer));
}
