using KV.LoginBonus;
using ProjectName.Home.Panels;
using ProjectName.Home.PiggyBank;
using ProjectName.Home.Profile;
using ProjectName.InGame;
using Shared.Core;
using Shared.Database.Game;
using Shared.OutGame.Shop;
using Shared.Service.Analytics;
using Shared.Service.Foundation;
using Shared.Service.InGame;
using Shared.Service.OutGame;
using Shared.Service.OutGame.Shop;
using Shared.Service.Review;

namespace ProjectName.Home;

/// <summary>One visit of home: the models of its panels and features, and what is due on arrival.</summary>
public sealed class HomeSceneModel : SceneModel
{
    private readonly HomeSceneContext? _context = SceneRouter.GetContext<HomeSceneContext>();

    public HomeSceneModel()
    {
        HomePanel = new HomePanelModel(Shop, NormalStageTotalCount, IsClearStage);
        ShopPanel = new ShopPanelModel(Shop);
        SkinPanel = new SkinPanelModel(NormalStageTotalCount, Shop);

        // A stage that was left undecided costs the life that was set aside for it.
        if (HeartService.I.Enable)
        {
            HeartService.I.RemoveHeartIfReserve();
        }
    }

    /// <summary>The level that the player sees.</summary>
    public int NormalStageTotalCount { get; } = InGameProgressService.I.NormalStageLevel;

    public PanelMoverModel PanelMover { get; } = new();

    public HomePanelModel HomePanel { get; }

    public ShopPanelModel ShopPanel { get; }

    public SkinPanelModel SkinPanel { get; }

    public ProfileModel Profile { get; } = new();

    public bool FooterEnable { get; } = ParameterService.I.GetBool("home_footer_enable");

    /// <summary>The one shop that all panels share.</summary>
    public ShopModel Shop { get; } = new(BuyRouteType.Home);

    public LoginBonusModel LoginBonus { get; } = new();

    public PiggyBankModel PiggyBank { get; } = new();

    private bool IsClearStage => _context is { IsClearStage: true };

    public void ChangePanel(PanelType type)
    {
        if (type != PanelType.Shop || Shop.IsUnlockRegion)
        {
            PanelMover.Change(type);
        }
    }

    /// <summary>The offer that is due on this arrival, already reported as shown.</summary>
    public (AppealType Type, AppealDTO? Appeal) HasAppeal()
    {
        var due = AppealService.I.HasAppeal(NormalStageTotalCount, IsClearStage);
        if (due is (not AppealType.None, { } appeal))
        {
            SendAppealShow(appeal.Id);
        }

        return due;
    }

    public void SendAppealShow(int appealId) =>
        AnalyticsService.I.SendEvent(AnalyticsEventNameUtil.Appeal.Show(appealId));

    public void SendAppealSuccess(int appealId) =>
        AnalyticsService.I.SendEvent(AnalyticsEventNameUtil.Appeal.Success(appealId));

    public bool ShouldShowReview() => IsClearStage
        && NormalStageTotalCount >= ParameterService.I.GetInt("show_review_stage")
        && ReviewService.I.ShouldShowReview();

    public InGameSceneContext GetInGameSceneContext() => new(StageType.Normal, NormalStageTotalCount, 0);
}
