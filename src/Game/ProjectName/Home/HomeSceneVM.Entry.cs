/*
 * Runs the arrival at home from start to finish. InitAsync prepares the global UI and the panels,
 * lets base.InitAsync take the model, then awaits the login bonus, the roulette, a shop offer and
 * the review prompt in turn, so that their popups do not overlap. OpenInput comes last: it shows
 * the header, lifts the input blocks and sets _isInit, on which the popup and footer handling in
 * the rest of the class depends.
 */
using ProjectName.Common.Header;
using ProjectName.Home.Panels;
using Shared.Audio;
using Shared.OutGame.Item;
using Shared.Service.OutGame;
using Shared.Service.Review;
using Shared.UI;

namespace ProjectName.Home;

public sealed partial class HomeSceneVM
{
    /// <summary>Sets the scene up, then shows what is due, one thing at a time, before the player may act.</summary>
    public override async Task InitAsync(HomeSceneModel prop)
    {
        KVAudioManager.Instance?.CrossFadeBGM(prop.BGMPath);
        InitGlobalUI();
        InitPanels(prop);
        await base.InitAsync(prop);

        // The scene may have ended during the await before this, so the sequence stops here rather
        // than touch its views.
        Lifetime.ThrowIfCancellationRequested();
        // Not awaited: the level counts up while the login bonus step already begins.
        _homePanel.PlayLevelUpAnim();
        await _loginBonus.ShowLoginBonusPopup(prop.NormalStageTotalCount);

        Lifetime.ThrowIfCancellationRequested();
        await _homePanel.AppealRoulette(SetInput);
        await ShowAppeal(Lifetime);
        if (prop.ShouldShowReview())
        {
            await ShowReviewCoroutine();
        }

        OpenInput();
    }

    private static void InitGlobalUI()
    {
        Header.Init();
        Header.SetVisible(false, isTween: false);
        Header.SetContentMode(HeaderContentMode.Default);
        GlobalUI.I.ItemAddEffect.Init();
        GlobalUI.I.ItemReciveAnim.Init();
    }

    private void InitPanels(HomeSceneModel model)
    {
        var mover = model.PanelMover;
        _panelMover.Init(mover);
        _panelFooter.Init(model.FooterEnable, mover.Types, mover.CurrentType.CurrentValue);
        _homePanel.Init(model.HomePanel);
        // Only the footer leads back from the skin panel.
        _homePanel.SetSkinBtnActive(model.FooterEnable && mover.Types.Contains(PanelType.Skin));
        _shopPanel.Init(model.ShopPanel);
        _skinPanel.Init(model.SkinPanel);
        _loginBonus.Init(model.LoginBonus);
        if (CoinService.I.Enable)
        {
            _piggyBank.Init(model.PiggyBank);
        }

        UpdateProfileIconAndFrame();
        if (_homePanel.StageProgress.Owner.IsActive)
        {
            _homePanel.StageProgress.UpdateLayout(Lifetime).Forget();
        }

        // PanelFooterView.Init ends by unblocking and hiding the bar, so both calls must follow
        // it. The bar then slides in but takes no taps until OpenInput.
        _panelFooter.SetInputBlock(true);
        _panelFooter.SetVisible(model.FooterEnable && mover.PanelCount > 0, isTween: true);
    }

    private async Task ShowAppeal(CancellationToken token)
    {
        if (_prop.HasAppeal() is (AppealType.Shop, { } appeal))
        {
            await _shopPanel.Shop.ShowItemPopup(appeal.AppealContentId, () => _prop.SendAppealSuccess(appeal.AppealId));
            await WaitForPurchaseResult(token);
        }
    }

    /// <summary>An offer that was bought still has its items to show, and their coins need the header.</summary>
    private async Task WaitForPurchaseResult(CancellationToken token)
    {
        var popups = GlobalUI.I.Popup;
        // The permanent popup subscription ignores events until _isInit is set, so this temporary
        // one stands in for it. Its filter passes the receive popup alone; the null sent when the
        // last popup closes would otherwise bring the header back too early.
        using (popups.OnChangeTopPopup.Where(popup => popup is ItemReceivePopup).Subscribe(OnChangeTopPopup))
        {
            await Wait.While(() => popups.HasPopup, token);
        }
    }

    private async Task ShowReviewCoroutine()
    {
        Header.SetVisible(false, isTween: true);
        await ReviewService.I.ShowReviewPopup();
        Lifetime.ThrowIfCancellationRequested();
    }

    private void OpenInput()
    {
        Header.SetContentMode(HeaderModeOf(_prop.PanelMover.CurrentType.CurrentValue));
        Header.SetVisible(true, isTween: true);
        Header.SetInputBlock(false);
        SetInput(true);
        _panelFooter.SetInputBlock(false);
        // Set last, once everything is open: from here popup changes steer the header, and the
        // footer is blocked only while panels slide.
        _isInit = true;
    }
}
