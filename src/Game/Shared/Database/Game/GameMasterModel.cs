/*
 * Gathers the game's master tables into one set that is downloaded, cached and stored together.
 * The inherited Download passes the JSON to CacheFromJson, which first checks that each table in
 * RequiredTables has data rows and then lets each entry of Tables fill its own cache. SaveAllCache
 * then writes those caches in one transaction. Services read rows through the properties, whose
 * DAO objects live as long as the model.
 */
using Shared.Database.Master;

namespace Shared.Database.Game;

/// <summary>The game's content and tuning, as the content server delivers it.</summary>
public sealed class GameMasterModel() : MasterModel(MasterType.Game)
{
    public WordDAO Word { get; } = new();
    public ParameterDAO Parameter { get; } = new();
    public TenjinEventDAO TenjinEvent { get; } = new();
    public PushDAO Push { get; } = new();
    public IapProductDAO IapProduct { get; } = new();
    public ShopDAO Shop { get; } = new();
    public ShopPackDetailDAO ShopPackDetail { get; } = new();
    public GdprPartnerLinkDAO GdprPartnerLink { get; } = new();
    public LoginBonusDAO LoginBonus { get; } = new();
    public RouletteDAO Roulette { get; } = new();
    public RouletteItemDAO RouletteItem { get; } = new();
    public AppealDAO Appeal { get; } = new();
    public StageNormalDAO StageNormal { get; } = new();
    public StageNormalOrderDAO StageNormalOrder { get; } = new();
    public RewardDAO Reward { get; } = new();
    public DailyMissionDAO DailyMission { get; } = new();
    public SkinDAO Skin { get; } = new();
    public BoosterDAO Booster { get; } = new();
    public PrivacySettingParamDAO PrivacySettingParam { get; } = new();
    public RegionDAO Region { get; } = new();
    public FirebaseAnalyticsEventDAO FirebaseAnalyticsEvent { get; } = new();
    public GimmickTutorialDAO GimmickTutorial { get; } = new();
    public IngameProgressRollbackDAO IngameProgressRollback { get; } = new();

    /// <summary>
    /// The base class reaches the tables only through this list, so a new DAO property must be
    /// added here too, or it is neither imported nor stored. Each call builds a new list around the
    /// same DAO objects.
    /// </summary>
    public override IReadOnlyList<IMasterTable> Tables =>
    [
        Word, Parameter, TenjinEvent, Push, IapProduct, Shop, ShopPackDetail, GdprPartnerLink, LoginBonus, Roulette,
        RouletteItem, Appeal, StageNormal, StageNormalOrder, Reward, DailyMission, Skin, Booster, PrivacySettingParam,
        Region, FirebaseAnalyticsEvent, GimmickTutorial, IngameProgressRollback,
    ];

    // Without them there is no ladder of stages, every tuning number reads 0 and every text is blank.
    public override IReadOnlyList<IMasterTable> RequiredTables => [StageNormal, StageNormalOrder, Parameter, Word];
}
